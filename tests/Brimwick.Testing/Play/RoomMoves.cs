using Brimwick.Content.Room;

namespace Brimwick.Testing;

/// <summary>Getting about in the 3D room.</summary>
public static class RoomMoves
{
    /// <summary>Walks to a view from wherever the player is: back, round, and in again.</summary>
    public static void GoTo(this Player player, string view)
    {
        player.CloseCloseUp();
        var way = WayTo(player, view);
        for (int moves = 0; player.View != view; moves++)
        {
            if (moves == 12)
            {
                throw new PlayException($"The way to {view} ends at {player.View}.");
            }

            int at = way.IndexOf(player.View);
            player.Click(
                at >= 0 ? $"VM__{way[at + 1]}"
                : !Enum.TryParse(player.View, out Wall wall) ? "Arrows/Back"
                : (Enum.Parse<Wall>(way[0]) - wall + 4) % 4 == 3 ? "Arrows/Left"
                : "Arrows/Right");
        }
    }

    /// <summary>Opens the drawer, door or lid that keeps this flag, unless it is open.</summary>
    public static void Open(this Player player, string flag) => player.ClickUntil($"BT__{flag}", flag);

    public static void Shut(this Player player, string flag) => player.ClickUntil($"BT__{flag}", $"!{flag}");

    /// <summary>The views from a wall's to the given one.</summary>
    private static List<string> WayTo(Player player, string view)
    {
        var unit = player.Game!.GetViewMain().GetUnit(view) ?? throw new PlayException($"There is no view {view}.");
        return unit.GetViewIDB() is { Length: > 0 } back ? [.. WayTo(player, back), view] : [view];
    }
}
