using DT;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>A dented sheet on an easel, and a drawing doll that drops a key when it takes the pose pressed into the sheet.</summary>
internal static class DollPanel
{
    private const string Joint = "PagerDrawingDoll";

    private static readonly Sheet Art = Sheet.Page("page3/doll");
    private static readonly Sheet Limbs = new("things/doll", new Vector2(200));

    public static ComicPanel Build()
    {
        var key = Art.Layer("key");
        var clink = SoundWords.At(Art.Point(930, 690), 130, new Words("チャリン", "CLINK!"));
        var drop = Scene(
            "KeyDrops",
            [Art.Layer("heart-open"), key],
            Motion.MoveBy(key, -104, 244, 0),
            Motion.ScaleTo(key, 0, 0),
            Motion.Wait(0.3f),
            Motion.ScaleTo(key, 1, 0.25f).Ease(Ease.OutBack),
            Motion.MoveBy(key, 104, -244, 0.7f).Ease(Ease.OutBounce),
            Sound(Sounds.Clink),
            Cue(clink)).Refreshes();
        var posed = Unlocker(
            "BuildDrawingDoll",
            [
                "DrawScribble",
                (Joint + "ArmLU", "1"), (Joint + "ArmLL", "2"), (Joint + "ArmRU", "1"), (Joint + "ArmRL", "0"),
                (Joint + "LegLU", "1"), (Joint + "LegLL", "0"), (Joint + "LegRU", "0"), (Joint + "LegRL", "2"),
            ]).Plays(drop);
        var headless = Captions.At(Art.Point(750, 690), 470, new("頭がないと、動きたくないみたい。", "It won't pose without its head."));
        var asksForHead = Relay("Headless").RefusedWhen("AttachDrawingDollHead").Triggers(headless);

        return new("Doll", [(513, 360), (992, 340), (992, 802), (500, 825)], new SceneObject("Doll").With(
            Art.Layer("backdrop"),
            Easel(posed, out var dents),
            Socket("AttachDrawingDollHead", Use.Up("DrawingDollHead"), Art.Area(790, 394, 80, 94), Art.Layer("head"))
                .Needs(Use.Keep("DrawingDollHead")).OnRefusal(headless),
            Leg("L", 806, -1), Leg("R", 854, 1), Arm("L", 788, -1), Arm("R", 872, 1),
            ShownWhen(["BuildDrawingDoll"], Art.Layer("heart-open"), Pickup("DrawingDollKey", Art.Thing("key"))),
            posed, drop, asksForHead, clink, headless, dents));

        // Angles count outwards from hanging straight down; the side says which way that is.
        SceneObject Arm(string name, float x, int side) => Limb($"Arm{name}U", "upper-arm", side, 15, 85, 155).At(Art.Point(x, 498))
            .With(Limb($"Arm{name}L", "forearm", side, -85, 0, 85).At(0, -52));

        SceneObject Leg(string name, float x, int side) => Limb($"Leg{name}U", "thigh", side, 6, 66).At(Art.Point(x, 620))
            .With(Limb($"Leg{name}L", "shin", side, -60, 0, 60).At(0, -62));

        SceneObject Limb(string joint, string look, int side, params float[] angles) =>
            Dial(Joint + joint, angles.Length, Limbs.Thing(look), new JointPagerUI { angles = [.. angles.Select(angle => angle * side)] }, Sounds.TouchWood)
                .RefusedWhen("!AttachDrawingDollHead", "BuildDrawingDoll").OnRefusal(asksForHead).Tries(posed);
    }

    private static SceneObject Easel(SceneObject posed, out SceneObject dents)
    {
        var (pencil, shading) = (Art.Layer("hand-pencil"), Art.Layer("shading").With(new CanvasGroup { Alpha = 0 }));
        var shade = Scene(
            "Shading",
            [shading, pencil],
            [
                Sound(Sounds.Pencil),
                Motion.FadeTo(shading, 1, 1.5f),
                .. Enumerable.Range(0, 10).Select(stroke =>
                    Motion.MoveBy(pencil, stroke == 0 ? -60 : stroke % 2 == 1 ? 110 : -110, -14, 0.14f).Joined().After(stroke == 0 ? 0 : 0.15f)),
            ]).Tries(posed).Refreshes();
        dents = Captions.At(Art.Point(750, 690), 470, new(
            "白い紙に、何かを描いた\nへこみが残っている。", "The sheet is blank, but dented\nby an earlier drawing."));
        return new SceneObject("Easel").With(
            ShownWhen(["DrawScribble"], Art.Layer("shading")),
            HiddenWhen(
                ["DrawScribble"],
                Button("Sheet", null, Art.Area(530, 408, 156, 200))
                    .Needs(Use.PutBack("Pencil")).OnRefusal(dents).Writes("DrawScribble").Plays(shade)),
            shade);
    }
}
