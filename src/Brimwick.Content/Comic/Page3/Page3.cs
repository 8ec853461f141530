using Brimwick.Content.Shell;

namespace Brimwick.Content.Comic;

/// <summary>The page of tools: a cord is pulled across three panels, a pencil is sharpened, and a doll strikes a pose.</summary>
internal static class Page3
{
    public static ComicPage Build(ComicStage stage) => new(
        CupboardPanel.Build(stage), SharpenerPanel.Build(), DollPanel.Build(),
        CordPanels.CdPlayer(stage), CordPanels.Robot(stage), CordPanels.Outlet(stage));

    public static StoryHint[] Hints() => Page3Hints.All();
}
