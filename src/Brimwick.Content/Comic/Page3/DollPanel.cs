/*
 * Builds the doll puzzle: shading the dented sheet shows a pose, and the doll's eight joints must
 * be turned to match it. Each joint is a dial that stores its position in its own flag, and every
 * turn tries the shared pose unlocker. When the flags agree, the unlocker sets BuildDrawingDoll
 * and plays the scene in which the key drops; the same flag then stops the joints and shows the
 * key as a pickup. The pose object is made first, because the joints and the sheet are both handed
 * it.
 */
using DT;
using MY;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>A dented sheet that hides a pose, and the drawing doll that must strike it.</summary>
internal static class DollPanel
{
    private const float Spine = 830;
    private static readonly Sheet Art = ComicPage.Sheet("page3/doll");
    private static readonly Sheet Limbs = new("things/doll", new Vector2(200));

    /// <summary>
    /// Positions count from 0, and an angle is FirstAngle plus the position times Step: 20, 85 or
    /// 150 degrees here. Changing a limb's numbers changes what the pose looks like, but not the
    /// positions the unlocker asks for, so the drawing would no longer match.
    /// </summary>
    private static readonly Limb UpperArm = new("upper-arm", Length: 52, Positions: 3, FirstAngle: 20, Step: 65);
    private static readonly Limb Forearm = new("forearm", Length: 62, Positions: 3, FirstAngle: -85, Step: 85);
    /// <summary>
    /// Two positions, 6 and 66 degrees, so this dial's flag can hold just 0 or 1.
    /// </summary>
    private static readonly Limb Thigh = new("thigh", Length: 62, Positions: 2, FirstAngle: 6, Step: 60);
    private static readonly Limb Shin = new("shin", Length: 70, Positions: 3, FirstAngle: -60, Step: 60);

    public static ComicPanel Build()
    {
        var key = Art.Layer("key");
        var tada = SoundWords.At(Art.Point(920, 400), 130, new Words("ジャーン", "TA-DA!"));
        // The way from the key's resting place up to the heart. The scene first moves the key by
        // this in no time and shrinks it to nothing, then lets it grow and moves it back by the
        // same amount. It so ends exactly where its sprite lies, and the pickup can take over
        // without a jump.
        var heartToFloor = Art.Point(Spine, 526) - Art.Sprite("key").Offset;
        var drop = Scene(
            "KeyDrops",
            [Art.Layer("heart-open"), key],
            Motion.MoveBy(key, heartToFloor.X, heartToFloor.Y, 0),
            Motion.ScaleTo(key, 0, 0),
            Cue(tada),
            Motion.Wait(0.5f),
            Motion.ScaleTo(key, 1, 0.25f).Ease(Ease.OutBack),
            Motion.MoveBy(key, -heartToFloor.X, -heartToFloor.Y, 0.6f).Ease(Ease.OutBounce),
            Sound(Sounds.Clink)).Refreshes();

        // The sheet must have been shaded: the scissors are used up on the next page, so nothing before it may be skipped.
        var pose = Unlocker(
            "BuildDrawingDoll",
            [
                "DrawScribble",
                ("PagerDrawingDollArmLU", "1"), ("PagerDrawingDollArmLL", "2"),
                ("PagerDrawingDollArmRU", "1"), ("PagerDrawingDollArmRL", "0"),
                ("PagerDrawingDollLegLU", "1"), ("PagerDrawingDollLegLL", "0"),
                ("PagerDrawingDollLegRU", "0"), ("PagerDrawingDollLegRL", "2"),
            ]).Plays(drop);

        // The unlocker does not ask for AttachDrawingDollHead. What keeps the limbs still until
        // the head is on is the socket in Head, which lies over them, so Head must stay after the
        // four Jointed calls.
        return new("Doll", [(513, 360), (992, 340), (992, 802), (500, 825)], new SceneObject("Doll").With(
            Art.Layer("backdrop"),
            Button("Palette", Sounds.TouchPlastic, Art.Area(550, 764, 98, 52))
                .Triggers(Captions.At(Art.Point(750, 690), 380, new(
                    "絵の具は かわいて\nカチカチだ。", "The paints have dried\nrock hard.")).As(out var dried)),
            Button("Stand", Sounds.TouchWood, Art.Area(776, 476, 108, 326)).Pops(new("ガタッ", "CLATTER"), out var clatter),
            Button("Heart", Sounds.TouchWood, Art.Area(806, 498, 56, 52)).Pops(new("ドキッ", "THUMP!"), out var thump),
            ShownWhen(["BuildDrawingDoll"], Art.Layer("heart-open")),
            Jointed("LegL", Spine - 24, 620, Thigh, Shin, pose),
            Jointed("LegR", Spine + 24, 620, Thigh, Shin, pose),
            Jointed("ArmL", Spine - 42, 498, UpperArm, Forearm, pose),
            Jointed("ArmR", Spine + 42, 498, UpperArm, Forearm, pose),
            ShownWhen(["BuildDrawingDoll"], Pickup("DrawingDollKey", Art.Thing("key"))),
            Head(),
            DentedSheet(pose),
            pose, drop, tada, dried, thump, clatter));
    }

    /// <summary>Until the head is on, its place covers the whole doll.</summary>
    private static SceneObject Head()
    {
        var stiff = Captions.At(Art.Point(750, 690), 380, new("頭のない人形は、\nぴくりとも動かない。", "Without its head,\nthe doll won't move a limb."));
        var pop = SoundWords.At(Art.Point(920, 420), 120, new Words("スポッ", "POP!"));
        return new SceneObject("Head").With(
            ShownWhen(["AttachDrawingDollHead"], Prop(Art.Thing("head"), Sounds.TouchWood, 2)),
            HiddenWhen(
                ["AttachDrawingDollHead"],
                Socket("AttachDrawingDollHead", Use.Up("DrawingDollHead"), Art.Area(710, 394, 240, 380), Art.Layer("head").As(out var head))
                    .Rattles(head, Sounds.TouchWood).OnRefusal(stiff).Triggers(pop).Refreshes()),
            stiff, pop);
    }

    private static SceneObject DentedSheet(SceneObject pose)
    {
        var (shading, pencil) = (Art.Layer("shading"), Art.Layer("hand-pencil"));
        var dents = Captions.At(Art.Point(750, 690), 380, new(
            "紙に、何かを描いたあとの\nへこみが残っている。", "The paper is dented, as if\nsomeone had drawn on top of it."));
        var scribble = SoundWords.At(Art.Point(740, 420), 130, new Words("シャカシャカ", "SCRITCH"));
        // Eight strokes of 0.14 seconds each. Odd ones go 70 left and 36 down, even ones 70 right,
        // so the pencil ends 144 below its start and no further to either side. The shading is
        // first made clear and then gains an eighth with each stroke; dividing by 8f matters,
        // since whole numbers would give 0 until the last.
        var shade = Scene(
            "Shade",
            [shading, pencil],
            [
                Sound(Sounds.Pencil),
                Cue(scribble),
                Motion.FadeTo(shading, 0, 0),
                .. Enumerable.Range(1, 8).SelectMany(stroke => new[]
                {
                    Motion.MoveBy(pencil, stroke % 2 == 0 ? 70 : -70, stroke % 2 == 0 ? 0 : -36, 0.14f).Ease(Ease.InOutSine),
                    Motion.FadeTo(shading, stroke / 8f, 0.14f).Joined(),
                }),
            ]).Refreshes();
        // The paper has no sound of its own, as the scene starts with the pencil's. The scene
        // tries the pose when shading is done: the limbs may already stand right, and then no
        // further turn would be needed to solve it.
        return new SceneObject("DentedSheet").With(
            ShownWhen(["DrawScribble"], Prop(Art.Thing("shading"), Sounds.TouchPaper, 1)),
            HiddenWhen(
                ["DrawScribble"],
                Button("Paper", null, Art.Area(524, 398, 168, 216).As(out var paper))
                    .Needs(Use.PutBack("Pencil")).Rattles(paper, Sounds.TouchPaper).OnRefusal(dents).Writes("DrawScribble").Plays(shade)),
            shade.Tries(pose), scribble, dents);
    }

    /// <summary>
    /// The name completes the flags that the unlocker reads: "ArmL" gives PagerDrawingDollArmLU and
    /// PagerDrawingDollArmLL. Renaming one side alone would make the pose impossible.
    /// </summary>
    private static SceneObject Jointed(string name, float x, float y, Limb upper, Limb lower, SceneObject pose)
    {
        // Gives -1 left of the spine and 1 right of it, so one Limb serves both sides as a mirror
        // image. A joint placed exactly on the spine would get 0 and never swing.
        int outwards = Math.Sign(x - Spine);
        // The lower limb is a child at the upper one's far end, so their angles add up. In the
        // solved left arm, 85 and 85 make 170, with the forearm nearly upright; in the right, 85
        // and -85 make 0, and it hangs straight down.
        return Joint($"PagerDrawingDoll{name}U", upper, outwards, pose).At(Art.Point(x, y)).With(
            Joint($"PagerDrawingDoll{name}L", lower, outwards, pose).At(0, -upper.Length));
    }

    /// <summary>A limb that swings out step by step as it is touched, and then back.</summary>
    private static SceneObject Joint(string flag, Limb limb, int outwards, SceneObject pose)
    {
        var joint = new SceneObject("Joint");
        var swing = TurningHand(joint, new(0, 0, outwards * limb.FirstAngle), new(0, 0, outwards * limb.Step));
        // The touch area is 48 wide, centred on x 100, the middle of the 200 wide sheet. It starts
        // at y 98 and ends at 100 plus the length, which is 152 for an upper arm.
        var dial = Dial(flag, limb.Positions, Limbs.Area(76, 98, 48, limb.Length + 2), swing, Sounds.Dial, Limbs.Layer(limb.Sprite));
        (swing.yoyo, swing.yoyoBtn, swing.nextBtn) = (true, swing.nextBtn, swing.yoyoBtn);
        // With repeat off and yoyo on, a limb turns round at its last position instead of starting
        // over. Once the pose is found, further turns are refused, so it cannot be spoiled.
        return joint.With(dial.Set<Pager>(pager => pager.repeat = false).RefusedWhen("BuildDrawingDoll").Tries(pose));
    }

    /// <summary>Angles are in degrees away from the body, from hanging straight.</summary>
    private sealed record Limb(string Sprite, float Length, int Positions, float FirstAngle, float Step);
}
