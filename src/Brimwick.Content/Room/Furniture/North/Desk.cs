/*
 * Builds the desk with its globe and lamp, three drawers and the chair, each drawer held shut by a
 * different flag. The key sets UnlockDrawer1, the switches set UnlockDrawer2 once the tag in the
 * plant pot has been dug up, and moving the chair sets MoveChair, which needs the rope cut first.
 * Furnish puts the parts together, a method for each drawer and one for the chair wires up its
 * gimmicks, and AddHints follows the same flags. The measurements are shared, so that the rope,
 * the chair and the drawers keep meeting the desk they belong to.
 */
using DT;
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The desk: a drawer with a keyhole, one with switches, and one that the tied-up chair blocks.</summary>
internal static class Desk
{
    /// <summary>
    /// Also the base for the chest on the desk, which stands at X - 2 = 18 and takes its height
    /// from Top.
    /// </summary>
    public const float X = 20;
    /// <summary>
    /// The upper face of the table top: a board 4 thick with its middle at Top - 2 = 72 reaches
    /// from 70 to 74, and the legs, 70 high, end right under it.
    /// </summary>
    public const float Top = 74;

    /// <summary>
    /// One letter for each press, six in all. The DrawerSwitches hint spells the same order out as
    /// triangle, circle, square, square, circle, triangle, so B is the triangle, A the circle and C
    /// the square. The hint's words and the order picture have to change along with this.
    /// </summary>
    private const string SwitchOrder = "BACCAB";
    private const float Drawers = 47;
    private const float Front = 58;

    // Far enough left that the chair's back stays clear of an open drawer as the view sees it.
    private const float ChairX = 27;
    /// <summary>
    /// Measured from the chair's own origin, while MiddleLeg is measured from the desk's. The back
    /// stands at 27 - 19 = 8 and the leg at 12, so the rope is centred between them at x = 10.
    /// </summary>
    private const float ChairBack = -19;
    private const float MiddleLeg = 12;

    /// <summary>
    /// The drawers sit 22 apart in height and their fronts are 20.5 high, which leaves a gap of 1.5
    /// between neighbours.
    /// </summary>
    public static void Furnish(Bedroom room)
    {
        var spot = room.Place(nameof(Desk), Wall.North, X);
        var view = spot.View("Desk", at: (40, 36, 68), span: 112, pitch: 36, yaw: -15);
        spot.Add(
            view.Entrance(110, 68, 96).At(20, 34, 50),
            Model(),
            Toy("Globe", Sounds.Squeak, Globe()).At(-58, Top, 26)
                .Triggers(room.Caption(new("地球儀。くるっと回るだけだ。", "A globe. It spins, and that's all."))),
            Toy("DeskLamp", Sounds.TouchMetal, DeskLamp()).At(60, Top, 20)
                .Triggers(room.Caption(new("机のライト。変わったところはない。", "A desk lamp. Nothing odd about it."))),
            view.Near(
                TopDrawer(room).At(Drawers, 59, Front),
                MiddleDrawer().At(Drawers, 37, Front),
                BottomDrawer(room).At(Drawers, 15, Front),
                Chair(room)));
        AddHints(room);
    }

    private static SceneObject TopDrawer(Bedroom room)
    {
        // This one keyhole is part of the drawer's front, is turned by the key's motion and is the
        // parent of the unlocker, so all three move together when the drawer slides.
        var keyhole = Props.Keyhole(4.5f, Brass).At(0, 0, 1);
        var body = DrawerBody().With(keyhole);
        var turn = KeyTurn(keyhole, body, new Vector3(0, 0, 1.5f));

        // The key turns with the keyhole and stays in it, so that the drawer keeps showing that it has been unlocked.
        var unlocker = keyhole.AddChild(Unlocker("UnlockDrawer1", [], Use.Up("Key1"), Tools.InKeyhole(Tools.Key1(), 1.5f)))
            .Plays(turn).Triggers(room.Word(new("カチャ", "CLICK!"), 300, 200));
        // The unlocker has no flags to wait for, only the key, and the drawer is tied to it
        // directly through LockedBy instead of naming the flag.
        var drawer = Drawer("OpenDrawer1", 36, body,
            Lining(Paper), Pickup("CDCase", CompactDisc.Cased().Scaled(1.2f).Turned(-76, 8, 0), Area(20, 5, 24)).At(0, 6.8f, -21));
        var locked = room.Caption(new("カギがかかっている。", "It's locked."));
        return Group(turn, drawer.LockedBy(unlocker).Jiggles().OnRefusal(locked));
    }

    private static SceneObject MiddleDrawer()
    {
        // Both conditions must hold, so the right order does not open the drawer while the tag is
        // still buried.
        var unlocker = Unlocker("UnlockDrawer2", [("InputDrawerSwitches", SwitchOrder), "DigPotSand"]);
        var body = DrawerBody().With(Slab(41, 14, 1, Silver).At(0, 0, 1.2f));
        // The touch areas are kept apart from the caps they press. Once UnlockDrawer2 is set they
        // go away, while the caps stay visible on the front, and as children of the body both
        // travel with the drawer.
        var keys = body.AddChild(HiddenWhen(["UnlockDrawer2"]));
        foreach (var (index, mark) in "ABC".Index())
        {
            // The index puts the caps at x = -13, 0 and 13. Each key's area is 12.5 wide, so
            // neighbouring areas do not overlap.
            var cap = body.AddChild(Group(Slab(10.5f, 10.5f, 2, White), Decal($"room/switch-marks#{mark}", 10.5f).At(0, 0, 1.1f)));
            cap.At(13 * index - 13, 0, 2.2f);
            // Every press tries the unlocker, so there is no separate step to confirm the order.
            keys.With(Key("InputDrawerSwitches", $"{mark}", SwitchOrder.Length, Sounds.Switch, Area(12.5f, 13, 4))
                .At(cap.LocalPosition).Dips(cap).Tries(unlocker));
        }

        var drawer = Drawer("OpenDrawer2", 32, body,
            Lining(Mint), Pickup("DriverMinus", Tools.DriverMinus().Scaled(1.3f).Lying(14), Area(28, 6, 16)).At(0, 6, -15));
        // Solving the switches triggers the drawer without another tap, and refreshing the keys is
        // what makes their HiddenWhen take effect.
        return Group(unlocker.Triggers(drawer).Refreshes(keys), drawer.RefusedWhen("!UnlockDrawer2").Jiggles());
    }

    private static SceneObject BottomDrawer(Bedroom room) =>
        Drawer("OpenDrawer3", 34, DrawerBody().With(Props.Knob(2.8f, Coral).At(0, 0, 1)),
            Pickup("ToyBox", ToyBox.Model().Scaled(0.52f), Area(20, 18, 14)).At(0, -1.4f, -20))
        .RefusedWhen("!MoveChair").Jiggles(Sounds.Thump)
        .OnRefusal(room.Caption(new("イスがじゃまで、引き出しが開かない。", "The chair is in the way\nof the drawer.")));

    private static SceneObject Chair(Bedroom room)
    {
        // Gets no position here. The second motion list below, with durations of zero, is what
        // puts it in front of the drawers at ChairX; the first slides it 39 to the left and turns
        // it.
        var chair = ChairModel();
        var place = States("MoveChair", Sounds.Slide).Moving(
            [
                Motion.MoveTo(chair, new Vector3(-12, 0, 88), 0.7f).Ease(Ease.InOutSine),
                Motion.RotateTo(chair, new Vector3(0, 25, 0), 0.7f).Joined(),
            ],
            [Motion.MoveTo(chair, new Vector3(ChairX, 0, 81), 0), Motion.RotateTo(chair, Vector3.Zero, 0)]);

        // Both the rope's loops run round the chair's back and the desk's middle leg, which stand side by side.
        var rope = Group(
            Each([-2.4f, 0, 2.4f], y => Ring(6.4f, 2.2f, Pine).Scaled(0.85f, 1.6f, 1).Lying(35).At(0, y, 0)),
            Ball(2.4f, Pine).At(-4, 0, 5),
            Tube(1, Pine, (-4, 0, 5), (-8, -3, 7), (-9, -10, 7)),
            Tube(1, Pine, (-4, 0, 5), (-4, -4, 9), (-3, -9, 9)),
            Area(20, 15, 22).At(-2, 0, 1)).At((ChairX + ChairBack + MiddleLeg) / 2, 35, 60);
        // Tells the two reasons for the button's refusal apart. While the rope is on,
        // AttachChairRope is set and the caption shows; once the chair has been moved, the relay
        // refuses too and nothing is said.
        var tied = Relay("Tied").RefusedWhen("!AttachChairRope")
            .Triggers(room.Caption(new("イスが、机の脚に\nロープでしばりつけてある。", "The chair is tied to\na desk leg with a rope.")));
        // The button works only between two events: after the rope is off and before MoveChair is
        // set. The chair therefore moves once and cannot be put back in the way.
        return Group(
            place.Both,
            Button("Chair", null, chair).RefusedWhen("AttachChairRope", "MoveChair").Jiggles(Sounds.TouchWood).OnRefusal(tied).Swaps(place.Off),
            tied,
            Removable("AttachChairRope", Sounds.Scissors, rope,
                    Motion.MoveBy(rope, 0, -32, 0.4f).Ease(Ease.InQuad), Motion.ScaleTo(rope, 0, 0.2f))
                .Needs(Use.PutBack("Scissors")).Jiggles(Sounds.TouchCloth)
                .Triggers(room.Word(new("チョキン", "SNIP!"), -300, 300), room.Caption(new("ロープが切れた。\nこれでイスを動かせる。", "The rope is cut.\nNow the chair can be moved."))));
    }

    private static void AddHints(Bedroom room)
    {
        // Each hint here runs from the flag that makes a step possible to the flag that the step
        // sets, so renaming a flag at its gimmick means renaming it here as well.
        room.Hint("DrawerSwitches", ["DigPotSand", "!UnlockDrawer2"],
            new("植木鉢の札と同じマークを、机で見なかったかな？", "The marks on the pot's tag:\nhaven't you seen them\nsomewhere on the desk?"),
            new("机の2段目のスイッチを、\n三角・丸・四角・四角・\n丸・三角の順に押そう。",
                "Press the middle drawer's switches: triangle, circle, square, square, circle, triangle."),
            "room/switch-marks#order");
        room.Hint("TakeDriverMinus", ["UnlockDrawer2", "!GetDriverMinus"],
            new("開いた引き出しの中は見たかな？", "Did you look inside the drawer you unlocked?"),
            new("机の2段目の引き出しから、マイナスドライバーを取ろう。", "Take the flat screwdriver from the desk's middle drawer."),
            "room/items/driver-minus");
        room.Hint("TopDrawer", ["GetKey1", "!GetCDCase"],
            new("金のカギには、金のカギ穴が合いそうだね。", "A gold key should fit\na gold keyhole."),
            new("金のカギを机の1段目に使い、\n引き出しを開けて\nCDケースを取ろう。", "Use the gold key on the desk's top drawer, open it and take the CD case."),
            "items/key1#item");
        room.Hint("Chair", ["GetScissors", "!GetToyBox"],
            new("いちばん下の引き出しは、\nイスをどかして、上の段も\n閉めないと開かないね。", "The bottom drawer opens only\nonce the chair is moved and\nthe drawers above are shut."),
            new("イスのロープをハサミで切り、イスをタップして動かそう。上の引き出しを閉めて3段目を開けると、おもちゃ箱があるよ。",
                "Cut the chair's rope with the scissors and tap the chair. Shut the upper drawers, open the bottom one and take the toy box."),
            "items/scissors#item");
    }

    /// <summary>
    /// There is no leg on the right, because the niche for the drawers, from x = 21 to 73, carries
    /// that side. The middle leg stands just left of it.
    /// </summary>
    private static SceneObject Model() => Group(
        Shadow(160, 66, corner: 8).At(4, 0, 34),
        Box(150, 4, 60, Pine).At(0, Top - 2, 31),
        Niche(52, 70, 55, Walnut).At(Drawers, 35, 29.5f),
        Each([3, 26, 48], y => Box(48, 2, 52, Walnut).At(Drawers, y, 30)),
        Box(90, 7, 2, Oak).At(-24, 66.5f, 54),
        Each([-69, MiddleLeg], x => Box(6, 70, 6, Walnut).At(x, 35, 55)),
        Box(6, 70, 6, Walnut).At(-69, 35, 7));

    /// <summary>With the middle of its front at the origin.</summary>
    private static SceneObject DrawerBody() => Group(Slab(48, 20.5f, 2, Oak), Tray(44, 17, 44, Pine).At(0, -0.5f, -23));

    /// <summary>A stack of paper that lifts what lies in a drawer into sight.</summary>
    private static SceneObject Lining(Material paint) => Box(36, 11, 36, paint).At(0, -2, -22);

    /// <summary>A child's chair that faces +x.</summary>
    private static SceneObject ChairModel() => Group(
        Shadow(46, 42, corner: 8).At(2, 0, 1),
        Box(40, 4.5f, 38, Coral, round: 2.2f).At(0, 23, 0),
        Each([-15, 15], z => Group(
            Tube(1.5f, Charcoal, (17, 0, z), (15, 22, z)),
            Tube(1.5f, Charcoal, (-20, 0, z), (-18, 24, z), (-21, 56, z)),
            Tube(1, Charcoal, (-19, 9, z), (16, 9, z)))),
        Box(4, 15, 36, Coral, round: 2).Turned(5).At(ChairBack, 52, 0));

    /// <summary>
    /// The green balls are sunk into the big one, so that only their outer parts show as land. The
    /// ring turns with them, which tilts the whole globe by 20 degrees.
    /// </summary>
    private static SceneObject Globe() => Group(
        Lathe("M8 0 Q7 3 1.2 3.5 V9", Brass),
        Group(
            Ball(11, Dusk.Shiny()),
            Ball(6, Leaf).Scaled(1, 1.3f, 0.8f).At(-2.5f, 1.5f, 6.2f),
            Ball(4.4f, Leaf).At(5, -3.5f, 4.6f),
            Ring(12.6f, 1, Brass)).Turned(0, 0, -20).At(0, 21, 0));

    /// <summary>
    /// The ball covers the joint at (8, 26, 0), where both tubes end, so these three points must
    /// move together.
    /// </summary>
    private static SceneObject DeskLamp() => Group(
        Lathe("M10 0 Q9 3.5 0 3.5", Night),
        Tube(1.1f, Charcoal, (0, 3, 0), (8, 26, 0)),
        Ball(2, Brass).At(8, 26, 0),
        Tube(1.1f, Charcoal, (8, 26, 0), (-10, 40, 4)),
        Lathe("M11 -6 Q10 6 0 6", Night.Shiny()).Turned(0, 0, -24).At(-14, 38, 5));
}
