/*
 * Builds the cube as an item with an icon and a close-up, which follow the same flags from broken
 * to whole to opened. Mending takes the corner and writes BuildPuzzleCube, which brings up the
 * three faces. Each face adds its letter to InputPuzzleCube and has the shared unlocker try it
 * against Order. A match sets UnlockPuzzleCube and bares the knob.
 */
using Brimwick.Content.Shell;
using DT;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>A cube with a corner missing. Mended, its three faces are keys, and the robot's order opens it.</summary>
internal static class PuzzleCube
{
    /// <summary>Star, moon, moon, heart, star, heart.</summary>
    private const string Order = "SMMHSH";

    private static readonly Sheet Art = Sheet.Item("puzzle-cube");

    public static StoryItem Item()
    {
        // AttachPuzzleCubePiece stays set after mending, so the loose corner is nested in the
        // group that BuildPuzzleCube hides. Outside it, the corner would show over the whole cube.
        var icon = new SceneObject("Cube").With(
            HiddenWhen(["BuildPuzzleCube"], Art.Layer("item"), ShownWhen(["AttachPuzzleCubePiece"], Art.Layer("corner-loose"))),
            ShownWhen(["BuildPuzzleCube", "!UnlockPuzzleCube"], Art.Layer("whole")),
            ShownWhen(["UnlockPuzzleCube"], Art.Layer("opened"), Art.Layer("knob")));

        var knob = Art.Thing("knob");
        var pop = SoundWords.At(Art.Point(110, 90), 220, new Words("パカッ", "POP!"));
        var rising = Movie("KnobRises", Cue(pop), Motion.ScaleTo(knob, 0, 0.4f).From().Ease(Ease.OutBack));
        // Once solved, the input is overwritten with X's, which no face can enter, so it no longer
        // equals Order. Taking the knob discards the cube itself, which has nothing more to give.
        var unlocker = Unlocker(
                "UnlockPuzzleCube", [("InputPuzzleCube", Order)], null,
                Art.Layer("opened"), Pickup("DrawerKnob", knob).Discards("PuzzleCube").ShowsCloseUp("DrawerKnob"))
            .Writes(("InputPuzzleCube", "XXXXXX")).Plays(rising).Refreshes();

        var closeUp = new SceneObject("Cube").With(
            HiddenWhen(["BuildPuzzleCube"], Mending()),
            ShownWhen(
                ["BuildPuzzleCube", "!UnlockPuzzleCube"],
                Art.Layer("whole"),
                Face("S", "top-lit", Art.Area(150, 50, 300, 190), unlocker),
                Face("M", "left-lit", Art.Area(70, 240, 230, 280), unlocker),
                Face("H", "right-lit", Art.Area(300, 240, 230, 280), unlocker)),
            unlocker, rising, pop);
        return new("PuzzleCube", new("パズルキューブ", "Puzzle cube"), icon, closeUp);
    }

    /// <summary>The corner goes in askew, and a second touch presses it home.</summary>
    private static SceneObject[] Mending()
    {
        var (cube, corner) = (Art.Layer("item"), Art.Layer("corner-loose"));
        // The refresh belongs to this movie and not to the button that writes BuildPuzzleCube,
        // because a refresh at the touch would hide the corner while it is still turning into
        // place.
        var press = Movie(
            "CornerSnaps",
            Motion.RotateBy(corner, 16, 0.2f),
            Motion.MoveBy(corner, 0, -14, 0.2f).Joined(),
            Motion.ScaleTo(corner, 0.9f, 0.2f).Joined(),
            Sound(Sounds.Right)).Refreshes();
        return
        [
            cube,
            Socket("AttachPuzzleCubePiece", Use.Up("PuzzleCubePiece"), Art.Area(70, 40, 460, 526), corner)
                .Rattles(cube, Sounds.TouchPlastic).Refreshes(),
            ShownWhen(
                ["AttachPuzzleCubePiece"],
                Button("PressCorner", Sounds.Switch, Art.Area(70, 40, 460, 526)).Writes("BuildPuzzleCube").Plays(press)),
            press,
        ];
    }

    private static SceneObject Face(string word, string light, SceneObject area, SceneObject unlocker)
    {
        // The face lights and springs out from a little smaller, so that even a quick press shows.
        var lit = Art.Layer(light);
        var flash = Scene("Flash", [lit], Motion.ScaleTo(lit, 0.9f, 0.22f).From().Ease(Ease.OutBack));
        // Order.Length makes the input as long as the order, here 6. The flash plays without a
        // pause, so the next face can be pressed while this one is still lit.
        return Key("InputPuzzleCube", word, Order.Length, Sounds.Beep, flash, area).Plays(flash, pause: false).Tries(unlocker);
    }
}
