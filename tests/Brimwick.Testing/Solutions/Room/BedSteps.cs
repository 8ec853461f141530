/*
 * Covers the bed, the gap behind it and the top bunk of the 3D room. The steps wait on flags from
 * other areas, such as the crank that EastSteps provides for the ladder bolt, and supply others in
 * turn, such as the powered remote that EastSteps needs at the photo stand. Take, Combine and
 * Piece build the steps that follow a fixed pattern.
 */
using static Brimwick.Testing.RoomStep;

namespace Brimwick.Testing;

internal static class BedSteps
{
    /// <summary>
    /// Combine makes its target from the flag by cutting off Attach: AttachBatteryTVRemocon puts
    /// Battery on AI__BatteryTVRemocon. Changing a flag there changes the target too.
    /// </summary>
    public static Step[] All { get; } =
    [
        Take("TakeKey3", open: "", "Key3", "Bed"),
        At("BedGap", "LightGap", open: "AttachBatteryFlashLight", done: "FirstFlashBedBack", p => p.Use("FlashLight", "BT__Darkness")),
        new("TakeLadder", open: "AttachPencilOnCrank", done: "GetLadderRack", p =>
        {
            // Unbolt goes to the ladder itself, by way of the sharpener if the crank is still
            // there.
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
        Take("TakePowerCord", open: "AttachLadder", "PowerCord", "TopBunk"),
        Take("TakeRemote", open: "AttachLadder", "TVRemocon", "TopBunk"),
        Take("TakeController", open: "GetAntenna", "CarController", "Bed"),
        Combine("FitAntenna", open: "GetAntenna GetCarController", "AttachAntenna", "Antenna", into: "CarController"),
        At("BedGap", "DriveCar", open: "FirstFlashBedBack AttachAntenna", done: "GetCar", p =>
        {
            p.UseUntil("CarController", "BT__FarCar", "MoveCar");
            p.Click("IO__Car");
        }),
        new("TakeBattery", open: "GetCar", done: "GetBattery", p =>
        {
            p.OpenCloseUp("Car");
            p.Click("IO__Battery");
        }),
        Combine("PowerRemote", open: "GetBattery GetTVRemocon", "AttachBatteryTVRemocon", "Battery", into: "TVRemocon"),
        At("Bed", "Pillow", open: "GetScissors", done: "GetDriverPlus", p =>
        {
            p.UseUntil("Scissors", "BT__Pillow", "CutPillow");
            p.Click("IO__DriverPlus");
        }),
        Piece(7, "Bed"),
        Piece(8, "TopBunk"),
    ];
}
