/*
 * Works through the cupboard, doll, safe, sharpener, photo stand, CD player and tree of the 3D
 * room. The crank links many of the steps: it comes from the cupboard, gets the pencil as its
 * grip, turns the sharpener, and then takes out bolts here and in BedSteps. Because it may have
 * been left in the sharpener, Unbolt fetches it back when needed. TakeFrom and OpenSafe serve the
 * cupboard and the safe, and other areas' flags open several steps.
 */
using static Brimwick.Testing.RoomStep;

namespace Brimwick.Testing;

internal static class EastSteps
{
    public static Step[] All { get; } =
    [
        At("Cupboard", "CupboardRight", open: "GetKey3", done: "GetScoop", p =>
        {
            p.UseUntil("Key3", "BT__OpenCupboardDoorR", "UnlockCupboardDoorR");
            TakeFrom(p, "OpenCupboardDoorR", "Scoop");
        }),
        At("Stickers", "Sticker", open: "DisassemblePuzzleCube", done: "GetFlashLight", p =>
        {
            p.ClickUntil("BT__Cloud", "PeelOffWallSeal");
            p.Click("IO__FlashLight");
        }),
        Combine("PowerFlashLight", open: "GetFlashLight GetBatteryL", "AttachBatteryFlashLight", "BatteryL", into: "FlashLight"),
        At("Cupboard", "CupboardLeft", open: "GetCupboardDoorKnob", done: "GetCrank", p =>
        {
            p.UseUntil("CupboardDoorKnob", "AI__CupboardDoorKnob", "AttachCupboardDoorKnob");
            TakeFrom(p, "OpenCupboardDoorL", "Crank");
        }),
        At("Doll", "DollHead", open: "GetDrawingDollHead", done: "AttachDrawingDollHead",
            p => p.Use("DrawingDollHead", "AI__DrawingDollHead")),
        At("Doll", "Safe", open: "AttachDrawingDollHead", done: "UnlockSafeBox", OpenSafe),
        At("Safe", "EmptySafe", open: "UnlockSafeBox", done: "GetPencil", p => TakeFrom(p, "OpenSafeBox", "Pencil")),
        At("Safe", "TakePellets", open: "UnlockSafeBox", done: "GetBBBottle", p => TakeFrom(p, "OpenSafeBox", "BBBottle")),
        Combine("CrankGrip", open: "GetCrank GetPencil", "AttachPencilOnCrank", "Pencil", into: "Crank"),
        At("Sharpener", "Sharpener", open: "AttachPencilOnCrank", done: "GetAntenna", p =>
        {
            // The crank stays in the sharpener after this, which is why CrankBack and Unbolt have
            // to take it out.
            p.UseUntil("Crank", "AI__CrankPencilSharpener", "RotatePencilSharpenerCrank");
            p.Click("IO__Antenna");
        }),
        new("CrankBack", open: "GetAntenna", done: "!AttachCrankPencilSharpener", TakeCrankBack),
        At("TV", "PhotoBolt", open: "AttachPencilOnCrank AttachBatteryTVRemocon", done: "!AttachPhotoStandBolt", p =>
        {
            p.UseUntil("TVRemocon", "SW__MirrorPlace3", "!+TVRemocon");
            Unbolt(p, "PhotoStand", "PhotoStandBolt");
        }),
        At("PhotoStand", "PhotoDials", open: "!AttachPhotoStandBolt AttachBatteryTVRemocon", done: "GetKey1", p =>
        {
            // The dials are numbered from 1 and the index from 0, so the first pass turns
            // PhotoStand1 to 6. The lock is checked before each dial, and an unlocked stand goes
            // straight to the key.
            foreach (var (dial, digit) in "624".Index().TakeWhile(_ => p.Is("!UnlockPhotoStand")))
            {
                p.ClickUntil($"PG__PhotoStand{dial + 1}/Next", $"PagerPhotoStand{dial + 1}={digit}");
            }

            p.Click("IO__Key1");
        }),
        At("CDPlayer", "Plug", open: "GetPowerCord", done: "AttachPlugOutlet", p =>
        {
            p.UseUntil("PowerCord", "AI__PlugEx", "AttachPlugEx");
            p.Click("BT__Plug");
        }),
        At("CDPlayer", "InsertCD", open: "GetCD AttachPlugOutlet", done: "AttachCD", p =>
        {
            p.Open("OpenCDPort");
            p.Use("CD", "AI__CD");
            p.Click("BT__Play");
        }),
        At("Safe", "InnerBox", open: "AttachCD", done: "GetWheel", p =>
        {
            p.Open("OpenSafeBox");

            // The box keeps the last eight presses, so the rhythm opens it whatever was pressed before.
            foreach (char side in "LLRRLRRR".TakeWhile(_ => p.Is("!UnlockSafeBox2")))
            {
                p.Click($"QI__SafeBox2_{side}");
            }

            p.Click("IO__Wheel");
        }),
        At("Tree", "Tree", open: "GetWheel", done: "UnlockRoomLampSwitchBox", p =>
        {
            // The tree house has to come off the right side before it can be used on the left one.
            p.ClickUntil("AI__TreeHouseR/TreeHouse", "!AttachTreeHouseR");
            p.UseUntil("TreeHouse", "AI__TreeHouseL", "AttachTreeHouseL");
            p.Use("Wheel", "BT__Axle");
        }),
        At("Sharpener", "SharpenerLid", open: "GetKey2", done: "GetGear", p =>
        {
            p.UseUntil("Key2", "BT__Lid", "UnlockPencilSharpenerLid");
            p.Click("IO__Gear");
        }),
        Piece(1, "Balloon", uncover: p => p.UseUntil("Scissors", "BT__Balloon", "BreakBalloon")),
        Piece(2, "Cupboard", open: "GetDriverPlus", p =>
        {
            p.UseUntil("DriverPlus", "RM__ScrewCupboard1", "!AttachScrewCupboard1");
            p.UseUntil("DriverPlus", "RM__ScrewCupboard2", "!AttachScrewCupboard2");
        }),
        Piece(6, "Tree"),
    ];

    /// <summary>
    /// Takes out a bolt with the crank, from wherever the player is. The bolt name serves for both
    /// flag and target: LadderBolt gives AttachLadderBolt and RM__LadderBolt.
    /// </summary>
    public static void Unbolt(Player p, string view, string bolt)
    {
        // The crank is fetched only if the bolt is still in and the crank is in the sharpener;
        // with the bolt already out there is no need for it.
        if (p.Is($"Attach{bolt} AttachCrankPencilSharpener"))
        {
            TakeCrankBack(p);
        }

        // This must follow the fetching, which leaves the player at the sharpener.
        p.GoTo(view);
        p.UseUntil("Crank", $"RM__{bolt}", $"!Attach{bolt}");
    }

    private static void TakeCrankBack(Player p)
    {
        p.GoTo("Sharpener");
        p.Click("AI__CrankPencilSharpener/Crank");
    }

    /// <summary>
    /// Expects the player to be at the right view already, as it makes no GoTo of its own. The item
    /// is named without its prefix: Scoop becomes IO__Scoop.
    /// </summary>
    private static void TakeFrom(Player p, string door, string item)
    {
        p.Open(door);
        p.Click($"IO__{item}");
    }

    private static void OpenSafe(Player p)
    {
        // The doll's pager is set while the player is still at the doll, where the step begins;
        // only then does play move to the safe.
        p.ClickUntil("PG__DrawingDoll/Next", "PagerDrawingDoll=4");
        p.GoTo("Safe");

        // Digits that were entered earlier have to be seen through before a new attempt starts.
        while (p.Is("!UnlockSafeBox"))
        {
            // The count of digits entered picks the next one, and the remainder starts the code
            // again after four. With two stray digits already in, 8 and 3 complete that attempt
            // and 6, 1, 8, 3 follow.
            char digit = "6183"[p.Text("InputSafeBoxDial").Length % 4];
            // Takes the shorter way round the dial, with ties going forward. From 1 to 8 is 7
            // steps up, so it goes back 3 instead.
            bool forward = (digit - '0' - p.Number("PagerSafeBoxDial") + 10) % 10 <= 5;
            p.ClickUntil($"PG__SafeBoxDial/{(forward ? "Next" : "Previous")}", $"PagerSafeBoxDial={digit}");
            p.Click("BT__Enter");
        }
    }
}
