/*
 * Builds the cupboard and its three puzzles. The right door opens with Key3 and holds the scoop,
 * the left one needs its knob fitted and holds the crank, and the panel at the foot covers torn
 * piece 2 until both screws are out. Each keeps its own flags and none reads another's. Furnish
 * adds the fixed body, puts the moving parts in the near view, and registers the loose knob and
 * the hints.
 */
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The cupboard: a door with a keyhole, a door with no knob, and a panel screwed across its foot.</summary>
internal static class Cupboard
{
    public const float X = -115;

    /// <summary>
    /// Depth of the body from the wall. The doors hang one unit in front of it and the panel lies
    /// on it.
    /// </summary>
    private const float Front = 48;
    /// <summary>
    /// Hinges stand at x = -51 and 51 and each leaf reaches 50 inward, which leaves a gap of 2 over
    /// the upright in the middle.
    /// </summary>
    private const float DoorWidth = 50;
    /// <summary>
    /// Base height for the scoop and the crank. The niche's lower edge is at 89 - 114 / 2 = 32, so
    /// this lies just above it.
    /// </summary>
    private const float Floor = 34;

    public static void Furnish(Bedroom room)
    {
        var spot = room.Place(nameof(Cupboard), Wall.East, X);
        var view = spot.View("Cupboard", at: (0, 78, Front), span: 172, pitch: 12, yaw: 24);
        spot.Add(
            view.Entrance(112, 150, 56).At(0, 75, 28),
            Model(),
            view.Near(RightDoor(room), LeftDoor(room), Panel(room), Shelf(room)));

        room.Item("CupboardDoorKnob", new("とびらの取っ手", "Door knob"), "items/cupboard-door-knob#item",
            LooseKnob().Turned(15, -55, 0), fill: 0.5f);
        AddHints(room);
    }

    /// <summary>
    /// Adds a brass collar and a steel shank behind the knob, which show only while it is loose.
    /// The doors use the plain Props.Knob instead.
    /// </summary>
    public static SceneObject LooseKnob() => Group(Props.Knob(3, Coral), Disc(1.9f, 0.5f, Brass), Disc(0.6f, 4, Steel).At(0, 0, -2));

    private static SceneObject RightDoor(Bedroom room)
    {
        // This leaf runs left from its hinge, so 9 - 50 = -41 is nine units in from its free edge.
        // The knob shares that x and sits above the keyhole.
        var keyhole = Props.Keyhole(4, Leaf.Shiny()).At(9 - DoorWidth, -10, 1.2f);
        var leaf = Leafed(-1).With(keyhole, Props.Knob(3, Coral).At(9 - DoorWidth, 3, 1)).At(DoorWidth + 1, 89, Front + 1);
        var turn = KeyTurn(keyhole, leaf, new Vector3(0, 0, 1));
        // A child of the keyhole, which is itself a child of the leaf, so a key left in it swings
        // with the door.
        var unlocker = keyhole.AddChild(Unlocker("UnlockCupboardDoorR", [], Use.Up("Key3"), Tools.InKeyhole(Tools.Key3(), 1.4f)))
            .Plays(turn).Triggers(room.Word(new("カチャ", "CLICK!"), 300, 160));
        var locked = room.Caption(new("カギがかかっている。緑色のカギ穴だ。", "It's locked. The keyhole is green."));
        // The right door swings by a positive angle and the left by a negative one, because their
        // hinges are on opposite sides. With equal signs, one would swing into the cupboard.
        var door = Hinged("OpenCupboardDoorR", (0, 130, 0), (Sounds.DoorOpen, Sounds.DoorClose), leaf,
            Pickup(Scoop.ID, Scoop.Model().Scaled(1.2f).Turned(-12, 0, 72), Area(22, 34, 10)).At(24, Floor + 18, 38));
        return Group(turn, door.LockedBy(unlocker).Jiggles().OnRefusal(locked));
    }

    private static SceneObject LeftDoor(Bedroom room)
    {
        var knobless = room.Caption(new("取っ手がなくて、開けられない。", "There's no knob to open it by."));
        // The area is 50 wide and centred 25 from the hinge, so the knob can be used anywhere on
        // the door and not just on its small hole.
        var socket = Slot("AttachCupboardDoorKnob", Use.Up("CupboardDoorKnob"), Area(DoorWidth, 100, 3).At(DoorWidth / 2, 0, 2),
            Props.Knob(3, Coral).At(DoorWidth - 9, 3, 1));
        // Once the knob is fitted, the socket is hidden and a plain knob drawn in the same place.
        // Otherwise the socket's area, which spans the door's full width, would still lie in front
        // of the leaf that has to be pressed.
        var leaf = Leafed(1).With(
            Disc(1.2f, 0.3f, Ink).At(DoorWidth - 9, 3, 1.1f),
            Ring(3.4f, 0.4f, Walnut.Uninked()).At(DoorWidth - 9, 3, 1),
            HiddenWhen(["AttachCupboardDoorKnob"], socket.Refreshes()),
            ShownWhen(["AttachCupboardDoorKnob"], Props.Knob(3, Coral).At(DoorWidth - 9, 3, 1))).At(-DoorWidth - 1, 89, Front + 1);
        // The door refuses on the flag that the socket writes, so fitting the knob is enough to
        // free it; it has no lock of its own.
        return Hinged("OpenCupboardDoorL", (0, -115, 0), (Sounds.DoorOpen, Sounds.DoorClose), leaf,
                Pickup("Crank", Crank.Model(gripped: false).Scaled(1.7f).Turned(0, 80, 0), Area(28, 26, 12)).At(-25, Floor + 14, 36))
            .RefusedWhen("!AttachCupboardDoorKnob").Jiggles().OnRefusal(knobless);
    }

    /// <summary>The open shelf above the doors, with only the child's things on it.</summary>
    private static SceneObject Shelf(Bedroom room) => Group(
        Toy("Towels", Sounds.TouchCloth, Repeat(3, i => Box(32, 8, 26, new[] { Night, Paper, Coral }[i], round: 3).At(-25, 97 + 8 * i, 26)))
            .Triggers(room.Caption(new("たたんだタオルだ。特に何もない。", "Just folded towels.\nNothing in them."))),
        Toy("Box", Sounds.TouchWood, Group(Box(28, 18, 22, Mint), Box(30, 5, 24, Gold).At(0, 9, 0), Star(5, 22.4f, Paper)).At(26, 102, 26))
            .Triggers(room.Caption(new("フタは開かない。かざりの箱みたい。", "The lid won't come off.\nIt's only for show."))));

    private static SceneObject Panel(Bedroom room)
    {
        // The flags mean that a screw is in place, so both must be unset. With screw 1 out and
        // screw 2 in, the list does not match and the panel stays. HiddenWhen and ShownWhen take
        // the same conditions, so either the panel or the hollow with the piece is there, never
        // both.
        EG.FlagEqualListGroup Loose() => ["!AttachScrewCupboard1", "!AttachScrewCupboard2"];
        var states = Group(
            HiddenWhen(Loose(), Toy("Panel", Sounds.TouchMetal, Slab(76, 21, 1.2f, Silver, 3),
                    Repeat(3, i => Box(30, 1.2f, 0.3f, Ink.Uninked()).At(0, 5 * i - 5, 0.7f))).At(0, 0, 1)
                .Triggers(room.Caption(new("板が、両はしの\n2本のネジで留めてある。", "The panel is held on by\na screw at each end.")))),
            ShownWhen(Loose(), Slab(70, 19, 0.3f, Charcoal.Even(), 2), room.Piece(2, 16).At(0, 0, 0.6f)));
        // The screws sit at x = -27 and 27 and build their flag names from i + 1, which must match
        // the names in Loose. Each refreshes states, since either may be the last one out.
        return Group(
            states,
            Repeat(2, i => Screw($"AttachScrewCupboard{i + 1}", Use.Keep("DriverPlus"),
                Group(Props.ScrewHead(3.2f, crossed: true), Area(18, 18, 3)).At(54 * i - 27, 0, 1.8f), reach: 0.4f)
                .Refreshes(states))).At(0, 19, Front);
    }

    /// <summary>A door that reaches from its hinge to the right (1) or to the left (-1).</summary>
    private static SceneObject Leafed(int way) => Group(
        Slab(DoorWidth, 108, 2, Pine).At(way * DoorWidth / 2, 0, 0),
        Each([-30, 32], y => Slab(34, 34, 0.8f, Oak, 3).At(way * DoorWidth / 2, y, 1.2f)));

    /// <summary>
    /// The parts stack from the ground up: feet to 6, the base from 6 to 32, the niche from 32 to
    /// 146, then the top board. The inner board's upper face is at 93, where the lowest towel and
    /// the box in Shelf rest, so moving it means moving them.
    /// </summary>
    private static SceneObject Model() => Group(
        Shadow(122, 56, corner: 6).At(4, 0, 28),
        Niche(106, 114, Front, Walnut, wall: 2.5f).At(0, 89, Front / 2),
        Box(106, 26, Front, Oak).At(0, 19, Front / 2),
        Box(2, 110, Front - 2, Walnut).At(0, 89, Front / 2 - 1),
        Box(101, 2, 40, Oak).At(0, 92, 21),
        Box(114, 5, 54, Oak).At(0, 148, 26),
        Each([-46, 46], x => Cylinder(4, 6, Walnut, top: 5).At(x, 3, 41)));

    /// <summary>
    /// Each hint applies from the moment the needed item is in hand until the thing behind it is
    /// taken, so it still helps a player who has opened a door but missed what is inside.
    /// </summary>
    private static void AddHints(Bedroom room)
    {
        room.Hint("CupboardRight", ["GetKey3", "!GetScoop"],
            new("緑のカギと同じ色のカギ穴を、どこかで見なかった？", "Have you seen a keyhole as green as the clover key?"),
            new("クローバーのカギを\n戸棚の右のとびらに使い、\n開けてスコップを取ろう。", "Use the clover key on the cupboard's right door, open it and take the scoop."),
            "items/key3#item");
        room.Hint("CupboardLeft", ["GetCupboardDoorKnob", "!GetCrank"],
            new("取っ手のないとびらが、あったよね。", "One door in this room has nothing to pull it by."),
            new("取っ手を戸棚の左のとびらに付け、開けてクランクを取ろう。", "Fit the knob to the\ncupboard's left door,\nopen it and take the crank."),
            "items/cupboard-door-knob#item");
        room.Hint("Piece2", ["GetDriverPlus", "!GetPiece2"],
            new("戸棚の足もとにも、十字のネジがあるよ。", "There are cross-head screws at the cupboard's foot too."),
            new("机の引き出しを閉めて、\nプラスドライバーで\n戸棚の下の板のネジを2本外し、\n切れはしを取ろう。",
                "Shut the desk's drawers, undo both screws of the panel under the cupboard's doors and take the torn piece."),
            "shell/pieces#piece2");
    }
}
