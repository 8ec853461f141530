/*
 * Registers the flashlight and its big battery, and lets the battery be used up on the flashlight
 * in its close-up. The slot sets AttachBatteryFlashLight, which adds the beam and battery layers
 * to the icon and ends the hint. Model and BigBattery build the shapes, and the slot shows a
 * smaller copy of the battery item.
 */
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The flashlight and the big battery that it takes.</summary>
internal static class FlashLight
{
    /// <summary>
    /// One name for the slot, the icon layers and the hint, which must agree for the fitted battery
    /// to show everywhere.
    /// </summary>
    private const string Powered = "AttachBatteryFlashLight";

    public static void Stock(Bedroom room)
    {
        var art = Sheet.Item("flash-light");
        // Fitting the battery reveals two things at once: the battery and the lit lens. The
        // battery, 10 high, is scaled to 8 and laid along x to fit the 9.6-long bay, and the
        // bright disc at x = 10.3 covers the paper-coloured front, which ends at 10.15.
        var bay = Slot(Powered, Use.Up("BatteryL"), Area(22, 9, 10), Group(
            BigBattery().Scaled(0.7f, 0.8f, 0.7f).Turned(-90).At(-3, 0, 1.8f),
            Disc(4.2f, 0.4f, Bulb).Turned(0, 90, 0).At(10.3f, 0, 0)));
        room.Item("FlashLight", new("懐中電灯", "Flashlight"),
            Group(ShownWhen([Powered], art.Layer("beam")), art.Layer("item"), ShownWhen([Powered], art.Layer("battery"))),
            Group(Model(), bay.Refreshes()).Turned(8, -26, 8));
        room.Item("BatteryL", new("大きな電池", "Big battery"), "room/items/battery-l#item", BigBattery().Turned(14, 0, -16), fill: 0.62f);

        // Both items must have been found and the bay still be empty, so the hint is not offered
        // before it can be followed.
        room.Hint("PowerFlashLight", ["GetFlashLight", "GetBatteryL", $"!{Powered}"],
            new("懐中電灯の電池入れが、からっぽだよ。", "The flashlight's\nbattery bay is empty."),
            new("懐中電灯を2回タップして拡大し、大きな電池を選んで電池入れをタップしよう。",
                "Tap the flashlight twice to see it up close, select the big battery and tap the bay."),
            "room/items/battery-l#item");
    }

    /// <summary>20 long, shining along +x.</summary>
    public static SceneObject Model() => Group(
        Group(
            Lathe("M0 -10 Q3.2 -10 3.2 -8.5 V3.5", Coral.Shiny()),
            Lathe("M3.3 3.5 Q3.3 6 4.8 8", Silver),
            Cylinder(5, 2, Night).At(0, 9, 0),
            Cylinder(4.2f, 0.3f, Paper).At(0, 10, 0)).Turned(-90),
        Box(3, 1.2f, 2, Gold, round: 0.5f).At(1, 3.4f, 0),
        Slab(9.6f, 4.2f, 1.4f, Charcoal.Even(), 1).At(-3, 0, 2.6f),
        Decal("room/clues#bolt-mark", 3.6f).At(-3, 0, 3.4f));

    /// <summary>10 high, upright.</summary>
    public static SceneObject BigBattery() => Group(
        Cylinder(3, 7, Coral.Shiny()).At(0, -1.5f, 0),
        Lathe("M3 2 V5 H1.2 V5.8 H0", Brass),
        Decal("room/clues#bolt-mark", 4.8f).At(0, -1.5f, 3.05f));
}
