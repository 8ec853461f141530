/*
 * Covers the puzzle cube, robot, hatch and gun of the 3D room. The screwdriver from NorthSteps
 * opens both the cube and the robot, whose battery powers the flashlight that finds the hatch. The
 * robot is visited again when EastSteps has supplied the gear, and gives up the gun, which is
 * loaded here and fired in NorthSteps.
 */
using static Brimwick.Testing.RoomStep;

namespace Brimwick.Testing;

internal static class SouthSteps
{
    public static Step[] All { get; } =
    [
        Take("TakeCube", open: "GetDriverMinus", "PuzzleCube", "TV"),
        new("OpenCube", open: "GetPuzzleCube GetDriverMinus", done: "GetCupboardDoorKnob", p =>
        {
            p.OpenCloseUp("PuzzleCube");
            p.UseUntil("DriverMinus", "BT__Cube", "OpenPuzzleCube");
            p.Click("IO__CupboardDoorKnob");
        }),
        new("CubeApart", open: "GetCupboardDoorKnob", done: "DisassemblePuzzleCube", p =>
        {
            p.OpenCloseUp("PuzzleCube");
            // The button that opened the cube now takes it apart, which is why the knob has to be
            // out first.
            p.Click("BT__Cube");
        }),
        At("Robot", "RobotBattery", open: "GetDriverMinus", done: "GetBatteryL", p =>
        {
            p.UseUntil("DriverMinus", "RM__RobotScrew", "!AttachRobotScrew");
            p.Open("OpenRobot");
            p.Click("IO__BatteryL");
        }),
        At("Hatch", "Hatch", open: "AttachBatteryFlashLight", done: "GetDrawingDollHead", p =>
        {
            p.UseUntil("FlashLight", "BT__Wall", "FindHiddenWall");
            OpenHatch(p);
            p.Click("IO__DrawingDollHead");
        }),
        Piece(3, "Hatch", open: "GetDrawingDollHead", OpenHatch),
        At("Robot", "RobotGear", open: "GetGear", done: "GetGun", p =>
        {
            // The robot is opened here again, as this step does not count on RobotBattery having
            // left it open.
            p.Open("OpenRobot");
            p.UseUntil("Gear", "AI__Gear", "AttachGear");
            p.ClickUntil("BT__Robot", "RobotPowerOn");
            p.Click("IO__Gun");
        }),
        Piece(9, "Robot", open: "RobotPowerOn"),
        Combine("LoadGun", open: "GetGun GetBBBottle", "AttachGunBB", "BBBottle", into: "Gun"),
        Piece(10, "TV"),
    ];

    /// <summary>
    /// Piece 3 passes this as its uncover action, which runs after the move to the hatch and before
    /// the click on the piece.
    /// </summary>
    private static void OpenHatch(Player p) => p.ClickUntil("SW__OpenHiddenWall2_Off", "OpenHiddenWall2");
}
