/*
 * Builds the bed panel of page 6, together with the darkness that its lamp switch brings over the
 * whole page. Touches write story flags, and a refresh then shows the groups whose flags fit.
 * Under the bed the steps run in order: the flashlight sets FirstFlashBedBack, the car sets
 * AttachCarBedBack, and picking up the blade leaves the car as a mere prop. LampSwitch adds the
 * lamp, whose box opens only on a visit.
 */
using DT;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>The bunk bed with the dark gap under it, and the lamp that only a visitor can switch off.</summary>
internal static class BedPanel
{
    public static Sheet Art { get; } = ComicPage.Sheet("page6/bed");

    /// <param name="darkness">Goes over the whole page.</param>
    public static ComicPanel Build(ComicStage stage, out SceneObject darkness)
    {
        var sock = Captions.At(Art.Point(326, 250), 500, new("くつ下のかたほうだ。\nこんな所にあったのか。", "So this is where\nthe other sock went."));
        // The fill is 1.2 times the page's size, so it reaches past the edges, and at 0.85 alpha
        // the page still shows faintly through. The open door, the glow and the switch come after
        // the fill so that they stay bright on top of it.
        darkness = ShownWhen(
            ["RoomLampOff"],
            Ui.Fill("Dark", Rgba.Hex(0x0e0c26).WithAlpha(0.85f)).Sized(ComicPage.Size * 1.2f),
            DoorPanel.Art.Layer("door-open"),
            Art.Layer("glow"),
            Art.Layer("switch-off"));

        // The right edge slants from x 620 to 600 beside the lever panel's left edge, which starts
        // at 644, so moving either one changes the gutter of 24 between them.
        return new("Bed", [(32, 32), (620, 32), (600, 436), (32, 456)], new SceneObject("Bed").With(
            Art.Layer("backdrop"),
            Button("Bunting", Sounds.TouchCloth, Art.Area(190, 48, 214, 44)).Pops(new("ヒラッ", "FLUTTER"), out var flutter),
            Button("Ceiling", Sounds.TouchMetal, Art.Area(480, 68, 108, 80)).Pops(new("カチャ", "CLINK"), out var clink, 100, new(0, 20)),
            Button("Bunks", Sounds.TouchCloth, Art.Area(80, 130, 354, 204)).Pops(new("ギシッ", "CREAK"), out var creak),
            SoundWords.At(Art.Point(240, 90), 130, new("プゥ", "SQUEAK"), new("キュッ", "EEP!")).As(out var squeak),
            Button("Teddy", Sounds.Squeak, Art.Area(110, 72, 72, 108)).Triggers(squeak),
            // It looks like a button to press, but it only keeps a number for the dark.
            Button("Star", Sounds.TouchCloth, Art.Area(216, 204, 104, 96)).Pops(new("ポフッ", "PUFF"), out var puff)
                .Triggers(Captions.At(Art.Point(326, 390), 500, new(
                    "大きな星のかざりだ。\n押しても、何も起きない。", "A big star on the bunk.\nPressing it does nothing.")).As(out var star)),
            Pickup("Key3", Art.Thing("key")),
            Gap(),
            LampSwitch(stage),
            // Hidden by the dark and then behind the socket for the car, it can be reached above the car once the blade is out.
            ShownWhen(["GetDriverMinusBlade"], Button("Sock", Sounds.TouchCloth, Art.Area(298, 354, 56, 30)).Triggers(sock)),
            sock, puff, star, flutter, clink, creak));
    }

    private static SceneObject LampSwitch(ComicStage stage)
    {
        var lamp = Toggle("RoomLampOff", Art.Thing("switch-on"), Art.Thing("switch-off"), Sounds.LampOff, Sounds.LampOn);
        // The darkness lies outside this panel, so the switch has to refresh the whole page and
        // not just its own surroundings.
        lamp.On.Calls(stage.RefreshPage);
        var lid = Art.Thing("box-shut");
        var stuck = Captions.At(Art.Point(326, 390), 500, new(
            "びくともしない。\n気にしなくてよさそうだ。", "It won't budge.\nBest to leave it be."));

        // No flag tells a visit from a finished story, but the scene is built afresh for each.
        var box = GameStatus.IsExMainRoom()
            ? Button("LampBox", Sounds.LidOpen, lid).Writes("OpenRoomLampBox").Refreshes()
            : Prop(lid, Sounds.Rattle).Triggers(stuck);
        // Only the visitor's button writes OpenRoomLampBox. In the story the lid just rattles and
        // shows the caption, so the box never opens from here.
        return new SceneObject("Lamp").With(
            lamp.Both, ShownWhen(["OpenRoomLampBox"], Art.Layer("box-open")), HiddenWhen(["OpenRoomLampBox"], box), stuck);
    }

    /// <summary>The flashlight and the car each stay here for good, with a battery inside.</summary>
    private static SceneObject Gap()
    {
        var tooDark = Captions.At(Art.Point(326, 250), 500, new(
            "奥で何かが光った。\nでも、暗くてよく見えない。", "Something glints back there,\nbut it's too dark to see."));
        var tooFar = Captions.At(Art.Point(326, 250), 500, new(
            "手がとどかない。\n自分で走れる小さなものなら……。", "Out of reach. Something small\nthat runs on its own could get it."));
        var lighting = Captions.At(Art.Point(326, 250), 500, new(
            "懐中電灯は ここに置いて、\nベッドの下を照らしておこう。", "The flashlight stays here,\nlighting up under the bed."));
        var click = SoundWords.At(Art.Point(520, 320), 130, new Words("ピカッ", "FLASH!"));
        var vroom = SoundWords.At(Art.Point(330, 296), 160, new Words("ブーン", "VROOM!"));
        var (car, farBlade) = (Art.Layer("car"), Art.Layer("blade-far"));
        // The car starts 150 to the right and mirrored, to face left. It drives -306, which puts
        // it at -156, and shrinks to 0.55 for distance. Going from -0.55 to 0.55 turns it round,
        // and the last +156 and -32 bring it back to 0, 0 at full size, with the blade moving and
        // growing alongside. If one leg changes, the other must still cancel it.
        var fetch = Movie(
            "Fetch",
            Motion.MoveBy(car, 150, 0, 0),
            Motion.ScaleTo(car, -1, 1, 0),
            Motion.Wait(0.4f),
            Sound(Sounds.Car),
            Cue(vroom),
            Motion.MoveBy(car, -306, 32, 0.9f).Ease(Ease.InOutSine),
            Motion.ScaleTo(car, -0.55f, 0.55f, 0.9f).Joined(),
            Motion.ScaleTo(car, 0.55f, 0.55f, 0.2f),
            Sound(Sounds.Clink),
            Motion.MoveBy(car, 156, -32, 0.9f).Ease(Ease.InOutSine),
            Motion.ScaleTo(car, 1, 0.9f).Joined(),
            Motion.MoveBy(farBlade, 216, -42, 0.9f).Ease(Ease.InOutSine).Joined(),
            Motion.ScaleTo(farBlade, 1.43f, 0.9f).Joined()).Refreshes();

        // The flashlight and the car are refused while their battery flags are unset, and placing
        // either one clears its flag, as the battery stays inside. The far blade is hidden by
        // AttachCarBedBack, yet the movie moves it, so the refresh must wait for the movie.
        // Picking up the blade clears AttachCarBedBack, but the socket doesn't come back, because
        // its group also needs GetDriverMinusBlade to be unset.
        return new SceneObject("Gap").With(
            ShownWhen(
                ["FirstFlashBedBack"],
                Button("FlashLight", Sounds.TouchPlastic, Art.Layer("flashlight").As(out var torch), Art.Area(488, 342, 108, 68),
                        Movie("Wobble", Wiring.Shake(torch, 2)).As(out var wobble))
                    .With(new Plaything()).Plays(wobble, pause: false).Triggers(lighting)),
            ShownWhen(
                ["FirstFlashBedBack", "!GetDriverMinusBlade"],
                HiddenWhen(["AttachCarBedBack"], farBlade),
                Socket("AttachCarBedBack", Use.Up("Car"), Art.Area(84, 334, 346, 74), Art.Pivot(274, 402, car))
                    .RefusedWhen("!AttachBatteryCar").Rattles(farBlade, Sounds.TouchWood, 2).OnRefusal(tooFar)
                    .Writes("!AttachBatteryCar").Discards("CarController").Plays(fetch)),
            ShownWhen(["AttachCarBedBack"], Pickup("DriverMinusBlade", Art.Thing("blade")).Writes("!AttachCarBedBack").Refreshes()),
            ShownWhen(["GetDriverMinusBlade"], Prop(Art.Thing("car"), Sounds.TouchPlastic)),
            HiddenWhen(
                ["FirstFlashBedBack"],
                Button("Gap", Sounds.LampOn, Art.Thing("gap").As(out var dark))
                    .RefusedWhen("!AttachBatteryFlashLight").Needs(Use.Up("FlashLight"))
                    .Rattles(dark, Sounds.TouchWood, 1).OnRefusal(tooDark)
                    .Writes("FirstFlashBedBack", "!AttachBatteryFlashLight").Triggers(click).Refreshes()),
            fetch, click, vroom, tooDark, tooFar, lighting);
    }
}
