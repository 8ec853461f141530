using DT;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>A pencil sharpener that can be turned round, and whose works lack a gear.</summary>
internal static class SharpenerPanel
{
    private static readonly Sheet Art = Sheet.Page("page3/sharpener");

    public static ComicPanel Build() =>
        new("Sharpener", [(524, 32), (992, 32), (992, 316), (514, 336)], new SceneObject("Sharpener").With(
            Art.Layer("backdrop"),
            Pickup("PencilBlunt", "GetPencil", Art.Thing("pencil")),
            Prop(Art.Thing("cup"), Sounds.TouchPlastic, 2),
            Toggle("LookPancilSharpenerBack", Front(), Back(), Sounds.Slide, Sounds.Slide).Both));

    private static SceneObject Front()
    {
        var (crank, shavings) = (Art.Thing("crank"), Art.Layer("shavings"));
        var grind = SoundWords.At(Art.Point(660, 80), 150, new Words("ガリガリ", "GRIND!"));
        var sharpening = Scene(
            "Sharpening",
            [shavings],
            Sound(Sounds.Sharpen),
            Cue(grind),
            Motion.ScaleTo(crank, 1, -1, 0.16f).Ease(Ease.InOutSine).Repeat(8, LoopType.Yoyo),
            Motion.MoveBy(shavings, 0, -10, 0.16f).Repeat(8, LoopType.Yoyo).Joined(),
            Sound(Sounds.Sparkle)).Refreshes();
        var slips = Captions.At(Art.Point(756, 280), 460, new(
            "ハンドルが空回りする。\n中の部品が足りないみたい。", "The handle just slips.\nA part must be missing inside."));
        var noGear = Relay("NoGear").RefusedWhen("AttachGear").Triggers(slips);

        return new SceneObject("Front").With(
            Button("Crank", null, crank)
                .RefusedWhen("!AttachGear", "!AttachPencil", "SharpenPencil").Rattles(crank, Sounds.Crank, 2).OnRefusal(noGear)
                .Writes("SharpenPencil").Plays(sharpening),
            Art.Layer("front").As(out var body),
            Socket("AttachPencil", Use.Up("PencilBlunt"), Art.Area(716, 84, 144, 200), Art.Layer("pencil-in"))
                .Needs(Use.Keep("PencilBlunt")).Rattles(body, Sounds.TouchPlastic, 2),
            ShownWhen(
                ["SharpenPencil"],
                Pickup("Pencil", "GetPencil2", Art.Area(660, 140, 150, 96), Art.Layer("shine")).Writes("!AttachPencil").Refreshes()),
            Art.Thing("turn"),
            sharpening, noGear, grind, slips);
    }

    private static SceneObject Back()
    {
        var works = new SceneObject("Works").With(
            Socket("AttachGear", Use.Up("Gear"), Art.Area(734, 118, 108, 136), Art.Layer("gear")), Art.Thing("hatch-open"));
        return new SceneObject("Back").With(
            Art.Layer("back"),
            Toggle("OpenPancilSharpenerBack", Art.Thing("hatch-shut"), works, Sounds.LidOpen, Sounds.LidClose).Both,
            Art.Thing("turn"));
    }
}
