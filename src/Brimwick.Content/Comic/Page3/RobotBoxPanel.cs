/*
 * Builds the robot's panel, which serves two puzzles at once. The doll's key opens the chest and
 * uncovers the screwdriver, while the cord arrives with MovePlug1 and is sent on with MovePlug2,
 * whatever state the chest is in. The two battery flags choose between the sleeping and the lit
 * face.
 */
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>The sleeping robot, with a screwdriver locked in its chest and the cord passing at its feet.</summary>
internal static class RobotBoxPanel
{
    /// <summary>
    /// Public because Cord also draws this sheet's gutter layer, over the gap to the next panel.
    /// </summary>
    public static Sheet Art { get; } = ComicPage.Sheet("page3/robot");

    public static ComicPanel Build(ComicStage stage)
    {
        var click = SoundWords.At(Art.Point(630, 1040), 100, new Words("パカッ", "CLACK!"));
        // The open box and the screwdriver belong to the unlocker, so they come into view when the
        // key has been used.
        var unlocker = Unlocker(
            "UnlockRobotBatteryBox", [], Use.Up("DrawingDollKey"), Art.Layer("box-open"), Pickup("DriverPlus", Art.Thing("driver")));
        // The chest's lid disappears and the wires appear on the same flag, so the lid never
        // covers an open bay.
        return new("RobotBox", [(396, 854), (690, 840), (706, 1248), (376, 1248)], new SceneObject("RobotBox").With(
            Art.Layer("backdrop"),
            Button("Crate", Sounds.TouchWood, Art.Area(432, 1142, 218, 62)).Pops(new("コンコン", "KNOCK"), out var knock),
            // Its middle and both arms.
            Button("RobotBody", Sounds.TouchMetal,
                Art.Area(462, 1030, 158, 116), Art.Area(396, 1050, 68, 110), Art.Area(620, 960, 72, 100)),
            HiddenWhen(["AttachBatteryRobot1", "AttachBatteryRobot2"], Art.Layer("asleep")),
            ShownWhen(["AttachBatteryRobot1", "AttachBatteryRobot2"], Art.Layer("eyes-lit")),
            Button("RobotHead", Sounds.TouchMetal, Art.Area(464, 904, 154, 116))
                .Triggers(SoundWords.At(Art.Point(450, 900), 100, new("コン", "TINK"), new("カン", "TONK")).As(out var tink)),
            HiddenWhen(
                ["UnlockRobotBatteryBox"],
                Button("Chest", null, Art.Thing("box-shut").As(out var lid)).LockedBy(unlocker).Rattles(lid, reach: 2)),
            // The open bay's lights and wires; the screwdriver lies on top of them.
            ShownWhen(
                ["UnlockRobotBatteryBox"],
                Button("Wires", Sounds.TouchMetal, Art.Area(462, 1042, 134, 108)).Pops(new("チカチカ", "BLINK"), out var blink)),
            unlocker.Triggers(click).Refreshes(),
            Cord.Through(stage, Art, "MovePlug1", "MovePlug2", Art.Point(630, 1170)),
            click, tink, knock, blink));
    }
}
