/*
 * Builds the last panel, which goes from a closed curtain to a blank space, a drawn door and an
 * open doorway as AttachComic, DrawExitDoor and OpenExitDoor are set. Build hands the unveiling
 * movie and the light to its caller, since neither is started or placed by the panel itself.
 * Drawing takes the pencil and plays the door's appearance. Exit finishes its wiring through
 * stage.Later, when the root of the scene can be had.
 */
using Brimwick.Main;
using DT;
using EG;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>The panel that was never drawn. Behind its curtain there is room for a door.</summary>
internal static class DoorPanel
{
    /// <summary>The way each stroke of the pencil goes, as the drawing movie moves its bars.</summary>
    private const string Strokes = "LRLRLRLLLL";

    public static Sheet Art { get; } = ComicPage.Sheet("page6/door");

    /// <param name="unveiling">The movie that opens the curtain.</param>
    /// <param name="light">Goes over the whole page.</param>
    public static ComicPanel Build(ComicStage stage, out SceneObject unveiling, out SceneObject light)
    {
        // At scale 0 the light can't be seen until the Homeward movie grows it.
        light = Art.Layer("light").Scaled(0);
        var (left, right) = (Art.Thing("curtain-left"), Art.Thing("curtain-right"));
        var clasp = Art.Layer("clasp");
        var reveal = SoundWords.At(Art.Point(792, 1040), 260, new Words("バサッ", "SWISH!"));
        // The clasp flies off first, and then both halves part at once, 220 each way. The refresh
        // hangs on the movie because AttachComic hides the curtain, which must not vanish before
        // it has opened.
        unveiling = Movie(
            "Unveiling",
            Sound(Sounds.Unlock),
            Motion.MoveBy(clasp, 0, -320, 0.45f).Ease(Ease.InBack),
            Sound(Sounds.Whoosh),
            Cue(reveal),
            Motion.MoveBy(left, -220, 0, 0.8f).Ease(Ease.InOutSine),
            Motion.MoveBy(right, 220, 0, 0.8f).Ease(Ease.InOutSine).Joined()).Calls(stage.RefreshPage);

        var clasped = Captions.At(Art.Point(792, 1180), 370, new(
            "本のマークの留め金がはずれない。\nどこかに本をおさめるのかな？", "The clasp is marked with a book.\nDoes one belong somewhere?"));
        var creak = SoundWords.At(Art.Point(920, 960), 130, new Words("ガチャ", "CLICK!"));
        return new("Door", [(604, 842), (992, 824), (992, 1248), (584, 1248)], new SceneObject("LastPanel").With(
            Art.Layer("backdrop"),
            Drawing(),
            ShownWhen(
                ["DrawExitDoor", "!OpenExitDoor"],
                Button("ShutDoor", Sounds.ExitDoor, Art.Thing("door")).Writes("OpenExitDoor").Triggers(creak).Refreshes()),
            Exit(stage, light),
            HiddenWhen(["AttachComic"], Prop(new SceneObject("Curtain").With(left, right, clasp), Sounds.TouchCloth).Triggers(clasped)),
            Art.Layer("valance"),
            unveiling, reveal, creak, clasped));
    }

    private static SceneObject Drawing()
    {
        var door = Art.Layer("door");
        var bars = Wipes.Bands(door.LocalPosition.AsVector2(), door.Size, Strokes, [door], out var bands);
        var drawing = Named("DrawDoor", new DrawDoorMovieGimmick { maskBars = [.. bars], hideOnEnd = true })
            .Hidden().With(bands).Refreshes();

        var pencil = Ui.Picture("items/pencil#item").Scaled(0.3f).At(Art.Point(960, 850));
        // Only the number of strokes counts here, not their letters. Row 0 goes to (660, 880), row
        // 1 to (900, 914) and row 9 to (900, 1186), so ten moves of 0.12 take 1.2 seconds.
        var scribble = Scene("Scribble", [pencil], [.. Strokes.Select((_, row) =>
            Motion.MoveTo(pencil, new Vector3(Art.Point(row % 2 == 0 ? 660 : 900, 880 + row * 34), 0), 0.12f))]);

        var empty = Captions.At(Art.Point(792, 1180), 370, new(
            "まだ何も描かれていないコマだ。\n出口がないなら……？", "Nobody has drawn this panel yet.\nAnd nobody drew a way out…"));
        var noPaint = Captions.At(Art.Point(792, 1180), 370, new(
            "いま描いても、線だけになってしまう。\n先にページの色をもどそう。", "Now I could only draw bare lines.\nPut the paint back first."));
        // The two conditions are opposites, so a refused touch shows exactly one caption. With the
        // paint off, Empty is refused and NoPaint speaks, even if the pencil is selected.
        SceneObject[] reasons =
        [
            Relay("Empty").RefusedWhen("ErasePaints").Triggers(empty),
            Relay("NoPaint").RefusedWhen("!ErasePaints").Triggers(noPaint),
        ];
        var blank = Button("Blank", Sounds.Pencil, Art.Area(660, 890, 264, 330))
            .RefusedWhen("ErasePaints").Needs(Use.Up("Pencil")).RefusalSounds(Sounds.TouchPaper).OnRefusal(reasons)
            .Writes("DrawExitDoor").Triggers(scribble).Plays(drawing);
        // The drawing and the scribble stay outside the hidden group, since the touch that starts
        // them also writes DrawExitDoor, which hides the blank space.
        return new SceneObject("Drawing").With(HiddenWhen(["DrawExitDoor"], blank), drawing, scribble, empty, noPaint).With(reasons);
    }

    /// <summary>The open door ends the story; on a visit its light floods the page and leads home.</summary>
    private static SceneObject Exit(ComicStage stage, SceneObject light)
    {
        var homeward = Movie("Homeward", Motion.ScaleTo(light, 5, 0.8f).Ease(Ease.InQuad));
        var exit = new SceneObject("EX__Exit");
        var doorway = Button("Doorway", Sounds.Steps, Art.Thing("door-open"));
        // The exit object is placed in the scene empty and gets its gimmick here, because the root
        // isn't known while the panel is being built. The way back to the room is called from the
        // Homeward movie, so that the light comes first.
        stage.Later(parts =>
        {
            exit.Add(new ExitDoorGimmick { gameScene = parts.Root, doorOpenMovie = homeward.Require<BaseMovieGimmick>() });
            doorway.Triggers(exit);
            homeward.Calls(parts.Root.GotoExRoom);
        });
        return ShownWhen(["OpenExitDoor"], doorway, homeward, exit);
    }
}
