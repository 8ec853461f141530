/*
 * Builds a box with eight switches around a middle button, hands their flags and components to a
 * ToyBoxGimmick, and registers the result as a room item with its hints. The parts are made first,
 * because the gimmick's initialiser requires components from them, and are joined to the box
 * afterwards. Each switch keeps its state under its own flag, while UnlockToyBox ties together the
 * lid, the refusals and the hints. Model draws the shut box from the same Body, Lid and Dark
 * helpers, so a change to those shows in both.
 */
using Brimwick.Extra;
using DT;
using EG;
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The toy box: four patterns on its eight switches give up the door's key.</summary>
internal static class ToyBox
{
    /// <summary>
    /// Both the grid step and the side of each touch area, so neighbouring areas meet without
    /// overlapping.
    /// </summary>
    private const float Pitch = 6;

    /// <summary>
    /// Name completes the flag ToyBoxSwitchOn…, so it must match the flags given to the gimmick in
    /// Stock. X and Y count grid steps from the middle: UL at (-1, 1) lands at (-6, 6). The middle,
    /// (0, 0), is left for the confirm button.
    /// </summary>
    private static readonly (string Name, int X, int Y)[] Switches =
        [("U", 0, 1), ("D", 0, -1), ("L", -1, 0), ("R", 1, 0), ("UL", -1, 1), ("UR", 1, 1), ("DL", -1, -1), ("DR", 1, -1)];

    public static void Stock(Bedroom room)
    {
        // Keeps the order of Switches, which offSwitches then passes on to the gimmick.
        SwapPair[] switches = [.. Switches.Select(each => Switch(each.Name, each.X, each.Y))];
        SceneObject[] lamps = [.. Enumerable.Range(0, 4).Select(i => Ball(1.5f, Phosphor).At(LampPlace(i)))];
        var icon = Decal("room/marks#tick", 4).At(0, 0, 1.1f);
        var cap = Group(Disc(2.6f, 2, Mint), icon);
        var confirm = Button("Confirm", Sounds.Beep, cap, Area(Pitch, Pitch, 3)).Dips(cap).RefusedWhen("UnlockToyBox");

        // The lamps join the lid, so they swing with it and share the coordinates of the sockets
        // that Lid places with LampPlace.
        var lid = Lid().With(lamps);
        var key = Group(Tools.Key4().Scaled(1.3f).At(-4, 0, 0), Area(19, 9, 4)).At(0, 4, 2);
        // The off side is an empty group, there only to carry the SwapGimmick that the gimmick
        // receives as toyBox. The key belongs to the on side, and the last motion list puts the
        // lid back to shut in no time.
        var opening = Toggle("UnlockToyBox", Group(), Pickup("Key4", key).ShowsCloseUp("Key4").Discards("ToyBox"), Sounds.LidOpen).Moving(
            [
                Motion.RotateTo(lid, new Vector3(-125, 0, 0), 0.6f).Ease(Ease.OutBack),
                Motion.MoveTo(key, new Vector3(0, 17, 3), 0.5f).Ease(Ease.OutBack),
            ],
            [Motion.RotateTo(lid, Vector3.Zero, 0)]);

        var box = Named("ToyBox", new ToyBoxGimmick
        {
            cBtn = confirm.Require<ButtonGimmick>(),
            inputFlag = "InputToyBox",
            onUFlag = "ToyBoxSwitchOnU",
            onDFlag = "ToyBoxSwitchOnD",
            onLFlag = "ToyBoxSwitchOnL",
            onRFlag = "ToyBoxSwitchOnR",
            onULFlag = "ToyBoxSwitchOnUL",
            onURFlag = "ToyBoxSwitchOnUR",
            onDLFlag = "ToyBoxSwitchOnDL",
            onDRFlag = "ToyBoxSwitchOnDR",
            keyFlag = "UnlockUseMirrorAll",
            unlockFlag = "UnlockToyBox",
            resetAudio = Sounds.Detach,
            unlockAudio = Sounds.Unlock,
            toyBox = opening.Off.Require<SwapGimmick>(),
            offSwitches = [.. switches.Select(pair => pair.Off.Require<SwapGimmick>())],
            lamps = lamps,
            cBtnIcon = icon.Require<MeshRenderer>(),
            cBtnUnlockMaterial = Print(Art.Get("room/marks#sparkle")),
        });
        // At z = 10 the controls sit just proud of the coral panel, whose front is at 9.3 + 0.6 =
        // 9.9.
        box.With(Body(), lid, opening.Both, Group([confirm, .. switches.Select(pair => pair.Both)]).At(0, 0, 10));
        room.Item("ToyBox", new("おもちゃ箱", "Toy box"), "room/items/toy-box",
            Group(Group(box).Turned(0, -12, 0)).Turned(12, 0, 0), fill: 0.7f);

        // The "!" entries are flags that must not be set, so this hint gives way to the next one
        // once UnlockToyBox is set.
        room.Hint("ToyBox", ["UnlockUseMirrorAll", "GetToyBox", "!UnlockToyBox"],
            new("鏡に映った4つの図は、おもちゃ箱のスイッチと同じ並びだね。", "The four pictures in the\nmirror look just like\nthe toy box's switches."),
            new("図の1から4の順に、光っているスイッチを入れて、そのたびに真ん中のボタンを押そう。ランプが全部消えた状態から始めてね。",
                "Start with all four lamps out. For pictures 1 to 4 in order, copy the lit switches and press the middle button."),
            "room/mirror-patterns");
        room.Hint("Exit-key", ["UnlockToyBox", "!GetKey4", "!UnlockExitDoor"],
            new("おもちゃ箱が開いたよ。中身は取ったかな？", "The toy box is open. Did you take what was inside?"),
            new("おもちゃ箱を拡大して、カギをタップしよう。", "Look at the toy box up close and tap the key."),
            "room/items/key4#item");
    }

    /// <summary>Shut, 30 wide and centred on its body.</summary>
    public static SceneObject Model() => Group(Body(), Lid(), Group(Switches.Select(each => Dark(each.X, each.Y))).At(0, 0, 10));

    private static SceneObject Body() => Group(
        Tray(30, 23, 18, Night, wall: 1.5f),
        Slab(20, 20, 1.2f, Coral, 2).At(0, 0, 9.3f),
        Each([-13, 13], x => Box(2.6f, 23.2f, 0.8f, Brass).At(x, 0, 9.2f)));

    /// <summary>
    /// The group's origin is the hinge: y = 11.5 and z = -9 are the top and back of the 23 by 18
    /// body, so turning the lid about x swings it on that edge.
    /// </summary>
    private static SceneObject Lid() => Group(
        Arch(30, Coral).At(0, 0, 9),
        Each([-13, 13], x => Arch(2.6f, Brass).Scaled(1.06f, 1.06f, 1).At(x, 0, 9)),
        Repeat(4, i => Group(Ring(1.6f, 0.7f, Brass), Disc(1.4f, 0.8f, Charcoal)).At(LampPlace(i)))).At(0, 11.5f, -9);

    /// <summary>
    /// The outline is 18 across, the depth of the body. The quarter turn about y lays its extrusion
    /// along x.
    /// </summary>
    private static SceneObject Arch(float width, Material paint) =>
        Cutout("M-9 0 V2 C-9 7 -4 9 0 9 C4 9 9 7 9 2 V0Z", width, paint).Turned(0, 90, 0);

    /// <summary>
    /// Spaces four lamps evenly about the middle, at x = -7.5, -2.5, 2.5 and 7.5.
    /// </summary>
    private static Vector3 LampPlace(int index) => new(5 * index - 7.5f, 3, 18.2f);

    private static SceneObject Dark(int x, int y) => Disc(2.3f, 2, Charcoal).At(x * Pitch, y * Pitch, 0.4f);

    /// <summary>A switch that pops as it lights and as it goes dark, so that every touch shows.</summary>
    private static SwapPair Switch(string name, int x, int y)
    {
        // Dark already places the disc, so only its touch area needs moving below. The lit face
        // stays at its group's origin and the whole group moves. Either way a pop scales the face
        // about its own centre.
        var dark = Dark(x, y);
        var lit = Group(Disc(2.4f, 0.8f, Gold.Glowing()), Decal("room/marks#sparkle", 3.6f).At(0, 0, 0.5f));
        var pair = Toggle($"ToyBoxSwitchOn{name}",
            Group(dark, Area(Pitch, Pitch, 3).At(x * Pitch, y * Pitch, 0)),
            Group(lit, Area(Pitch, Pitch, 3)).At(x * Pitch, y * Pitch, 0),
            Sounds.Switch, Sounds.Switch).Moving([Pop(lit)], [Motion.ScaleTo(lit, 1, 0)]);
        // Toggle's motions cover the lit face only, so the dark one gets its own pop and reset
        // here.
        pair.Off.Add(new DTSwapperUI { showMovie = [Pop(dark)], hideMovie = [Motion.ScaleTo(dark, 1, 0)] });
        pair.Off.RefusedWhen("UnlockToyBox");
        return pair;

        static Motion Pop(SceneObject face) => Motion.ScaleTo(face, 0.6f, 0.2f).From().Ease(Ease.OutBack);
    }
}
