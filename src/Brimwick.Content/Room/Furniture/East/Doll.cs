/*
 * Builds the doll's corner of the sideboard: the neck slot, the pose dial, the backdrop of ten
 * digits, and the item and hint for the head. Furnish derives the arm angles from Code, then makes
 * one arm for each angle and hands the same arms to the pose groups and to the movies that swing
 * them. Until AttachDrawingDollHead is set, the dial refuses and passes the touch to the neck slot
 * or to a caption. Working the dial writes ActivateDrawingDoll, which the safe's lock asks for
 * along with Code.
 */
using Cobbleton.Extra;
using DT;
using EG;
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The drawing doll. With its head on, it points at four digits in turn, while lamps on its stand count the poses.</summary>
internal static class Doll
{
    /// <summary>
    /// Furnish subtracts '0' from each character, so these must be plain digits. The safe has four
    /// lamps and a hint that spells out 6-1-8-3, both written separately, so a change here must be
    /// carried there.
    /// </summary>
    public const string Code = "6183";

    /// <summary>
    /// Holds the pose number: 0 is the resting arm, 1 to 4 are the places in Code.
    /// </summary>
    private const string Flag = "PagerDrawingDoll";
    private const string HeadID = "DrawingDollHead";
    private const float Shoulder = 31;
    /// <summary>
    /// Nearly straight down, in the gap between 9 at -126 and 0 at 126, so the resting arm points
    /// at no digit.
    /// </summary>
    private const float AtRest = -168;

    public static void Furnish(Bedroom room)
    {
        var spot = room.Place(nameof(Doll), Wall.East, x: -14, z: 20);
        var view = spot.View("Doll", at: (0, Sideboard.Top + 27, 4), span: 70, pitch: 3);

        // For 6183 this gives -168, -42, 98, -98 and 42: the rest pose first, then one angle for
        // each digit.
        float[] angles = [AtRest, .. Code.Select(digit => Bearing(digit - '0'))];
        var arms = Array.ConvertAll(angles, Arm);
        var body = Body();
        // The pose number is also the count of lit lamps, so the rest pose lights none and the
        // last digit lights four.
        var poses = Group(arms.Select((arm, pose) => ShownWhen([(Flag, $"{pose}")], arm, Lamps(pose))));
        // Each movie first snaps its arm to the angle of the pose before, then swings it to its
        // own, so that separate arms look like one. Adding Code.Length modulo one more than that
        // steps back by one: pose 2 starts from angle 1, and pose 0 wraps round to angle 4.
        SceneObject[] movies = [.. arms.Select((arm, pose) => Movie($"Pose{pose}",
            Motion.RotateTo(arm, angles[(pose + Code.Length) % angles.Length], 0),
            Motion.RotateTo(arm, angles[pose], 0.5f).Ease(Ease.OutBack),
            Motion.RotateBy(body, 4, 0.25f).Repeat(2, LoopType.Yoyo).Joined()))];
        // The head goes on wherever the doll is touched with it, not only at its neck.
        var neck = Slot("AttachDrawingDollHead", Use.Up(HeadID), Area(16, 14, 8).At(0, 41, 8), Head().At(0, 38.6f, 3));
        // Both lists follow the order of angles, so that a movie and its pose group share an
        // index.
        var presenter = new DrawingDollPagerUI
        {
            poseRoot = poses,
            poseMovies = [.. movies.Select(movie => movie.Require<BaseMovieGimmick>())],
        };

        spot.Add(
            view.Entrance(46, 58, 22).At(0, Sideboard.Top + 29, 2),
            view.Near(
                Stand(),
                Dial(Flag, angles.Length, Area(34, 34, 6).At(0, 17, 13), presenter, Sounds.Motor, [poses, body, .. movies])
                    .RefusedWhen("!AttachDrawingDollHead").Rattles(body, Sounds.TouchWood, 0.4f)
                    .OnRefusal(room.Holding(HeadID, neck, room.Caption(new("頭のない人形だ。", "A doll with no head."), high: true)))
                    .Writes("ActivateDrawingDoll"),
                neck)
                .At(0, Sideboard.Top, 0));

        room.Item(HeadID, new("人形の頭", "Doll's head"), "items/drawing-doll-head#item", Head().Turned(0, 18, 6), fill: 0.62f);
        room.Hint("DollHead", [$"Get{HeadID}", "!AttachDrawingDollHead"],
            new("頭のない人形が、こまっているよ。", "Somebody on the sideboard is missing a head."),
            new("人形の頭を選んで、\n低い棚の上の人形の首を\nタップしよう。", "Select the head and tap\nthe neck of the doll\non the sideboard."),
            "items/drawing-doll-head#item");
    }

    /// <summary>8 high, with its neck at the bottom.</summary>
    public static SceneObject Head() => Group(
        Lathe("M0 -3 Q3.2 -2 3.1 1.6 Q2.8 4.6 0 4.6", Pine.Shiny()),
        Cylinder(0.8f, 2.4f, Oak).At(0, -3.6f, 0),
        Pair(() => Group(Ball(0.36f, Ink).At(1.1f, 1.1f, 2.8f), Ball(0.5f, Peach.Uninked()).At(1.8f, 0, 2.1f))),
        Tube(0.12f, Ink, (-0.8f, -0.3f, 2.8f), (0, -0.8f, 2.8f), (0.8f, -0.3f, 2.8f)));

    /// <summary>The digits fan out over the doll from its lower left to its lower right.</summary>
    private static float Bearing(int digit) => 126 - 28 * digit;

    private static SceneObject Arm(float degrees) => Group(
        Ball(1.5f, Oak),
        Tube(0.95f, Pine, (0, 0, 0), (0, 8, 0)),
        Cutout("M-.7 8 V11 H-2.2 L0 14.4 L2.2 11 H.7 V8Z", 0.8f, Coral)).Turned(degrees).At(0, Shoulder, 7.5f);

    private static SceneObject Lamps(int lit) => Repeat(lit, i => Ball(1.5f, Phosphor).At(LampPlace(i)));

    /// <summary>
    /// Shared by the dark lamps of the stand and the lit ones, which are slightly larger and so
    /// cover them.
    /// </summary>
    private static Vector3 LampPlace(int index) => new(4.6f * index - 12, 2.8f, 10.2f);

    private static SceneObject Body() => Group(
        Lathe("M0 24 Q2.6 24 3.8 31 Q3.8 34 0 34", Pine),
        Ball(1.7f, Oak).At(0, 23, 0),
        Lathe("M0 18 Q3.4 18 2.6 21 Q2 22.4 0 22.4", Pine),
        Cylinder(0.9f, 1.4f, Oak).At(0, 34.4f, 0),
        Tube(0.9f, Pine, (-4, 31.5f, 0), (-7, 26, 0), (-3, 22, 1)),
        Pair(() => Group(
            Tube(1.2f, Pine, (1.7f, 18.5f, 0), (2.6f, 13, 0)),
            Ball(1.4f, Oak).At(2.6f, 12.6f, 0),
            Tube(1, Pine, (2.6f, 12, 0), (3, 7, 0)),
            Box(2.6f, 1.6f, 4.4f, Oak, round: 0.7f).At(3.2f, 6.4f, 1)))).At(0, 0, 3);

    /// <summary>
    /// The digit disc is centred on the shoulder, and its digits use the arm's own Bearing. The 90
    /// is added because an arm at 0 degrees points straight up.
    /// </summary>
    private static SceneObject Stand() => Group(
        Shadow(42, 26, corner: 4).At(2, 0, 1),
        Box(36, 5.6f, 20, Night, round: 1).At(0, 2.8f, 0),
        Repeat(Code.Length, i => Ball(1.3f, Charcoal).At(LampPlace(i))),
        Disc(2.4f, 1.4f, Coral.Shiny()).At(11, 2.8f, 10.2f),
        Decal("room/clues#play", 3.8f).At(11, 2.8f, 11),
        Box(5, 12, 1, Walnut).At(0, 9, -3.5f),
        Group(
            Disc(22.5f, 1, Paper.Even()),
            Ring(22.5f, 1.4f, Coral),
            Repeat(10, digit => Props.Digit(digit, 6.6f).At(new Vector3(Outline.Heading(90 + Bearing(digit)) * 18.2f, 0.6f))))
            .At(0, Shoulder, -2));
}
