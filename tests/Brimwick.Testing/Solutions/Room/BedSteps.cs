namespace Brimwick.Testing;

internal static class BedSteps
{
    public static Step[] All { get; } =
    [
        RoomStep.Take("TakeKey3", open: "", "Key3", "Bed"),
        new("LightGap", open: "AttachBatteryFlashLight", done: "FirstFlashBedBack", p =>
        {
            p.GoTo("BedGap");
            p.Use("FlashLight", "BT__Darkness");
        }),
        new("TakeLadder", open: "AttachPencilOnCrank", done: "GetLadderRack", p =>
        {
            EastSteps.Unbolt(p, "Ladder", "LadderBolt");
            p.Click("IO__LadderRack");
        }),
        new("HangLadder", open: "GetLadderRack", done: "AttachLadder", p =>
        {
            p.OpenCloseUp("LadderRack");
            p.ClickUntil("BT__Unfold", "ExpandLadder");
            p.GoTo("Ladder");
            p.Use("LadderRack", "AI__Ladder");
        }),
        RoomStep.Take("TakePowerCord", open: "AttachLadder", "PowerCord", "TopBunk"),
        RoomStep.Take("TakeRemote", open: "AttachLadder", "TVRemocon", "TopBunk"),
        RoomStep.Take("TakeController", open: "GetAntenna", "CarController", "Bed"),
        RoomStep.Combine("FitAntenna", open: "GetAntenna GetCarController", "AttachAntenna", "Antenna", into: "CarController"),
        new("DriveCar", open: "FirstFlashBedBack AttachAntenna", done: "GetCar", p =>
        {
            p.GoTo("BedGap");
            p.UseUntil("CarController", "BT__FarCar", "MoveCar");
            p.Click("IO__Car");
        }),
        new("TakeBattery", open: "GetCar", done: "GetBattery", p =>
        {
            p.OpenCloseUp("Car");
            p.Click("IO__Battery");
        }),
        RoomStep.Combine("PowerRemote", open: "GetBattery GetTVRemocon", "AttachBatteryTVRemocon", "Battery", into: "TVRemocon"),
        new("Pillow", open: "GetScissors", done: "GetDriverPlus", p =>
        {
            p.GoTo("Bed");
            p.UseUntil("Scissors", "BT__Pillow", "CutPillow");
            p.Click("IO__DriverPlus");
        }),
        RoomStep.Piece(7, "Bed"),
        RoomStep.Piece(8, "TopBunk"),
    ];
}
