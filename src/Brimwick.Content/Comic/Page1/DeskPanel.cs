/*
 * Builds the desk, where flags decide which drawers can open. Each drawer method makes a closed
 * and an open side through Drawer and puts its own lock on them: a key for the top one, three
 * dials for the middle one, and for the bottom one a knob that is refused until the chair has
 * moved. Unlocking and opening are separate flags, so a drawer once unlocked can be shut and
 * pulled out again without its lock. Build adds the drawers from the bottom up and the chair after
 * them, so that an open drawer lies over the one below.
 */
using DT;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>Three drawers: one with a keyhole, one with dials, one without its knob. An open one hides the one below.</summary>
internal static class DeskPanel
{
    /// <summary>
    /// Both the width of a dial's touch area and the step between dials, so neighbours meet without
    /// overlapping: they stand at x 346, 405 and 464.
    /// </summary>
    private const float DialSpacing = 59;
    private static readonly Sheet Art = ComicPage.Sheet("page1/desk");
    private static readonly Sheet Digits = new("comic/page1/dial", default);

    /// <summary>
    /// Arguments are evaluated from left to right, so hot, plane, switchless and spin can be listed
    /// only after the buttons that fill them.
    /// </summary>
    public static ComicPanel Build(ComicStage stage) =>
        new("Desk", [(32, 620), (600, 580), (630, 1248), (32, 1248)], new SceneObject("Desk").With(
            Art.Layer("backdrop"),
            Button("Globe", Sounds.Whoosh, Art.Area(94, 650, 90, 116)).Pops(new("クルッ", "SPIN!"), out var spin),
            Button("Lamp", Sounds.TouchMetal, Art.Area(400, 620, 170, 146))
                .Triggers(Captions.At(Art.Point(320, 690), 500, new("このスタンドには、\n消すスイッチがない。", "This desk lamp has\nno switch to turn it off.")).As(out var switchless)),
            Button("Plane", Sounds.TouchPaper, Art.Area(356, 740, 106, 40))
                .Triggers(Captions.At(Art.Point(320, 690), 500, new(
                    "紙ひこうきだ。\nここでは とばせそうにない。", "A paper plane.\nThere's no room to fly it here.")).As(out var plane)),
            Button("Cocoa", Sounds.TouchGlass, Art.Area(216, 690, 80, 80))
                .Triggers(SoundWords.At(Art.Point(300, 670), 130, new Words("アチッ", "HOT!")).As(out var hot)),
            BottomDrawer(stage), MiddleDrawer(stage), TopDrawer(stage), Chair(), hot, plane, switchless, spin));

    private static SceneObject TopDrawer(ComicStage stage)
    {
        var key = Art.Layer("top-key");
        // The empty list means that no dial has to match; Key1 alone works this lock.
        var unlocker = Unlocker("UnlockDrawer1", [], Use.Up("Key1"), key);
        var front = new SceneObject("Front").With(Art.Thing("top-shut"), unlocker);
        var drawer = Drawer("OpenDrawer1", front, "top", 817, stage.PagePickup(2, Art.Thing("top-page")));
        drawer.Off.LockedBy(unlocker).Rattles(front);

        var click = SoundWords.At(Art.Point(520, 800), 150, new Words("カチャ", "CLICK!"));
        // Squeezing the key to 0.3 of its width and back, 0.2 seconds each way, passes for a turn.
        // The movie then hands over to the closed side, so the drawer comes open without another
        // tap.
        var keyTurns = Movie("KeyTurns", Cue(click), Motion.ScaleTo(key, 0.3f, 1, 0.2f).Repeat(2, LoopType.Yoyo), Motion.Wait(0.3f))
            .Swaps(drawer.Off);
        unlocker.Plays(keyTurns);

        // The first time it is pushed shut, the dials it was hiding catch the light.
        var glint = Art.Layer("glint");
        var glinting = Scene("DialsGlint", [glint], Sound(Sounds.Sparkle), Motion.FadeTo(glint, 0.2f, 0.2f).Repeat(6, LoopType.Yoyo));
        // One matching flag is enough to refuse a relay. This one runs only while the drawer is
        // shut and until FirstCloseDrawer1 is written, which also withdraws page 2's hint about
        // uncovering the dials.
        var firstClose = Relay("FirstClose").RefusedWhen("OpenDrawer1", "FirstCloseDrawer1")
            .Writes("FirstCloseDrawer1").Plays(glinting, pause: false);
        drawer.On.Triggers(firstClose);
        return new SceneObject("TopDrawer").With(drawer.Both, keyTurns, firstClose, glinting, click);
    }

    private static SceneObject MiddleDrawer(ComicStage stage)
    {
        // Drawer receives this front before it has its dials, because they need drawer.Off and the
        // unlocker. With adds to the object in place, so the dials put in further down still
        // belong to the drawer's closed side.
        var front = new SceneObject("Front").With(Art.Thing("second-shut"));
        var marbles = Captions.At(Art.Point(320, 690), 500, new("ビー玉が二つ。\nころころ転がるだけだ。", "Two marbles.\nAll they do is roll about."));
        var drawer = Drawer("OpenDrawer2", front, "second", 931, new SceneObject("Inside").With(
            stage.PagePickup(3, Art.Thing("second-page")),
            Button("Marbles", Sounds.TouchGlass, Art.Area(332, 972, 50, 44)).Triggers(marbles)));
        // All three dials have to match, left to right 4, 7, 2. The last page 2 hint for the dials
        // spells out the same digits, so change both together.
        var unlocker = Unlocker("UnlockDrawer2", [("PagerDrawerDials1", "4"), ("PagerDrawerDials2", "7"), ("PagerDrawerDials3", "2")])
            .Plays(Movie("Unlatch", Motion.Wait(0.7f)).Swaps(drawer.Off).As(out var unlatch));
        drawer.Off.LockedBy(unlocker).Rattles(front);

        // Once solved, the dials are just part of the front and pull the drawer out.
        front.With(Enumerable.Range(0, 3).Select(index =>
            Dial(
                    $"PagerDrawerDials{index + 1}",
                    Ui.Area(DialSpacing, 90),
                    Enumerable.Range(0, 10).Select(digit => Digits.Layer($"d{digit}")))
                .At(Art.Point(346 + index * DialSpacing, 991)).RefusedWhen("UnlockDrawer2").OnRefusal(drawer.Off).Tries(unlocker)));

        var cheer = SoundWords.At(Art.Point(190, 900), 200, new Words("ジャーン", "TA-DA!"));
        // Runs only while the drawer is open, and once: the flag it writes is one of those that
        // refuse it.
        var firstOpen = Relay("FirstOpen").RefusedWhen("!OpenDrawer2", "FirstOpenDrawer2").Writes("FirstOpenDrawer2").Triggers(cheer);
        drawer.On.Triggers(firstOpen);
        return new SceneObject("MiddleDrawer").With(drawer.Both, unlocker, unlatch, firstOpen, cheer, marbles);
    }

    private static SceneObject BottomDrawer(ComicStage stage)
    {
        // The front is a bare touch area, since third-shut is drawn apart from the pair and has to
        // be seen before the knob is on.
        var drawer = Drawer("OpenDrawer3", Art.Area(302, 1045, 276, 104), "third", 1045, stage.PagePickup(6, Art.Thing("third-page")));
        var noGrip = Captions.At(Art.Point(320, 690), 500, new("取っ手がなくて、引き出せない。", "There's no knob to pull it by."));
        var blocked = Captions.At(Art.Point(320, 690), 500, new(
            "いすがじゃまだ。\nどかせないかな？", "The chair is in the way.\nCould it be pushed aside?"));
        // A refusal goes to both relays, but their conditions are opposites, so just one speaks:
        // about the chair while it stands there, about the missing knob once it is gone.
        return new SceneObject("BottomDrawer").With(
            Art.Layer("third-shut").As(out var front),
            Socket("AttachDrawer3Knob", Use.Up("DrawerKnob"), Art.Area(302, 1045, 276, 104), Art.Layer("knob"))
                .RefusedWhen("!MoveChair").Rattles(front, Sounds.TouchWood, 2)
                .OnRefusal(
                    Relay("NoGrip").RefusedWhen("!MoveChair").Triggers(noGrip).As(out var explain),
                    Relay("ChairInTheWay").RefusedWhen("MoveChair").Triggers(blocked).As(out var inTheWay))
                .Refreshes(),
            ShownWhen(["AttachDrawer3Knob"], drawer.Both),
            explain, noGrip, inTheWay, blocked);
    }

    private static SceneObject Chair()
    {
        // The seat spans x 262 to 484 and covers part of the drawer, which starts at 302. Moved by
        // -190 it ends at 294, clear of the drawer.
        const float Push = -190;
        // Two copies of one picture: the first is slid by the movie, the second stands at the
        // offset Push from the start.
        var (chair, moved) = (Art.Layer("chair"), Art.Layer("chair"));
        var scrape = SoundWords.At(Art.Point(380, 1190), 170, new Words("ズズッ", "SCRAPE"));
        // The refresh comes with the slide, not with the tap, and swaps the copies. Both use Push,
        // so the chair doesn't jump at the change.
        var slide = Movie("ChairSlides", Cue(scrape), Motion.MoveBy(chair, Push, 0, 0.6f).Ease(Ease.InOutSine)).Refreshes();
        var wobble = Movie("Wobble", Wiring.Shake(moved, 3));
        return new SceneObject("Chair").With(
            HiddenWhen(["MoveChair"], Button("Chair", Sounds.Slide, chair, Seat(), Back()).Writes("MoveChair").Plays(slide)),
            ShownWhen(["MoveChair"], Button("MovedChair", Sounds.TouchWood, moved, Seat(), Back()).With(new Plaything()).Plays(wobble, pause: false)).At(Push, 0),
            slide, scrape, wobble);

        SceneObject Seat() => Art.Area(262, 1044, 222, 190);

        // The back stands up above the desk's edge, where a finger goes for it first.
        SceneObject Back() => Art.Area(240, 900, 56, 144);
    }

    /// <summary>A drawer that springs out from the height <paramref name="top"/> of its opening.</summary>
    private static SwapPair Drawer(string flag, SceneObject front, string art, float top, SceneObject content)
    {
        // The pivot lies on the upper edge of the opening, so stretching the height from 0.55 to 1
        // lets the drawer grow downwards from there. Shutting sets the scale back to 1 at once.
        var open = Art.Pivot(440, top, Art.Thing($"{art}-open"), content);
        return Toggle(flag, front, open, Sounds.DrawerOpen, Sounds.DrawerClose).Moving(
            [Motion.ScaleTo(open, 0.94f, 0.55f, 0), Motion.ScaleTo(open, 1, 0.25f).Ease(Ease.OutBack)],
            [Motion.ScaleTo(open, 1, 0)]);
    }
}
