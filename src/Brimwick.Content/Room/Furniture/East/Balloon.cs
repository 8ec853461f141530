/*
 * Builds the balloon on the sideboard's shelf and the torn piece that it gives up. Two flags hold
 * the state: BreakBalloon hides the whole balloon, and DropPiece1 shows the piece to be picked up.
 * Bursting it with the scissors writes both and plays a scene in which a decal falls to where the
 * real piece lies.
 */
using DT;
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The balloon tied to the wall shelf, with a torn piece shut inside it.</summary>
internal static class Balloon
{
    /// <summary>
    /// Height of the balloon's middle above the shelf. The model, the shreds and the falling decal
    /// share it, so the burst starts where the balloon was.
    /// </summary>
    private const float Height = 56;

    public static void Furnish(Bedroom room)
    {
        var spot = room.Place(nameof(Balloon), Wall.East, x: -16, z: 17);
        var view = spot.View("Balloon", at: (0, Sideboard.Shelf + 34, 0), span: 96, pitch: 6);

        var falling = Decal("shell/pieces#piece1", 14).At(0, Height, 0);
        var shreds = Repeat(7, i => Group(Cutout("M0 4 L-4 13 L1 11 L3 16 L5 8Z", 0.3f, Coral)).Turned(51 * i)).At(0, Height, 1);
        // The decal ends at (5, 8, 2) and at 370 degrees, a full turn plus 10. That matches the
        // position and the turn of 10 given to room.Piece(1) below, so the swap does not show;
        // change both together.
        var burst = Scene("Burst", [falling, shreds],
            Cue(room.Word(new("パン！", "POP!"), 290, 300)),
            Motion.ScaleTo(shreds, 2, 0.15f).Ease(Ease.OutQuad),
            Motion.ScaleTo(shreds, 0, 0),
            Motion.MoveTo(falling, new Vector3(5, 8, 2), 1.1f).Ease(Ease.InOutSine),
            Motion.RotateTo(falling, 370, 1.1f).Joined()).Refreshes();
        // Kept in a variable because the button inside must name this wrapper in Refreshes, so
        // that it looks at BreakBalloon again once the flag is written.
        var whole = HiddenWhen(["BreakBalloon"]);

        spot.Add(
            view.Entrance(46, 78, 30).At(0, Sideboard.Shelf + 39, 0),
            view.Near(
                whole.With(Button(nameof(Balloon), Sounds.Pop, Model()).Needs(Use.PutBack("Scissors")).Jiggles(Sounds.Squeak)
                    .OnRefusal(room.Caption(new("じょうぶな風船だ。とがった物がいるな。", "Tough rubber. It would take something sharp.")))
                    .Writes("BreakBalloon", "DropPiece1").Plays(burst).Refreshes(whole)),
                Lathe("M4 0 Q4 4 0 5", Brass).At(-9, 0, 0),
                burst,
                ShownWhen(
                    ["DropPiece1"],
                    Tube(0.25f, Charcoal, (-9, 5, 0), (-13, 1, 5), (-16, 0, 9), (-17, -12, 10)),
                    room.Piece(1).Turned(10).At(5, 8, 2)))
                .At(0, Sideboard.Shelf, 0));

        room.Hint("Piece1", ["GetScissors", "!GetPiece1"],
            new("風船の中に、何か入っているみたい。", "There seems to be something inside the balloon."),
            new("ハサミで風船を割って、棚に落ちた切れはしを取ろう。", "Burst the balloon with the scissors and take the torn piece that falls onto the shelf."),
            "shell/pieces#piece1");
    }

    /// <summary>
    /// The string ends at 56 - 19 = 37, just inside the neck, which starts at 36. The decal sits at
    /// 15.6, a little beyond the balloon's widest radius of about 15, so the rubber does not cover
    /// it.
    /// </summary>
    private static SceneObject Model() => Group(
        Tube(0.25f, Charcoal, (-9, 5, 0), (-3, 18, 0), (-2, 28, 0), (0, Height - 19, 0)),
        Group(
            Lathe("M2 -20 L.8 -17.5 Q16 -8 15 4 Q13.5 17 0 17", Coral.Shiny()),
            Showing(Decal("shell/pieces#piece1", 11).Turned(-14).At(0, 1, 15.6f))).At(0, Height, 0));

    /// <summary>Dimly, as through rubber.</summary>
    private static SceneObject Showing(SceneObject decal)
    {
        decal.Require<MeshRenderer>().Color = new Rgba(1, 0.8f, 0.75f, 0.6f);
        return decal;
    }
}
