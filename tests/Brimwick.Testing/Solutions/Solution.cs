using Brimwick.Content.Shell;

namespace Brimwick.Testing;

/// <summary>Both stories' solutions, each in the order a player would go.</summary>
public static class Solution
{
    private static readonly Step[] Comic =
    [
        .. Page1Steps.All,
        .. Page2Steps.All,
        .. Page3Steps.All,
        .. Page4Steps.All,
        .. Page5Steps.All,
        .. Page6Steps.All,
    ];

    /// <summary>The labels of the developer save points, from the start of the story on.</summary>
    public static List<string> SavePoints(Story story) =>
        story == Story.Main ? new Main.DebugContinue().savePointList : new Extra.DebugContinue().savePointList;

    public static int Length(Story story) => story == Story.Main ? Comic.Length : RoomSteps.All.Length + VisitSteps.All.Length;

    /// <summary>The steps of the room the player is in.</summary>
    public static IEnumerable<Step> StepsFor(Player player) =>
        player.Host.Run.SceneName == nameof(SceneName.BW_EX_GameScene) ? RoomSteps.All
        : GameStatus.IsExMainRoom() ? VisitSteps.All
        : Comic;
}
