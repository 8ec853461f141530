using DT;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>A pillow with a battery sewn into it, and the toy gun on the blanket.</summary>
internal static class PillowPanel
{
    private static readonly Sheet Art = Sheet.Page("page4/pillow");

    public static ComicPanel Build()
    {
        var feathers = Art.Layer("feathers");
        var snip = SoundWords.At(Art.Point(310, 520), 120, new Words("ジョキッ", "SNIP!"));
        var flurry = Scene("Feathers", [feathers], Motion.MoveBy(feathers, 0, 50, 0.9f).Ease(Ease.OutCubic), Motion.FadeTo(feathers, 0, 0.4f));
        var lump = Captions.At(Art.Point(208, 500), 330, new("何かかたいものが、\nぬいこまれている。", "Something hard\nhas been sewn in."));
        return new("Pillow", [(32, 454), (376, 440), (392, 836), (32, 820)], new SceneObject("Pillow").With(
            Art.Layer("backdrop"),
            Pickup("Gun", Art.Thing("gun")),
            ShownWhen(["CutPillow"], Art.Layer("slit"), Pickup("Battery", "GetBattery1", Art.Thing("battery"))),
            HiddenWhen(
                ["CutPillow"],
                Button("Stitches", Sounds.Scissors, Art.Area(86, 566, 256, 124))
                    .Needs(Use.Up("Scissors")).OnRefusal(lump)
                    .Writes("CutPillow").Triggers(snip).Plays(flurry, pause: false).Refreshes()),
            flurry, snip, lump));
    }
}
