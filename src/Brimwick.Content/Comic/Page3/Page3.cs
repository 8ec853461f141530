namespace Brimwick.Content.Comic;

/// <summary>A plug crosses three panels, a pencil is sharpened, and a doll dances for the robot's key.</summary>
internal static class Page3
{
    public static ComicPage Build(ComicStage stage) => new(
        CupboardPanel.Build(stage),
        SharpenerPanel.Build(),
        DollPanel.Build(),
        CdPlayerPanel.Build(stage),
        RobotBoxPanel.Build(stage),
        OutletPanel.Build(stage))
    { Overlay = Cord.OverGutters() };
}
