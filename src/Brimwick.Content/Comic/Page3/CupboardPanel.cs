/*
 * Builds the cupboard panel out of layers whose order matters: the contents are listed before the
 * doors, so that a shut door covers them, and the captions and sound words come after what they
 * speak for. Progress is kept in story flags, which decide what is shown, hidden or refused. The
 * left door waits for its knob, the right one for a key, the dark corner for a working flashlight
 * and the plate for the removal of two screws. Behind the plate lies the pickup for page 4.
 */
using DT;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>The cupboard, which the story comes back to: two doors, a dark corner, and a page behind a screwed plate.</summary>
internal static class CupboardPanel
{
    private static readonly Sheet Art = ComicPage.Sheet("page3/cupboard");

    /// <summary>
    /// DarkCorner hands back its lighting and its caption instead of adding them itself. They are
    /// placed here after LeftDoor, so that the door does not cover them. An out variable must also
    /// be declared before its use, which is why squeak stands ahead of the bear.
    /// </summary>
    public static ComicPanel Build(ComicStage stage) =>
        new("Cupboard", [(32, 32), (500, 32), (476, 826), (32, 846)], new SceneObject("Cupboard").With(
            Art.Layer("backdrop"),
            Odds(),
            SoundWords.At(Art.Point(250, 110), 130, new("プゥ", "SQUEAK"), new("キュッ", "EEP!")).As(out var squeak),
            Button("Bear", Sounds.Squeak, Art.Area(122, 98, 92, 108)).Triggers(squeak),
            Button("Globe", Sounds.Whoosh, Art.Area(318, 110, 80, 96)).Pops(new("クルッ", "SPIN!"), out var spin),
            Pickup("Scissors", Art.Thing("scissors")),
            Pickup("FlashLight", Art.Thing("flash-light")),
            Pickup("DriverMinus", Art.Thing("driver-handle")),
            Plate(stage),
            RightDoor(),
            DarkCorner(out var lighting, out var tooDark),
            LeftDoor(),
            lighting, tooDark, spin));

    /// <summary>Things that are only lived with: on the top, behind the doors and on the floor.</summary>
    private static SceneObject Odds()
    {
        // The four captions share one place above the shelves. None of the buttons below writes a
        // flag, so touching these things leaves the story as it was.
        var place = Art.Point(258, 160);
        var jar = Captions.At(place, 420, new("ビー玉のびんだ。\n持っていっても転がるだけ。", "A jar of marbles.\nThey would only roll away."));
        var towels = Captions.At(place, 420, new("ふかふかのタオルだ。\n今は使い道がない。", "Soft, fluffy towels.\nNo use for them just now."));
        var die = Captions.At(place, 420, new("サイコロだ。\nゲームをしている場合じゃない。", "A die. This is no time\nfor a board game."));
        var sock = Captions.At(place, 420, new("かたほうだけのくつ下だ。\nもうかたほうは どこ？", "A lonely sock.\nWhere has its pair gone?"));
        return new SceneObject("Odds").With(
            Button("Bunting", Sounds.TouchCloth, Art.Area(44, 52, 400, 72)).Pops(new("ヒラッ", "FLUTTER"), out var flutter),
            Button("Books", Sounds.TouchPaper, Art.Area(226, 168, 82, 40)).Pops(new("パラッ", "FLIP"), out var flip),
            Button("Jar", Sounds.TouchGlass, Art.Area(116, 294, 42, 60)).Triggers(jar),
            Button("Towels", Sounds.TouchCloth, Art.Area(272, 312, 108, 70)).Triggers(towels),
            Button("Games", Sounds.TouchPaper, Art.Area(266, 588, 126, 64)).Pops(new("カタッ", "CLACK"), out var clack),
            Button("Die", Sounds.TouchWood, Art.Area(306, 558, 38, 38)).Triggers(die),
            Button("Sock", Sounds.TouchCloth, Art.Area(46, 784, 68, 46)).Triggers(sock),
            jar, towels, die, sock, flip, clack, flutter);
    }

    /// <summary>
    /// Until the knob is fitted, a socket lies over the shut door and takes its touches: without
    /// the knob they rattle the door and show the caption. Fitting it sets AttachCupboardDoorKnob,
    /// which removes the socket, draws the knob on the door and leaves the toggle beneath free to
    /// open. The socket must therefore stay after the toggle.
    /// </summary>
    private static SceneObject LeftDoor()
    {
        var door = new SceneObject("Door").With(Art.Thing("left-shut"), ShownWhen(["AttachCupboardDoorKnob"], Art.Layer("knob")));
        var noGrip = Captions.At(Art.Point(258, 160), 420, new("つまみが取れていて、\n引っぱれない。", "The knob is missing.\nThere's nothing to pull."));
        var click = SoundWords.At(Art.Point(200, 380), 130, new Words("キュッ", "TWIST!"));
        return new SceneObject("LeftDoor").With(
            Toggle("OpenCupboardDoorL", door, Art.Thing("left-open"), Sounds.DoorOpen, Sounds.DoorClose).Both,
            HiddenWhen(
                ["AttachCupboardDoorKnob"],
                Socket("AttachCupboardDoorKnob", Use.Up("CupboardDoorKnob"), Art.Area(108, 232, 150, 422), Art.Layer("knob"))
                    .Rattles(door, Sounds.TouchWood, 2).OnRefusal(noGrip).Triggers(click).Refreshes()),
            noGrip, click);
    }

    private static SceneObject RightDoor()
    {
        // The door and its unlocker refer to each other, so the toggle is made first, the unlocker
        // is given its Off state, and that state is then locked by the unlocker.
        var door = Toggle(
            "OpenCupboardDoorR", Art.Thing("right-shut").As(out var shut), Art.Thing("right-open"), Sounds.DoorOpen, Sounds.DoorClose);
        var click = SoundWords.At(Art.Point(340, 380), 130, new Words("ガチャ", "CLICK!"));
        var unlocker = Unlocker("UnlockCupboardDoorR", [], Use.Up("Key3")).Triggers(click).Swaps(door.Off);
        door.Off.LockedBy(unlocker).Rattles(shut, reach: 2);
        return new SceneObject("RightDoor").With(door.Both, unlocker, click);
    }

    /// <summary>
    /// The remote and the controller are listed before the dark layer, which covers them until
    /// FirstFlashCupboard is set.
    /// </summary>
    private static SceneObject DarkCorner(out SceneObject lighting, out SceneObject tooDark)
    {
        var dark = Art.Thing("dark");
        var flash = SoundWords.At(Art.Point(320, 540), 140, new Words("ピカッ", "FLASH!"));
        tooDark = Captions.At(
            Art.Point(258, 400), 420, new("奥に何かある。\nでも、暗くて見えない。", "There's something at the back,\nbut it's too dark to see."));
        // The dark layer fades for 0.7 seconds and the scene holds for another 0.5. The refresh
        // belongs to this scene and not to the button, because the flag is already written by then
        // and a refresh would hide the layer before it could fade.
        lighting = new SceneObject("Lighting").With(
            Scene("Torch", [Art.Layer("torch")], Cue(flash), Motion.FadeTo(dark, 0, 0.7f), Motion.Wait(0.5f)).Refreshes().As(out var torch),
            flash);
        return new SceneObject("Corner").With(
            Pickup("TVRemote", Art.Thing("remote")),
            Pickup("CarController", Art.Thing("controller")),
            HiddenWhen(
                ["FirstFlashCupboard"],
                Button("Dark", Sounds.LampOn, dark)
                    .RefusedWhen("!AttachBatteryFlashLight").Needs(Use.PutBack("FlashLight"))
                    .Rattles(dark, Sounds.TouchWood, 1).OnRefusal(tooDark)
                    .Writes("FirstFlashCupboard").Plays(torch)));
    }

    private static SceneObject Plate(ComicStage stage)
    {
        var plate = Art.Thing("plate");
        var clang = SoundWords.At(Art.Point(390, 640), 150, new Words("ガタン", "CLANG!"));
        // Here a set screw flag means that the screw is still in, so the plate is refused while
        // either one is. Its fall starts after 0.65 seconds and takes 0.35, the tilt running along
        // with it, and the clink and the word follow. In motions a negative y is downwards, unlike
        // in page coordinates.
        var falls = Removable(
                "AttachCupboardPlate",
                Sounds.TouchMetal,
                plate,
                Motion.Wait(0.65f),
                Motion.MoveBy(plate, 10, -200, 0.35f).Ease(Ease.InQuad),
                Motion.RotateBy(plate, -10, 0.35f).Joined(),
                Sound(Sounds.Clink),
                Cue(clang))
            .RefusedWhen("AttachCupboardPlateScrew1", "AttachCupboardPlateScrew2").Rattles(plate, Sounds.TouchMetal, 2);
        // Both screws trigger the fall. The first to come out is refused, because the other still
        // holds, and merely rattles the plate; the second brings it down. They need no order.
        return new SceneObject("Plate").With(
            stage.PagePickup(4, Art.Thing("page")).Writes("UnlockPage4"),
            falls,
            Screw("AttachCupboardPlateScrew1", Use.Keep("DriverPlus"), Art.Thing("screw1")).Triggers(falls),
            Screw("AttachCupboardPlateScrew2", Use.Keep("DriverPlus"), Art.Thing("screw2")).Triggers(falls),
            clang);
    }
}
