/*
 * Builds the television on its stand, with a puzzle cube and a torn piece on the shelf. The set is
 * one button: with the remote selected and its battery in, a tap swaps the picture on or off; a
 * refused tap gets a caption about the battery or about the state of the TV. Set and Stand draw
 * the shapes from the two shared heights, and the mirror takes the set as its fallback.
 */
using DT;
using EG;
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The TV on its stand. The remote brings up a night sky whose marks are to be counted.</summary>
internal static class Television
{
    /// <summary>
    /// The set's feet rest here. The stand's box is 34 high and centred at 44 - 17 = 27, so it runs
    /// from 10, the top of the legs, up to 44.
    /// </summary>
    private const float StandTop = 44;
    private const float Screen = 72;

    public static void Furnish(Bedroom room)
    {
        var spot = room.Place(nameof(Television), Wall.South, x: 62);
        var view = spot.View("TV", at: (0, 58, 40), span: 128, pitch: 10, yaw: -4);

        // Lies at 41.4, just in front of the glass and of the streaks of light at 41.25, which
        // would otherwise cover it.
        var picture = Decal("room/clues#night-sky", 50, glows: true).At(-7, Screen, 41.4f);
        // The off side is an empty group, since the dark screen is part of the set itself.
        var power = Toggle("", Group(), picture, Sounds.TVOn, Sounds.Switch).Moving(
            [Motion.ScaleTo(picture, 1, 0.3f).Ease(Ease.OutBack)], [Motion.ScaleTo(picture, 1, 0.02f, 0)]);
        var off = room.Caption(new("テレビは消えている。\nつまみを回しても、つかない。", "The TV is off. Turning its\nknobs doesn't switch it on."));
        var on = room.Caption(new("テレビはついている。\n消すのにも、リモコンがいるみたい。", "The TV is on.\nOnly the remote turns it off."));
        // The caption is picked when the relay runs, not when the room is furnished, because the
        // picture may have been switched since.
        var bareHand = room.Lettering.AddChild(Relay("BareHandOnTV")).Calls(() => (power.On.Active ? on : off).Require<BaseGimmick>().DoGimmick());
        // A refusal with the remote in hand means that its battery is missing; every other refusal
        // goes to the relay above.
        var set = Button("TV", null, Set(), power.Both)
            .RefusedWhen("!AttachBatteryTVRemocon").Needs(Use.Keep("TVRemocon")).Jiggles(Sounds.TouchGlass)
            .OnRefusal(room.Holding("TVRemocon",
                room.Caption(new("リモコンを向けても、何も起きない。\n電池が入っていないみたい。", "The remote does nothing to the TV.\nLooks like it has no battery.")),
                bareHand))
            .Swaps(power.Off);

        spot.Add(
            view.Entrance(92, 112, 48).At(0, 56, 24),
            Stand(),
            view.Near(
                set,
                Mirror.Place(room, 3, view, Area(72, 52, 6).At(0, Screen, 42), otherwise: set),
                Pickup("PuzzleCube", PuzzleCube.Model().Scaled(1.3f).Turned(0, 24, 0), Area(18, 17, 16)).At(-26, 20, 33),
                room.Piece(10, 15).Turned(-14, 0, 6).At(27, 22, 36)));

        room.Hint("TakeCube", ["GetDriverMinus", "!GetPuzzleCube"],
            new("テレビ台の中を、のぞいてみよう。", "Have a look inside the TV stand."),
            new("テレビに近づいて、台の中の\nパズルキューブを取ろう。", "Go up to the TV and take the puzzle cube from its stand."),
            "items/puzzle-cube#whole");
        room.Hint("Piece10", ["GetScissors", "!GetPiece10"],
            new("テレビ台の中には、まだ何かあるよ。", "There is still something in the TV stand."),
            new("テレビ台の右はしにある切れはしを取ろう。", "Take the torn piece from the right end of the TV stand."),
            "shell/pieces#piece10");
    }

    private static SceneObject Stand() => Group(
        Shadow(98, 50, corner: 6).At(4, 0, 25),
        Niche(88, 34, 42, Walnut, wall: 3).At(0, StandTop - 17, 23),
        Pair(() => Each([8, 38], z => Cylinder(1.8f, 10, Charcoal, top: 2.6f).At(38, 5, z))));

    /// <summary>
    /// The screen is 7 to the left of the middle, which leaves room for the knobs and slots at
    /// about 28. The picture in Furnish uses the same -7.
    /// </summary>
    private static SceneObject Set() => Group(
        Box(74, 52, 34, Coral.Shiny(), round: 6).At(0, Screen, 23),
        Slab(55, 43, 1.6f, Paper, 7).At(-7, Screen, 40),
        Slab(50, 37.5f, 1, Charcoal.Even(), 4).At(-7, Screen, 40.7f),
        Each([-14, -6], x => Box(1.6f, 20 + x, 0.1f, Steel.Even().Uninked()).Turned(-40).At(x - 8, Screen + 4 - x / 3, 41.25f)),
        Each([13, 3], y => Props.Knob(2.8f, Gold).At(28, Screen + y, 39.6f)),
        Repeat(3, i => Box(8, 0.9f, 0.4f, Ink.Uninked()).At(27.5f, Screen - 8 - 3.4f * i, 40)),
        Pair(() => Box(6, 3, 22, Charcoal).At(24, StandTop + 1.5f, 23)),
        Ball(5, Night).At(0, Screen + 26, 22),
        Pair(() => Group(Tube(0.5f, Silver, (0, Screen + 28, 22), (15, Screen + 46, 20)), Ball(1.6f, Brass).At(15, Screen + 46, 20))));
}
