using DT;
using EG;
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The puzzle parts that only a solid room has, built from <see cref="Gimmicks"/>.</summary>
public static class Fittings
{
    private const float Jiggle = 0.5f;

    /// <summary>An invisible box that catches the pointer for the gimmick it lies in, to make a small thing easy to hit.</summary>
    public static SceneObject Area(float width, float height, float depth) =>
        Group(nameof(Area), new HitBox(new Vector3(width, height, depth)));

    /// <summary>A refusal shakes the gimmick with everything in it.</summary>
    public static SceneObject Jiggles(this SceneObject gimmick, SoundClip? sound = null) => gimmick.Rattles(gimmick, sound, Jiggle);

    /// <summary>A named thing that answers a touch with a sound and a shake.</summary>
    public static SceneObject Toy(string name, SoundClip sound, params SceneObject[] looks) => Prop(Group(name, looks), sound, Jiggle);

    /// <summary>
    /// Every accepted touch dips <paramref name="cap"/> along -z and lets it spring back. Seen head on a dip hardly shows, so the
    /// cap shrinks a little as it goes in.
    /// </summary>
    public static SceneObject Dips(this SceneObject gimmick, SceneObject cap, float depth = 0.8f) => gimmick.Plays(
        gimmick.AddChild(Movie(
            "Dip",
            Motion.MoveBy(cap, new Vector3(0, 0, -depth), 0.05f),
            Motion.ScaleTo(cap, cap.LocalScale * 0.82f, 0.05f).Joined(),
            Motion.MoveBy(cap, new Vector3(0, 0, depth), 0.2f),
            Motion.ScaleTo(cap, cap.LocalScale, 0.2f).Ease(Ease.OutBack).Joined())),
        pause: false);

    /// <summary>
    /// A button, "BT__" and the flag, that pulls a drawer out along z and pushes it in again. Lock it like any button.
    /// The contents travel with it and can be touched while it is open.
    /// </summary>
    public static SceneObject Drawer(string flag, float pull, SceneObject drawer, params SceneObject[] contents)
    {
        var moving = Group(drawer);
        var pair = States(flag, Sounds.DrawerOpen, Sounds.DrawerClose).Moving(
            [Motion.MoveTo(moving, new Vector3(0, 0, pull), 0.4f).Ease(Ease.OutCubic)],
            [Motion.MoveTo(moving, Vector3.Zero, 0.3f).Ease(Ease.OutCubic)]);
        return Button(flag, null, moving.With(WhileOn(pair, contents)), pair.Both).Swaps(pair.Off);
    }

    /// <summary>
    /// As <see cref="Drawer"/>, for a door or lid that swings by <paramref name="degrees"/> about the origin of
    /// <paramref name="leaf"/>, which must not be turned itself. The contents stay where they are.
    /// </summary>
    public static SceneObject Hinged(
        string flag, (float X, float Y, float Z) degrees, (SoundClip Open, SoundClip Shut) sounds, SceneObject leaf,
        params SceneObject[] contents)
    {
        var pair = States(flag, sounds.Open, sounds.Shut).Moving(
            [Motion.RotateTo(leaf, new Vector3(degrees.X, degrees.Y, degrees.Z), 0.5f).Ease(Ease.OutCubic)],
            [Motion.RotateTo(leaf, Vector3.Zero, 0.3f).Ease(Ease.OutCubic)]);
        return Button(flag, null, leaf, WhileOn(pair, contents), pair.Both).Swaps(pair.Off);
    }

    /// <summary>
    /// A place, "AI__" and the rest of the flag, that takes one item. Any other touch is answered with a tap, and shakes
    /// <paramref name="shaken"/> if given.
    /// </summary>
    public static SceneObject Slot(
        string flag, ItemUseGroup item, SceneObject area, SceneObject attached, SceneObject? shaken = null, bool takeBack = false)
    {
        var place = Socket(flag, item, area, attached, takeBack);
        return shaken is null ? place.RefusalSounds(Sounds.TouchPlastic) : place.Rattles(shaken, Sounds.TouchPlastic, Jiggle);
    }

    /// <summary>A bolt, facing +z, that only the finished crank turns.</summary>
    public static SceneObject Bolt(string flag, float radius) =>
        Screw(flag, Use.PutBack("Crank"), Group(Props.BoltHead(radius), Area(radius * 4, radius * 4, radius * 2)), reach: 0.3f)
            .RefusedWhen("!AttachPencilOnCrank");

    /// <summary>A square tile facing +z that counts from 0 to 9, one step for each touch.</summary>
    public static SceneObject DigitDial(string flag, float side)
    {
        var face = Props.Digit(0, side * 0.95f).At(0, 0, 1.3f);
        var tile = Group(Slab(side * 0.9f, side, 2.4f, White, side / 8), face);
        var faces = new MaterialSwitchPagerUI
        {
            targetObj = face,
            materials = [.. Enumerable.Range(0, 10).Select(digit => Props.Digit(digit, side).Require<MeshRenderer>().Material)],
        };
        return Dial(flag, 10, Area(side, side, 3), faces, Sounds.Dial, tile).Dips(tile);
    }

    /// <summary>A swap pair with no looks of its own, whose motions move something else.</summary>
    public static SwapPair States(string flag, SoundClip onSound, SoundClip? offSound = null) =>
        Toggle(flag, Group(), Group(), onSound, offSound);

    /// <summary>
    /// The movie of a key that is turned in <paramref name="keyhole"/> and turned back, after which <paramref name="loose"/>
    /// gives a little: the drawer or door shows at once that it has come free.
    /// </summary>
    public static SceneObject KeyTurn(SceneObject keyhole, SceneObject loose, Vector3 give) => Movie(
        "TurnKey",
        Motion.RotateBy(keyhole, -90, 0.3f).Ease(Ease.OutBack),
        Motion.RotateBy(keyhole, 90, 0.2f),
        Motion.MoveBy(loose, give, 0.08f).Ease(Ease.OutQuad).Repeat(2, LoopType.Yoyo));

    private static SceneObject WhileOn(SwapPair pair, SceneObject[] contents) =>
        Group("Contents", new Reach(pair.On) { Narrows = true }).With(contents);
}
