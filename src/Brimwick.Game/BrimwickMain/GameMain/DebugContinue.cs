/*
 * Describes how to bring a game to the point where each page from 2 to 7 opens, as stages that
 * write flags and items. A stage is written as changes on top of the one before, so it depends on
 * the earlier ones having been applied: drawer 1, for instance, is opened for page 2 and closed
 * again for page 3. Solve sets groups of dials from the flag table, OpenPage sets the page, and
 * Sync refreshes the items afterwards.
 */
namespace Brimwick.Main;

/// <summary>The main story's save points: one for each page of the book.</summary>
public sealed class DebugContinue : BaseDebugContinue
{
    protected override Stage[] Stages =>
    [
        new("〜2ページ目開放", () =>
        {
            Set("DropKey1", "GetKey1", "UnlockDrawer1", "OpenDrawer1");
            OpenPage("2");
        }),
        new("〜3ページ目開放", () =>
        {
            Set("GetMemo", "OpenMemo", "GetScoop", "DigPotSand", "TurnNotePage", "AttachMemo", "UnlockDrawer2", "OpenDrawer2",
                "FirstCloseDrawer1", "FirstOpenDrawer2");
            Clear("OpenDrawer1");
            Solve("PagerDrawerDials");
            OpenPage("3");
        }),
        new("〜4ページ目開放", () =>
        {
            Set("GetPencil", "GetCupboardDoorKnob", "AttachCupboardDoorKnob", "GetScissors", "GetFlashLight", "UntieRope",
                "MovePlug1", "MovePlug2", "InsertPlugInOutlet", "OpenAudioCDPort", "GetGear", "AttachGear", "SharpenPencil",
                "GetPencil2", "DrawScribble", "OpenDrawer2", "GetDrawingDollHead", "AttachDrawingDollHead", "BuildDrawingDoll",
                "GetDrawingDollKey", "UnlockRobotBatteryBox", "GetDriverPlus", "UnlockPage4");
            // No earlier stage sets these three, so clearing them matters only for a game that
            // began with them on.
            Clear("AttachCupboardPlateScrew1", "AttachCupboardPlateScrew2", "AttachCupboardPlate");
            Solve("PagerDrawingDoll");
            OpenPage("4");
            Obtain("Pencil", "DriverPlus", "FlashLight", "Scissors");
        }),
        new("〜5ページ目開放", () =>
        {
            Set("CutPillow", "GetBattery1", "GetGun", "GetCar", "GetCarController", "GetTVRemote", "RotateMirror",
                "UnlockSafeBox", "OpenSafeBoxDoor", "GetRoadParts", "AttachRoad", "BringBBBottle", "GetBBBottle", "AttachGunBB",
                "BreakBalloon", "GetKey2", "UnlockBox", "GetToyBox", "FirstFlashCupboard", "FirstSwichOnTV", "FirstCollectCar");
            Clear("AttachScrewMirror", "AttachBatteryCar", "AttachBatteryFlashLight", "AttachCar");
            GetFlagMain().Write("PagerMirror", "2");
            OpenPage("5");
            // Items are a running balance across the stages. What is obtained here has to be
            // discarded by a later stage once it is used up, as the scissors from page 4 are just
            // below.
            Obtain("CarController", "ToyBox", "Car", "Battery", "Gun");
            Discard("Scissors");
        }),
        new("〜6ページ目開放", () =>
        {
            Set("GetPuzzleCube", "GetMagazine", "OpenPosterSideWall", "GetBattery2", "GetPuzzleCubePiece",
                "AttachPuzzleCubePiece", "BuildPuzzleCube", "UnlockPuzzleCube", "GetDrawerKnob", "MoveChair",
                "AttachDrawer3Knob", "OpenDrawer3");
            Clear("AttachBatteryCar", "AttachBatteryFlashLight");
            OpenPage("6");
            Obtain("Battery");
            Discard("Gun", "ToyBox");
        }),
        new("〜7ページ目開放", () =>
        {
            Set("GetKey3", "UnlockCupboardDoorR", "OpenCupboardDoorR", "UnlockPhotoStandDial", "GetPhoto",
                "GetDriverMinusBlade", "GetDriverMinus", "AttachDriverMinusBlade", "RemovePlate", "EraseInk", "GetWoodHouse",
                "MoveComic", "GetComicBook", "AttachTreeHouseL", "TurnTreeHouse", "AttachComic", "DrawExitDoor", "OpenExitDoor",
                "FirstFlashBedBack", "FirstErasePaints", "FirstDrawPaints");
            Clear("AttachPhotoStandScrew", "AttachPlateScrew1", "AttachPlateScrew2", "AttachPlateScrew3", "AttachPlateScrew4",
                "AttachTreeHouseR");
            OpenPage("7");
            // The battery is listed twice because the stages for pages 5 and 6 each hand one out.
            // With this the ten items obtained since page 4 are all discarded again.
            Discard("Pencil", "Car", "CarController", "FlashLight", "DriverPlus", "Battery", "Battery");
        }),
    ];

    public override void Sync()
    {
        base.Sync();
        if (useContinue)
        {
            GetItemMain().SyncAll();
        }
    }

    /// <summary>Turns every dial of one lock to where it stands in the cleared room.</summary>
    private void Solve(string dialPrefix)
    {
        // Each row whose name begins with the prefix is written, so a new flag that shares the
        // prefix is changed too. If no row matches, nothing happens.
        foreach (var dial in FlagTable.Rows.Where(row => row.Name.StartsWith(dialPrefix, StringComparison.Ordinal)))
        {
            // The cast requires the cleared value to be a string; a matching row that holds
            // another type would throw.
            GetFlagMain().Write(dial.Name, (string)dial.Cleared);
        }
    }

    private void OpenPage(string page)
    {
        // Both flags get the same page, so the book is open at the page just unlocked.
        GetFlagMain().Write("UnlockedPage", page);
        GetFlagMain().Write("ShowPage", page);
    }
}
