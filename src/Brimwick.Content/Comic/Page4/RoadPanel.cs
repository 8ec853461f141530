/*
 * Builds the road panel, whose state lives in flags: AttachRoad for the mended gap, AttachCar for
 * a car at the start, AttachCarCrush for one in the gap and BringBBBottle for the bottle pushed
 * out. Build makes the car and bottle once and shares them: StartLine takes the touches on the
 * car, and Driving moves both. Driving has to be built first, since StartLine needs it as a
 * target. A drive into the gap leaves the car to Wreck, which gives it back.
 */
using DT;
using EG;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>A toy road with a gap in it, and a bottle of pellets that only the car can push out of the tunnel.</summary>
internal static class RoadPanel
{
    /// <summary>How far the car pushes the bottle.</summary>
    private const float Push = 134;

    private static readonly Sheet Art = ComicPage.Sheet("page4/road");

    public static ComicPanel Build()
    {
        var (car, bottle) = (Art.Thing("car"), Art.Layer("bottle"));
        var outOfReach = Caption(new("トンネルの中に、びんがある。\n手は入らない。", "There's a bottle in the tunnel,\nwhere no hand can reach."));
        var broken = Caption(new("道がとぎれている。", "A piece of the road is missing."));
        var snap = SoundWords.At(Art.Point(342, 1010), 150, new Words("カチッ", "SNAP!"));
        // The bottle is drawn twice: as the layer that the run pushes, hidden once BringBBBottle
        // is set, and as a pickup shifted by Push, so that it lies where the layer came to rest.
        return new("Road", [(32, 844), (728, 876), (736, 1248), (32, 1248)], new SceneObject("Road").With(
            Art.Layer("backdrop"),
            Button("Flag", Sounds.TouchCloth, Art.Area(56, 916, 70, 50)).Pops(new("パタパタ", "FLAP"), out var flap),
            Button("LeftCone", Sounds.TouchPlastic, Art.Area(32, 1186, 48, 50)).Pops(new("ポコッ", "BONK"), out var leftTok, 90, new(26, 30)),
            Button("RightCone", Sounds.TouchPlastic, Art.Area(462, 1182, 48, 50)).Pops(new("ポコッ", "BONK"), out var rightTok, 90, new(0, 30)),
            Button("Houses", Sounds.TouchWood, Art.Area(186, 930, 272, 140)).Pops(new("カタン", "CLACK"), out var clack),
            HiddenWhen(["AttachRoad"], Art.Layer("gap").As(out var gap)),
            Socket("AttachRoad", Use.Up("RoadParts"), Art.Area(266, 1060, 152, 84), Art.Layer("bridge"))
                .Rattles(gap, Sounds.TouchPlastic, 2).OnRefusal(broken).Triggers(snap).Refreshes(),
            HiddenWhen(["BringBBBottle"], bottle),
            StartLine(car, Driving(car, bottle).As(out var driving)),
            Prop(Art.Thing("tunnel"), Sounds.TouchPaper, 1)
                .Triggers(Relay("BottleInside").RefusedWhen("BringBBBottle").Triggers(outOfReach).As(out var bottleInside)),
            ShownWhen(["BringBBBottle"], Pickup("BBBottle", Art.Thing("bottle")).At(Push, 0)),
            Wreck(),
            driving, bottleInside, snap, outOfReach, broken, flap, leftTok, rightTok, clack));
    }

    /// <summary>A touch drives the car when it has its battery and the controller is in hand, and otherwise picks it up.</summary>
    private static SceneObject StartLine(SceneObject car, SceneObject driving)
    {
        var ready = Caption(new("位置について……。\nあとはコントローラーで動かすだけ！", "On your marks!\nNow use the controller on it."));
        var flat = Caption(new("この車には、電池が入っていない。", "This car has no battery in it."));
        var drive = Button("Drive", null, car);
        // Once the bottle is out, the car can no longer be put down here. Setting it down before
        // that shows ready if AttachBatteryCar is set, and flat if not.
        var line = Socket("AttachCar", Use.Up("Car"), Art.Area(40, 996, 220, 144).As(out var area), drive, takeBack: true)
            .RefusedWhen("BringBBBottle").Rattles(new SceneObject("Nothing").As(out var still), Sounds.TouchPlastic)
            .Triggers(Relay("Ready").RefusedWhen("!AttachBatteryCar").OnRefusal(flat).Triggers(ready).As(out var placed));
        line.Require<DTAttachItemGimmickUI>().attachMovie = [Motion.ScaleTo(car, 1.25f, 0.25f).From().Ease(Ease.OutBack)];
        // The child that gives the car back comes from the Socket call above, so it can be looked
        // up only after that. Lifting a car with no battery shows flat, but not once the bottle is
        // out.
        var take = area.Child("Car")!.Set<RemoveGimmick>(parked => parked.itemObtainFlag = "GetCar")
            .Triggers(Relay("Flat").RefusedWhen("AttachBatteryCar", "BringBBBottle").Triggers(flat).As(out var taken));
        // A refused touch lifts the car. With the battery in but no controller in hand, it is
        // picked up; with both, and the bottle still in the tunnel, it drives.
        drive.RefusedWhen("!AttachBatteryCar", "BringBBBottle").Needs(Use.PutBack("CarController")).OnRefusal(take).Triggers(driving);
        driving.With(ready, flat);
        return new SceneObject("StartLine").With(line, still, placed, taken);
    }

    /// <summary>Triggered, it sends the car into the gap or, over the mended road, through the tunnel and back.</summary>
    private static SceneObject Driving(SceneObject car, SceneObject bottle)
    {
        // Read before either movie runs, so that both can bring the car back to the same spot.
        var start = car.LocalPosition;
        var vroom = SoundWords.At(Art.Point(200, 950), 170, new Words("ブーン", "VROOM!"));
        var bang = SoundWords.At(Art.Point(440, 1130), 180, new Words("ガシャン", "CRASH!"));
        // The last two steps take no time and put the car back upright at the start, because the
        // same object is shown again when the player next sets the car down.
        var crash = Movie(
            "Crash",
            Sound(Sounds.Car),
            Cue(vroom),
            Motion.MoveBy(car, 180, 0, 0.7f).Ease(Ease.InQuad),
            Motion.MoveBy(car, 25, -147, 0.35f).Ease(Ease.InQuad),
            Motion.RotateBy(car, -172, 0.35f).Joined(),
            Sound(Sounds.Crash),
            Cue(bang),
            Motion.MoveTo(car, start, 0),
            Motion.RotateTo(car, 0, 0)).Refreshes();
        // The car goes 326 to reach the bottle and 134 more with it, 460 in all, before it drives
        // back. The bottle stays where it was pushed.
        var run = Movie(
            "Run",
            Sound(Sounds.Car),
            Cue(vroom),
            Motion.MoveBy(car, 326, 0, 1).Ease(Ease.InQuad),
            Sound(Sounds.Clink),
            Motion.MoveBy(car, Push, 0, 0.6f).Ease(Ease.OutQuad),
            Motion.MoveBy(bottle, Push, 0, 0.6f).Ease(Ease.OutQuad).Joined(),
            Motion.Wait(0.3f),
            Sound(Sounds.Car),
            Motion.MoveTo(car, start, 1.2f).Ease(Ease.InOutSine)).Refreshes();
        // Moves the car from the start line to the gap by setting AttachCarCrush and clearing
        // AttachCar together. AttachBatteryCar is not touched, so the car keeps its battery.
        var falls = Relay("Falls").Writes("AttachCarCrush", "!AttachCar").Plays(crash);
        return Relay("Driving").RefusedWhen("!AttachRoad")
            .OnRefusal(falls).Writes("BringBBBottle").Plays(run).With(falls, crash, run, vroom, bang);
    }

    /// <summary>
    /// Stands for the crashed car while AttachCarCrush is set; a touch removes it and hands the Car
    /// item back.
    /// </summary>
    private static SceneObject Wreck()
    {
        var unhurt = Caption(new("車は無事だ。\n先に道を直さなくちゃ。", "Not a scratch! But the road\nwill have to be mended first."));
        // Writes the very flag that refuses it, so the caption comes up once. With the road
        // already mended it does not come up at all.
        var firstTime = Relay("FirstWreck").RefusedWhen("FirstCollectCar", "AttachRoad").Writes("FirstCollectCar").Triggers(unhurt);
        var wreck = new RemoveGimmick
        {
            attachFlag = "AttachCarCrush",
            obtainItem = true,
            itemObtainGroup = "Car",
            removeAudio = Sounds.Detach,
        };
        return new SceneObject("Wreck").With(Named("CarCrush", wreck).With(Art.Thing("crashed")).Triggers(firstTime), firstTime, unhurt);
    }

    private static SceneObject Caption(Words words) => Captions.At(Art.Point(384, 944), 520, words);
}
