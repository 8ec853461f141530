/*
 * Supplies the base class with the stages in story order, each a title and an action that sets and
 * clears names and obtains and discards items. An entry lists only its own stage's changes: CD is
 * obtained in the fifth and discarded in the sixth. A stage is therefore complete only on top of
 * those before it, and an item moved to another entry must keep its Obtain ahead of its Discard.
 */
namespace Brimwick.Extra;

/// <summary>The extra story's save points, each named after the find that ends its stage.</summary>
public sealed class DebugContinue : BaseDebugContinue
{
    /// <summary>
    /// Each read builds a new array, but the actions in it do nothing until they are invoked.
    /// </summary>
    protected override Stage[] Stages =>
    [
        new("〜マイナスドライバーをゲットまで", () =>
        {
            Set("GetKey3", "UnlockCupboardDoorR", "GetScoop", "GetTreeHouse");
            // No name passed to Clear is passed to Set in any stage, so these calls do not undo an
            // earlier entry.
            Clear("AttachTreeHouseR");
            Set("DigPotSand", "UnlockDrawer2", "GetDriverMinus");
            Obtain("TreeHouse", "DriverMinus");
            Discard("Key3");
        }),
        new("〜人形の鍵をゲットまで", () =>
        {
            Set("GetPuzzleCube", "OpenPuzzleCube", "GetCupboardDoorKnob", "DisassemblePuzzleCube", "PeelOffWallSeal",
                "GetFlashLight");
            Clear("AttachRobotScrew");
            Set("GetBatteryL", "AttachBatteryFlashLight", "FindHiddenWall", "GetDrawingDollHead", "GetPiece3");
            Obtain("CupboardDoorKnob", "FlashLight", "DrawingDollHead");
            Discard("PuzzleCube");
        }),
        new("〜クランクの組み立てまで", () =>
        {
            // This stage ends with an assembly rather than a pickup: the title speaks of putting
            // the crank together.
            Set("AttachCupboardDoorKnob", "GetCrank", "AttachDrawingDollHead", "UnlockSafeBox", "GetBBBottle", "GetPencil",
                "AttachPencilOnCrank");
            Obtain("Crank", "BBBottle");
            Discard("DrawingDollHead", "CupboardDoorKnob");
        }),
        new("〜ミニカーをゲットまで", () =>
        {
            Set("GetCarController", "RotatePencilSharpenerCrank", "GetAntenna");
            Clear("AttachLadderBolt");
            Set("GetLadderRack", "ExpandLadder", "AttachLadder", "GetPowerCord", "AttachAntenna", "MoveCar", "GetCar",
                "FirstFlashBedBack", "FirstClimbBunkBed");
            Obtain("Car", "PowerCord", "CarController");
        }),
        new("〜CDゲットまで", () =>
        {
            Set("GetTVRemocon", "GetBattery", "AttachBatteryTVRemocon");
            Clear("AttachPhotoStandBolt");
            // Key1 is both found and used within this stage, so it appears only in these names,
            // without Obtain or Discard.
            Set("UnlockPhotoStand", "GetKey1", "UnlockDrawer1", "GetCDCase", "GetCD", "AttachPlugEx", "AttachPlugOutlet");
            Obtain("CD");
            Discard("Car", "CarController", "PowerCord");
        }),
        new("〜歯車セットまで", () =>
        {
            Set("OpenCDPort", "AttachCD", "UnlockSafeBox2", "GetWheel", "UnlockRoomLampSwitchBox", "GetKey2",
                "UnlockPencilSharpenerLid", "GetGear", "AttachGear");
            Discard("TreeHouse", "CD");
        }),
        new("〜鏡ゲットまで", () =>
        {
            Set("RobotPowerOn", "RobotPowerOnCloseMouse", "GetPiece9", "GetGun", "AttachGunBB", "UseGun", "FindDrawerDials2",
                "UnlockDrawerDials", "GetScissors");
            Clear("AttachScrewMirror1", "AttachScrewMirror2");
            // The title names the mirror, yet the stage runs on past it to DriverPlus and ToyBox,
            // which the last stage's UnlockToyBox builds on.
            Set("GetMirror");
            Clear("AttachChairRope");
            Set("MoveChair", "CutPillow", "GetDriverPlus", "GetToyBox");
            Obtain("Scissors", "Mirror", "DriverPlus", "ToyBox");
            Discard("Gear", "Gun");
        }),
        new("〜出口の鍵ゲットまで", () =>
        {
            Set("DropPiece1");
            Clear("AttachScrewCupboard1", "AttachScrewCupboard2");
            // With GetPiece3 from the second stage and GetPiece9 from the seventh, these eight
            // complete pieces 1 to 10.
            Set("BreakBalloon", "GetPiece1", "GetPiece2", "GetPiece4", "GetPiece5", "GetPiece6", "GetPiece7", "GetPiece8",
                "GetPiece10", "FirstUseMirror1", "FirstUseMirror2", "FirstUseMirror3", "FirstUseMirror4", "UnlockToyBox");
            Discard("Crank", "DriverMinus", "FlashLight", "Scissors");
            Obtain("Key4");
        }),
    ];
}
