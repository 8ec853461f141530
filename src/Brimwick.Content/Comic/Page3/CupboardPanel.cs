using DT;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>The cupboard: a door without a knob, a locked door, a dark corner, and a plate with page 4 behind it.</summary>
internal static class CupboardPanel
{
    private static readonly Sheet Art = Sheet.Page("page3/cupboard");

    public static ComicPanel Build(ComicStage stage) =>
        new("Cupboard", [(32, 32), (500, 32), (476, 826), (32, 846)], new SceneObject("Cupboard").With(
            Art.Layer("backdrop"),
            SoundWords.At(Art.Point(250, 80), 170, new("プゥ", "SQUEAK"), new("キュッ", "EEP!")).As(out var squeak),
            Button("Teddy", Sounds.Squeak, Art.Area(126, 100, 92, 108)).Triggers(squeak),
            Button("Globe", Sounds.Whoosh, Art.Area(320, 112, 80, 96)),
            Pickup("Scissors", Art.Thing("scissors")),
            Pickup("FlashLight", Art.Thing("flash-light")),
            Pickup("DriverMinus", Art.Thing("driver-handle")),
            DarkCorner(out var torch, out var tooDark),
            RightDoor(),
            LeftDoor(),
            Plate(stage),
            torch, tooDark));

    private static SceneObject LeftDoor()
    {
        var shut = Art.Thing("left-shut");
        var closed = new SceneObject("Shut").With(shut, ShownWhen(["AttachCupboardDoorKnob"], Art.Layer("knob")));
        var noKnob = Captions.At(Art.Point(260, 330), 440, new("取っ手がなくて、開けられない。", "There's no knob to pull it by."));
        return new SceneObject("LeftDoor").With(
            Toggle("OpenCupboardDoorL", closed, Art.Thing("left-open"), Sounds.DoorOpen, Sounds.DoorClose).Both,
            HiddenWhen(
                ["AttachCupboardDoorKnob"],
                Button("KnobHole", Sounds.Attach, Art.Area(108, 232, 150, 422))
                    .Needs(Use.Up("CupboardDoorKnob")).Rattles(shut, reach: 2).OnRefusal(noKnob)
                    .Writes("AttachCupboardDoorKnob").Refreshes()),
            noKnob);
    }

    private static SceneObject RightDoor()
    {
        var shut = Art.Thing("right-shut");
        var door = Toggle("OpenCupboardDoorR", shut, Art.Thing("right-open"), Sounds.DoorOpen, Sounds.DoorClose);
        var keyhole = Unlocker("UnlockCupboardDoorR", [], Use.Up("Key3")).Swaps(door.Off);
        door.Off.LockedBy(keyhole).Rattles(shut, reach: 2);
        return door.Both.With(keyhole);
    }

    private static SceneObject DarkCorner(out SceneObject torch, out SceneObject tooDark)
    {
        tooDark = Captions.At(Art.Point(260, 400), 440, new(
            "奥に何かあるけれど、\n暗くて見えない。", "Something's back there,\nbut it's too dark to see."));
        var beam = Art.Layer("torch").With(new CanvasGroup());
        torch = Scene("Torch", [beam], Motion.FadeTo(beam, 1, 0), Motion.Wait(1), Motion.FadeTo(beam, 0, 0.4f));
        return new SceneObject("Corner").With(
            ShownWhen(["FirstFlashCupboard"], Pickup("TVRemote", Art.Thing("remote")), Pickup("CarController", Art.Thing("controller"))),
            HiddenWhen(
                ["FirstFlashCupboard"],
                Button("Dark", Sounds.LampOn, Art.Thing("dark"))
                    .RefusedWhen("!AttachBatteryFlashLight").Needs(Use.PutBack("FlashLight")).OnRefusal(tooDark)
                    .Writes("FirstFlashCupboard").Plays(torch).Refreshes()));
    }

    private static SceneObject Plate(ComicStage stage)
    {
        var plate = Art.Thing("plate");
        var clang = SoundWords.At(Art.Point(380, 780), 190, new Words("ガシャン", "CLANG!"));
        var falls = Movie(
            "PlateFalls",
            Motion.Wait(0.65f),
            Motion.MoveBy(plate, 10, -220, 0.4f).Ease(Ease.InQuad),
            Motion.RotateBy(plate, -12, 0.4f).Joined(),
            Sound(Sounds.Clink),
            Cue(clang)).Refreshes();
        var loosened = Unlocker(
                "UnlockPage4", ["!AttachCupboardPlateScrew1", "!AttachCupboardPlateScrew2"], null, stage.PagePickup(4, Art.Thing("page")))
            .Writes("!AttachCupboardPlate").Plays(falls);
        return new SceneObject("Plate").With(
            loosened, ShownWhen(["AttachCupboardPlate"], Prop(plate, Sounds.TouchMetal, 2)), Fixing(1), Fixing(2), falls, clang);

        SceneObject Fixing(int number) =>
            Screw($"AttachCupboardPlateScrew{number}", Use.Keep("DriverPlus"), Art.Thing($"screw{number}")).Tries(loosened);
    }
}
