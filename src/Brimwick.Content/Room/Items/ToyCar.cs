/*
 * Registers three room items, the controller, the car and the battery, together with the hints
 * that lead from one to the next. Stock fits the antenna to the controller through a slot whose
 * flag, AttachAntenna, also picks the controller's icon, and puts the battery in the car as a
 * pickup. Model and Controller give the bare shapes that Stock dresses with these extras, so
 * moving the bay or the socket there means moving the battery or the antenna here.
 */
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The radio-controlled car, its controller, and the battery that the car gives up in the end.</summary>
internal static class ToyCar
{
    /// <summary>
    /// Names the controller both when it is registered and when it is put away, so the two calls
    /// cannot drift apart.
    /// </summary>
    public const string ControllerID = "CarController";

    public static void Stock(Bedroom room)
    {
        var controller = Controller();
        // The foot at (7, 8) stands on the floor of the socket in Controller, whose rim is at 9
        // and whose hole, 0.7 in radius, takes the 0.45 rod. The turn comes before the move, so
        // the antenna leans towards +x about its foot.
        var antenna = Group(Tube(0.45f, Silver, (0, 0, 0), (0, 14, 0)), Ball(1.2f, Coral.Shiny()).At(0, 14, 0)).Turned(-10).At(7, 8, 0);
        // The two conditions are opposites on one flag, so one picture shows at a time. The slot
        // refreshes this icon because fitting the antenna changes which.
        var icon = Group(
            HiddenWhen(["AttachAntenna"], Ui.Picture("room/items/car-controller")),
            ShownWhen(["AttachAntenna"], Ui.Picture("items/car-controller#item")));
        room.Item(ControllerID, new("ラジコンのコントローラー", "Car controller"), icon,
            Group(controller, Slot("AttachAntenna", Use.Up("Antenna"), Area(26, 24, 8).At(0, 3, 0), antenna, controller).Refreshes(icon))
                .Turned(-8, 16, 0), fill: 0.82f);

        // The battery lies over the bay that Model puts at the same x and y. Scaled by 0.8 it is 8
        // long, within the bay's 12.4 × 0.75 = 9.3, and z = 6.6 brings it out past the body's side
        // at 6.
        room.Item("Car", new("ラジコンカー", "Toy car"), "items/car#item",
            Group(
                Model(),
                Pickup("Battery", Props.Battery().Scaled(0.8f), Area(12, 7, 4))
                    .At(0, 6.4f, 6.6f).ShowsCloseUp("Battery").Discards("Car"))
                .Turned(12, -20, 0), fill: 0.86f);
        room.Item("Battery", new("電池", "Battery"), "items/battery#item", Props.Battery().Turned(0, -20, 30), fill: 0.6f);
        room.PutAway(ControllerID, "!MoveCar");

        room.Hint("TakeController", ["GetAntenna", "!GetCarController"],
            new("このアンテナが付くものは、ベッドにあるみたい。", "Whatever the antenna belongs to may be lying on the bed."),
            new("ラジコンのコントローラーを、\nベッドの下の段から取ろう。", "Take the car controller from the lower bunk."), "room/items/car-controller");
        // Starts where the previous hint stops: GetCarController ends that one and is needed here,
        // so the two never apply together.
        room.Hint("FitAntenna", ["GetAntenna", "GetCarController", "!AttachAntenna"],
            new("コントローラーの上に、何かをさしこむ穴があるよ。", "There is an empty socket on top of the controller."),
            new("コントローラーを拡大し、アンテナを選んでからコントローラーをタップしよう。", "Look at the controller\nup close, select the antenna\nand tap the controller."),
            "items/car-controller#item");
        room.Hint("TakeBattery", ["GetCar", "!GetBattery"],
            new("車は何で動いていたのかな？", "What was the car running on?"),
            new("ラジコンカーを拡大して、横の電池をタップしよう。", "Look at the car up close and tap the battery in its side."), "items/battery#item");
    }

    /// <summary>26 long, standing at height 0 and heading along +x.</summary>
    public static SceneObject Model() => Group(
        Box(26, 7.5f, 12, Coral.Shiny(), round: 2.2f).At(0, 6.2f, 0),
        Cutout("M-8 9 Q-7 16 -3 16 H2 Q5 16 8 9Z", 10, Coral),
        Cutout("M-6.3 10.2 Q-5.6 14.8 -3 14.8 H-1 V10.2Z", 10.3f, Mint),
        Cutout("M.3 10.2 V14.8 H2 Q4 14.8 5.9 10.2Z", 10.3f, Mint),
        Each([-5.6f, 5.6f], z => Group(
            Each([-8.4f, 8.4f], x => Group(Disc(3.3f, 2.2f, Charcoal), Disc(1.6f, 2.6f, Gold)).At(x, 3.3f, z)),
            Ball(1.5f, Gold).At(12.4f, 7, z * 0.62f))),
        Props.BatteryBay().Scaled(0.75f).At(0, 6.4f, 6),
        Tube(0.25f, Charcoal, (-11, 9, -3), (-12.5f, 19, -3)),
        Ball(0.9f, Gold).At(-12.5f, 19, -3));

    /// <summary>24 wide and facing +z, without its antenna.</summary>
    public static SceneObject Controller() => Group(
        Cutout("M-9 7 H9 Q12 7 12 3 V-6 Q12 -9 9 -9 Q7 -9 6 -6.5 H-6 Q-7 -9 -9 -9 Q-12 -9 -12 -6 V3 Q-12 7 -9 7Z", 4, Gold),
        Lathe("M1.5 7 V9 H.7 V8", Steel).At(7, 0, 0),
        Group(Disc(3.4f, 0.6f, Paper), Props.Knob(1.8f, Coral)).At(-6.6f, 0.6f, 2),
        Group(Disc(3.4f, 0.6f, Paper), Ring(2.8f, 1.1f, Night).At(0, 0, 1), Box(5, 0.7f, 1.6f, Night)).At(6.6f, 0.6f, 2),
        Disc(0.9f, 0.8f, Leaf).At(0, 4, 2),
        Decal("items/car#item", 5.6f).At(0, -2.6f, 2.1f));
}
