/*
 * Solves the comic's fifth page, from the puzzle cube in the toy box to the unlocking of page 6.
 * The cube and its missing piece are gathered by separate steps that meet in MendCube, and the
 * knob from the opened cube is then fitted to the third drawer on page 1, with help from
 * Page1Steps. PressOrder enters the cube's order.
 */
using static Brimwick.Testing.ComicStep;

namespace Brimwick.Testing;

internal static class Page5Steps
{
    private const string Order = "SMMHSH";

    /// <summary>
    /// Steps that ask for UnlockedPage=5 close when a later page is unlocked, whereas MendCube,
    /// OpenCube, TakeKnob and FitKnob depend only on their item flags.
    /// </summary>
    public static Step[] All { get; } =
    [
        new("TakeCube", open: "UnlockedPage=5", done: "GetPuzzleCube", p =>
        {
            p.OpenCloseUp("ToyBox");
            p.Click("IO__PuzzleCube");
        }),
        At(5, "Splash", "TakeMagazine", open: "UnlockedPage=5", done: "GetMagazine", p =>
        {
            p.Click("IO__Magazine");
            p.OpenCloseUp("Magazine");
        }),
        At(5, "Splash", "ShootPin", open: "UnlockedPage=5 GetMagazine", done: "OpenPosterSideWall", p => p.Use("Gun", "BT__Pin/pin")),
        At(5, "Splash", "TakeBattery2", open: "UnlockedPage=5 OpenPosterSideWall", done: "GetBattery2", p =>
        {
            p.Click("EX__Splash/IO__Battery");
        }),
        new("WakeRobot", open: "UnlockedPage=5 GetBattery2", done: "GetPuzzleCubePiece", p =>
        {
            p.PowerRobot();
            p.Zoom(5, "Splash");
            p.Click("IO__PuzzleCubePiece");
        }),
        new("MendCube", open: "GetPuzzleCube GetPuzzleCubePiece", done: "BuildPuzzleCube", p =>
        {
            p.OpenCloseUp("PuzzleCube");
            p.UseUntil("PuzzleCubePiece", "AI__PuzzleCubePiece", "AttachPuzzleCubePiece");
            p.Click("BT__PressCorner");
        }),
        new("OpenCube", open: "BuildPuzzleCube", done: "UnlockPuzzleCube", PressOrder),
        new("TakeKnob", open: "UnlockPuzzleCube", done: "GetDrawerKnob", p =>
        {
            p.OpenCloseUp("PuzzleCube");
            p.Click("IO__DrawerKnob");
        }),
        At(1, "Desk", "FitKnob", open: "GetDrawerKnob", done: "AttachDrawer3Knob", p =>
        {
            p.ClickUntil("BT__Chair", "MoveChair");
            Page1Steps.Uncover(p, drawer: 3);
            p.Use("DrawerKnob", "AI__Drawer3Knob");
        }),
        new("TakePage6", open: "UnlockedPage=5 AttachDrawer3Knob", done: "UnlockedPage>=6", p => Page1Steps.TakePage(p, 6, drawer: 3)),
    ];

    /// <summary>Goes on from as much of the order as has been pressed already.</summary>
    private static void PressOrder(Player player)
    {
        player.OpenCloseUp("PuzzleCube");
        // Finds the longest beginning of Order that the presses so far end with. Zero always fits,
        // so Last has a result, and the full length is not tried, so at least one press is left.
        // Presses of "HSMM" end with "SMM", which gives 3 and leaves "HSH".
        int pressed = Enumerable.Range(0, Order.Length)
            .Last(count => player.Text("InputPuzzleCube").EndsWith(Order[..count], StringComparison.Ordinal));
        foreach (char face in Order[pressed..])
        {
            player.Click($"QI__PuzzleCube_{face}");
        }
    }
}
