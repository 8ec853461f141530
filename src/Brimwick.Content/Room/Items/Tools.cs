using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The keys and tools that have no close-up puzzle, and the moments at which tools have done their last job.</summary>
internal static class Tools
{
    public static void Stock(Bedroom room)
    {
        room.Item("Key1", new("金のカギ", "Gold key"), "items/key1#item", Displayed(Key1()));
        room.Item("Key2", new("星のカギ", "Star key"), "items/key2#item", Displayed(Key2(Coral, Brass)));
        room.Item("Key3", new("クローバーのカギ", "Clover key"), "items/key3#item", Displayed(Key3()));
        room.Item("Key4", new("ドアのカギ", "Door key"), "room/items/key4#item", Displayed(Key4()));
        room.Item("DriverMinus", new("マイナスドライバー", "Flat screwdriver"), "room/items/driver-minus", DriverMinus().Turned(-10, 15, 42));
        room.Item("DriverPlus", new("プラスドライバー", "Cross-head screwdriver"), "items/driver-plus#item", DriverPlus().Turned(-10, 15, 42));
        room.Item("Scissors", new("ハサミ", "Scissors"), "items/scissors#item", Scissors().Turned(-14, 22, -20));

        room.PutAway("DriverMinus", "!OpenPuzzleCube", "!DisassemblePuzzleCube", "AttachRobotScrew");
        room.PutAway("DriverPlus", "AttachScrewMirror1", "AttachScrewMirror2", "AttachScrewCupboard1", "AttachScrewCupboard2");
        room.PutAway("Scissors", "AttachChairRope", "!CutPillow", "!BreakBalloon");
        room.PutAway("FlashLight", "!FindHiddenWall", "!MoveCar");
        room.PutAway("Crank", "!RotatePencilSharpenerCrank", "AttachLadderBolt", "AttachPhotoStandBolt");
        room.PutAway("BBBottle", "!AttachGunBB");
        room.PutAway("Mirror", "!UnlockToyBox");
        room.PutAway("CDCase", "!GetCD");
        room.PutAway("ToyBox", "!GetKey4");
    }

    public static SceneObject Key1() => Props.Key(Ring(1.9f, 1.3f, Brass), Brass);

    public static SceneObject Key2(Material bow, Material metal) => Props.Key(Star(3.4f, 1, bow).Turned(90), metal);

    public static SceneObject Key3() =>
        Props.Key(Each([70, 180, 290], degrees => Group(Disc(1.6f, 1, Leaf).At(1.4f, 0, degrees / 3000)).Turned(degrees)), Silver);

    public static SceneObject Key4() =>
        Props.Key(Group(Cutout("M-3.4 0 L-1 2.8 H2 V-2.8 H-1Z", 1.1f, Night), Slab(2.2f, 1.6f, 1.3f, Gold, 0.5f).At(0.9f, 0, 0)), Brass);

    /// <summary>
    /// A key left turned in the keyhole that it opened, for a keyhole that faces +z at the origin: the blade in the hole, the
    /// bow well clear of it and lying flat, which shows more of it than upright from a view that looks on from one side.
    /// </summary>
    public static SceneObject InKeyhole(SceneObject key, float size) => key.Scaled(size).Turned(90, 90, 0).At(0, 0, 0.7f + 5 * size);

    public static SceneObject DriverMinus() => Props.Screwdriver(Dusk, crossed: false);

    public static SceneObject DriverPlus() => Props.Screwdriver(Coral, crossed: true);

    /// <summary>20 long, pointing up, with the pivot at the origin.</summary>
    public static SceneObject Scissors() => Group(
        Each([-1, 1], side => Group(
            Cutout("M-1 -2 V2 L0 11 Q1.6 5 1 -2Z", 0.35f, Silver),
            Tube(0.6f, Coral, (0, -1.6f, 0), (0.6f, -4.4f, 0)),
            Ring(2.2f, 1.2f, Coral.Shiny()).At(1.2f, -6.4f, 0)).Scaled(side, 1, 1).Turned(side * 14).At(0, 0, side * 0.2f)),
        Disc(0.6f, 1.3f, Brass));

    private static SceneObject Displayed(SceneObject key) => key.Turned(-16, 20, -36);
}
