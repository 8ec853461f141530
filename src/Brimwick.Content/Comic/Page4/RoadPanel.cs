using DT;
using EG;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>A toy road with a gap in it, and a tunnel that only the car can push the pellets out of.</summary>
internal static class RoadPanel
{
    private static readonly Sheet Art = Sheet.Page("page4/road");
    private static readonly Vector2 CaptionPlace = Art.Point(380, 930);

    /// <summary>From the bottle's place in the tunnel to where the car leaves it.</summary>
    private static readonly Vector2 Pushed = new(140, 0);

    public static ComicPanel Build()
    {
        var (car, bottle) = (Art.Layer("car"), Art.Layer("bottle"));
        var outOfReach = Captions.At(CaptionPlace, 620, new(
            "トンネルの中にびんがある。\n手はとどかない。", "There's a bottle in the tunnel,\nout of reach."));
        var broken = Captions.At(CaptionPlace, 620, new(
            "道がとぎれていては、わたれない。", "It will never get across\nwith a piece of the road missing."));
        var firstWreck = Relay("FirstWreck").RefusedWhen("FirstCollectCar").Writes("FirstCollectCar").Triggers(broken);
        var start = Start(car, bottle, out var driving);

        return new("Road", [(32, 844), (728, 876), (736, 1248), (32, 1248)], new SceneObject("Road").With(
            Art.Layer("backdrop"),
            HiddenWhen(["AttachRoad"], Art.Layer("gap")),
            Socket("AttachRoad", Use.Up("RoadParts"), Art.Area(266, 1050, 152, 100), Art.Layer("bridge"))
                .Needs(Use.Keep("RoadParts")).OnRefusal(broken).Refreshes(),
            HiddenWhen(["BringBBBottle"], bottle),
            start,
            Button("Tunnel", Sounds.TouchWood, Art.Thing("tunnel")).RefusedWhen("BringBBBottle").Triggers(outOfReach),
            ShownWhen(["BringBBBottle"], Pickup("BBBottle", Art.Thing("bottle", 76, 96).At(bottle.LocalPosition.AsVector2() + Pushed))),
            Removable("AttachCarCrush", Sounds.Detach, Art.Thing("crashed"))
                .Set<RemoveGimmick>(wreck => (wreck.obtainItem, wreck.itemObtainGroup) = (true, "Car")).Triggers(firstWreck),
            firstWreck, driving, outOfReach, broken));
    }

    /// <summary>The starting place. A touch on the car drives it with the controller in hand, and otherwise picks it up.</summary>
    private static SceneObject Start(SceneObject car, SceneObject bottle, out SceneObject driving)
    {
        var home = car.LocalPosition;
        var vroom = SoundWords.At(Art.Point(170, 960), 200, new Words("ブーン", "VROOM!"));
        var bang = SoundWords.At(Art.Point(470, 1180), 200, new Words("ガシャーン", "CRASH!"));
        var crash = Movie(
            "Crash",
            Sound(Sounds.Car),
            Cue(vroom),
            Motion.MoveBy(car, 180, 0, 0.7f).Ease(Ease.InSine),
            Motion.MoveBy(car, 25, -146, 0.35f).Ease(Ease.InQuad),
            Motion.RotateTo(car, -170, 0.35f).Joined(),
            Sound(Sounds.Crash),
            Cue(bang),
            Motion.MoveTo(car, home, 0),
            Motion.RotateTo(car, 0, 0)).Refreshes();
        var delivery = Movie(
            "Delivery",
            Sound(Sounds.Car),
            Cue(vroom),
            Motion.MoveBy(car, 330, 0, 1).Ease(Ease.InSine),
            Motion.MoveBy(car, Pushed.X, 0, 0.5f).Ease(Ease.OutSine),
            Motion.MoveBy(bottle, Pushed.X, 0, 0.5f).Ease(Ease.OutSine).Joined(),
            Sound(Sounds.Clink),
            Motion.Wait(0.2f),
            Motion.MoveTo(car, home, 1.1f).Ease(Ease.InOutSine)).Refreshes();
        var flat = Captions.At(CaptionPlace, 620, new("動かない。車に電池が入っていない。", "Nothing happens.\nThe car has no battery."));
        SceneObject[] outcomes =
        [
            Relay("NoBattery").RefusedWhen("AttachBatteryCar").Triggers(flat),
            Relay("Gap").RefusedWhen("!AttachBatteryCar", "AttachRoad").Writes("!AttachCar", "AttachCarCrush").Plays(crash),
            Relay("Through").RefusedWhen("!AttachBatteryCar", "!AttachRoad").Writes("BringBBBottle").Plays(delivery),
        ];
        driving = new SceneObject("Driving").With([.. outcomes, crash, delivery, vroom, bang, flat]);

        var place = Socket("AttachCar", Use.Up("Car"), Art.Area(60, 996, 144, 124), car, takeBack: true).RefusedWhen("BringBBBottle");
        var pickUp = place.Child("Car")!.Set<RemoveGimmick>(parked => parked.itemObtainFlag = "GetCar");
        car.With(Button("Car", null, new SceneObject("Area").Sized(car.Size).With(new TouchArea()))
            .RefusedWhen("BringBBBottle").Needs(Use.PutBack("CarController")).OnRefusal(pickUp).Triggers(outcomes));
        return place;
    }
}
