/*
 * Hides a hatch behind a marked stretch of wall. Lighting the mark with a working flashlight
 * writes FindHiddenWall and plays the search; that flag hides the wall button and shows the hatch,
 * a toggle whose open side holds the doll's head and a torn piece. Height places the view, the
 * wall and the hatch alike.
 */
using DT;
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>A hatch papered over so well that only the flashlight shows its edges.</summary>
internal static class Hatch
{
    private const float Height = 118;

    public static void Furnish(Bedroom room)
    {
        var spot = room.Place(nameof(Hatch), Wall.South, x: -24);
        var view = spot.View("Hatch", at: (0, Height, 0), span: 92, pitch: 4);

        // Starts up and to the left of the mark, sweeps past it to the right, and settles at 0, 0,
        // the mark's centre.
        var spotlight = Disc(26, 0.2f, Beam.Faded(0.6f)).Intangible().At(-30, 14, 1.6f);
        var search = Scene("Search", [spotlight],
            Motion.MoveTo(spotlight, new Vector3(24, 8, 1.6f), 0.6f).Ease(Ease.InOutSine),
            Motion.MoveTo(spotlight, new Vector3(0, 0, 1.6f), 0.6f).Ease(Ease.InOutSine),
            Sound(Sounds.Sparkle),
            Motion.Wait(0.3f)).Refreshes();

        // The open door is shifted by 22, half its width of 44, before it is turned, so it swings
        // about its left edge; the outer shift of -22 puts that edge back at the side of the
        // recess.
        var door = Toggle("OpenHiddenWall2",
            Door(),
            Group(
                Props.Recess(44, 36),
                Box(44, 1.4f, 9, Pine).At(0, -17, 4.5f),
                Group(Door().At(22, 0, 0)).Turned(0, -112, 0).At(-22, 0, 1),
                Pickup("DrawingDollHead", Doll.Head().Scaled(1.7f), Area(15, 18, 10)).At(-9, -8, 5),
                room.Piece(3, 16).Turned(-8, 0, -6).At(10, -7, 3)),
            Sounds.DoorOpen, Sounds.DoorClose);

        // The search sits beside the wall button, not inside it, because the button is hidden by
        // the flag it writes and would take the movie with it.
        spot.Add(
            view.Entrance(56, 48, 8).At(0, Height, 2),
            // The mark is seen beside the door as well, and lit from there too.
            view.Near("Door",
                HiddenWhen(["FindHiddenWall"],
                    Button("Wall", Sounds.Switch, Decal("room/clues#torch-mark", 17).At(0, 0, 0.3f), Area(48, 40, 2))
                        .RefusedWhen("!AttachBatteryFlashLight").Needs(Use.PutBack("FlashLight"))
                        .Jiggles(Sounds.Knock).OnRefusal(room.Holding("FlashLight",
                            room.Caption(new("懐中電灯が、つかない。電池が入っていないみたい。", "The flashlight won't turn on.\nIt has no battery.")),
                            room.Caption(new("壁に、懐中電灯のマークがかいてある。", "A flashlight is drawn on the wall."))))
                        .Writes("FindHiddenWall").Plays(search)),
                search).At(0, Height, 0),
            view.Near(ShownWhen(["FindHiddenWall"], door.Both)).At(0, Height, 0));

        room.Hint("Hatch", ["AttachBatteryFlashLight", "!GetDrawingDollHead"],
            new("懐中電灯のマークが付いた壁を、照らしてみよう。", "One wall is marked with a flashlight. Why not light it up?"),
            new("懐中電灯を選んで\nロボットの上の壁をタップし、\n現れたとびらを開けて\n人形の頭を取ろう。",
                "Select the flashlight and tap the wall above the robot. Open the hatch that shows and take the doll's head."),
            "room/clues#torch-mark");
        // Waits for the doll's head, which ends the hint before it, so the two never hold
        // together.
        room.Hint("Piece3", ["GetDrawingDollHead", "!GetPiece3"],
            new("かくしとびらの中には、まだ何かあるよ。", "There is something else behind the hidden hatch."),
            new("ロボットの上のかくしとびらから、ページの切れはしを取ろう。", "Take the torn piece from the hatch above the robot."),
            "shell/pieces#piece3");
    }

    /// <summary>
    /// Carries the mark at the same size and place as the wall does, so the drawing stays put when
    /// the hatch takes over.
    /// </summary>
    private static SceneObject Door() => Group(
        Slab(44, 36, 1.2f, Mint, 2).At(0, 0, 0.6f),
        Decal("room/clues#torch-mark", 17).At(0, 0, 1.3f),
        Ring(2.4f, 0.9f, Brass).At(17, 0, 1.6f));
}
