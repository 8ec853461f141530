/*
 * Builds the pillow panel, where the scissors open a seam and uncover a battery. The scissors are
 * used up on the cut, which writes CutPillow; that flag swaps the seam for the slit and the
 * battery. A touch without them shows the lump caption instead.
 */
using DT;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>A pillow with a battery sewn in, and a toy gun on the blanket.</summary>
internal static class PillowPanel
{
    private static readonly Sheet Art = ComicPage.Sheet("page4/pillow");

    public static ComicPanel Build()
    {
        var lump = Captions.At(Art.Point(210, 500), 300, new("何かかたいものが\nぬいこまれている。", "Something hard\nhas been sewn inside."));
        var rip = SoundWords.At(Art.Point(310, 520), 120, new Words("ジョキッ", "SNIP!"));
        var feathers = Art.Layer("feathers");
        // The feathers swell from a fifth of their size, then sink by 70 while fading out over the
        // same 0.9 s, so they end up invisible.
        var puff = Scene(
            "Puff",
            [feathers],
            Motion.ScaleTo(feathers, 0.2f, 0.3f).From().Ease(Ease.OutBack),
            Motion.MoveBy(feathers, 0, -70, 0.9f).Ease(Ease.InOutSine),
            Motion.FadeTo(feathers, 0, 0.9f).Joined());
        // The TV panel hands out a Battery too, so this pickup is recorded under a flag of its
        // own, GetBattery1, which the hints test.
        return new("Pillow", [(32, 454), (376, 440), (392, 836), (32, 820)], new SceneObject("Pillow").With(
            Art.Layer("backdrop"),
            Button("Headboard", Sounds.TouchWood, Art.Area(60, 470, 300, 90)).Pops(new("コンコン", "KNOCK"), out var knock),
            Button("Blanket", Sounds.TouchCloth, Art.Area(20, 730, 376, 100)).Pops(new("フワッ", "FLUFF"), out var fluff),
            Pickup("Gun", Art.Thing("gun")),
            HiddenWhen(
                ["CutPillow"],
                Button("Seam", Sounds.Scissors, Art.Area(84, 560, 254, 128).As(out var pillow))
                    .Needs(Use.Up("Scissors")).Rattles(pillow, Sounds.TouchCloth).OnRefusal(lump)
                    .Writes("CutPillow").Triggers(rip).Plays(puff, pause: false).Refreshes()),
            ShownWhen(["CutPillow"], Prop(Art.Thing("slit"), Sounds.TouchCloth, 1), Pickup("Battery", "GetBattery1", Art.Thing("battery"))),
            puff, rip, lump, knock, fluff));
    }
}
