/*
 * Builds the sharpener panel, whose front and back are the two states of one toggle. At the back,
 * opening the hatch uncovers the place for the gear; at the front, AttachGear frees the crank. A
 * turn of the crank goes through the Sharpen relay, which either idles or, with a blunt pencil in
 * the hole, sets SharpenPencil. From then on the hole gives out the sharp pencil instead of the
 * blunt one.
 */
using DT;
using EG;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>A broken pencil, and a sharpener that has lost a gear from its back.</summary>
internal static class SharpenerPanel
{
    private static readonly Sheet Art = ComicPage.Sheet("page3/sharpener");

    public static ComicPanel Build()
    {
        var jammed = Captions.At(Art.Point(730, 290), 340, new(
            "ハンドルが回らない。\n中の部品が足りないのかな？", "The handle won't turn.\nIs a part missing inside?"));
        var eraser = Captions.At(Art.Point(730, 290), 340, new("消しゴムだ。\n使うことはなさそう。", "An eraser.\nI won't be needing it."));
        // The jammed caption is made here and added to the panel, while the front merely triggers
        // it.
        var sides = Toggle("LookPancilSharpenerBack", Front(jammed), Back(), Sounds.Slide, Sounds.Slide);
        return new("Sharpener", [(524, 32), (992, 32), (992, 316), (514, 336)], new SceneObject("Sharpener").With(
            Art.Layer("backdrop"),
            Button("Picture", Sounds.TouchPaper, Art.Area(616, 48, 78, 84)).Pops(new("ペラッ", "FLAP"), out var flap),
            Button("Ruler", Sounds.TouchWood, Art.Area(536, 108, 38, 100)).Pops(new("カタッ", "CLACK"), out var clack, nudged: new(40, 0)),
            Button("Eraser", Sounds.TouchPlastic, Art.Area(644, 286, 52, 34)).Triggers(eraser),
            Pickup("PencilBlunt", "GetPencil", Art.Thing("pencil")),
            Prop(Art.Thing("cup"), Sounds.TouchPlastic, 2),
            sides.Both,
            jammed, eraser, flap, clack));
    }

    private static SceneObject Front(SceneObject jammed)
    {
        var (body, crank, shavings) = (Art.Thing("front"), Art.Thing("crank"), Art.Layer("shavings"));
        var grind = SoundWords.At(Art.Point(660, 90), 130, new Words("ガリガリ", "GRIND!"));
        // Each turn is two halves of 0.2 seconds that flip the crank's height to -1 and back to 1,
        // so a whole number of turns leaves it upright. One turn takes 0.4 seconds, the three in
        // the sharpening scene 1.2.
        var idling = Movie("Idling", [Sound(Sounds.Crank), .. Turns(crank, 1)]);
        var sharpening = Scene(
            "Sharpening",
            [shavings],
            [
                Sound(Sounds.Sharpen),
                Cue(grind),
                Motion.ScaleTo(shavings, 0.6f, 0.2f).From(),
                .. Turns(crank, 3),
                Sound(Sounds.Sparkle),
            ]).Refreshes();
        // Either flag is enough to refuse: no pencil in the hole, or one already sharpened. The
        // crank then just idles, so it always answers once the gear is in, and the pencil is
        // sharpened a single time.
        var sharpen = Relay("Sharpen").RefusedWhen("!AttachPencil", "SharpenPencil")
            .OnRefusal(idling).Writes("SharpenPencil").Plays(sharpening);
        // Takes the pencil out of the same AttachPencil place, but hands over the item Pencil and
        // records it as GetPencil2, since GetPencil already stands for the blunt one.
        var sharpPencil = new RemoveGimmick
        {
            attachFlag = "AttachPencil",
            obtainItem = true,
            itemObtainGroup = "Pencil",
            itemObtainFlag = "GetPencil2",
        };

        // Until SharpenPencil is set, takeBack lets the blunt pencil be pulled out again. After
        // that the socket is hidden and the sharp pencil's own gimmick takes its place.
        return new SceneObject("Front").With(
            Art.Thing("turn"),
            Button("Crank", null, crank).RefusedWhen("!AttachGear").Rattles(crank, reach: 2).OnRefusal(jammed).Triggers(sharpen),
            Prop(body, Sounds.TouchPlastic, 2),
            HiddenWhen(
                ["SharpenPencil"],
                Socket("AttachPencil", Use.Up("PencilBlunt"), Art.Area(712, 80, 144, 200), Art.Thing("pencil-in"), takeBack: true)
                    .Rattles(body, Sounds.TouchPlastic, 2)),
            ShownWhen(["SharpenPencil"], Named("Pencil", sharpPencil).With(Art.Thing("pencil-in"), Art.Layer("shine"))),
            sharpen, idling, sharpening, grind);
    }

    /// <summary>
    /// The hatch comes after the gear's socket, so while shut it covers it and must be opened
    /// first.
    /// </summary>
    private static SceneObject Back() => new SceneObject("Rear").With(
        Art.Thing("turn"),
        Art.Layer("back").As(out var body),
        SoundWords.At(Art.Point(712, 70), 120, new Words("カチッ", "CLICK!")).As(out var click),
        Socket("AttachGear", Use.Up("Gear"), Art.Area(734, 118, 112, 136), Art.Layer("gear"))
            .Rattles(body, Sounds.TouchMetal, 1).Triggers(click),
        Toggle("OpenPancilSharpenerBack", Art.Thing("hatch-shut"), Art.Thing("hatch-open"), Sounds.LidOpen, Sounds.LidClose).Both);

    /// <summary>Seen edge on, a turning crank only goes down and up.</summary>
    private static IEnumerable<Motion> Turns(SceneObject crank, int turns) =>
        Enumerable.Range(0, 2 * turns).Select(half => Motion.ScaleTo(crank, 1, half % 2 == 0 ? -1 : 1, 0.2f).Ease(Ease.InOutSine));
}
