/*
 * Builds the floor panel, where the key from the shelf arrives and can be picked up. The arrival
 * movie belongs to this panel's tree but is started by the shelf's fall movie, so Build hands it
 * out and has to run before the shelf is built. The rest are things to touch that give only a
 * word, a sound or a remark.
 */
using DT;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>The floor under the shelf, where the key comes down.</summary>
internal static class RugPanel
{
    private static readonly Sheet Art = ComicPage.Sheet("page1/rug");

    /// <param name="landing">The movie of the key's arrival.</param>
    public static ComicPanel Build(out SceneObject landing)
    {
        // Stands at its resting place; the movie only brings it there. From makes it start 110 to
        // the right and 640 above and end here, after a wait of 0.25 seconds. The last motion is a
        // bounce of 36 up and back. The pickup is triggered first, so that there is a key to see
        // falling.
        var key = Art.Thing("key");
        var dropped = ShownWhen(["DropKey1"], Pickup("Key1", key));
        var clink = SoundWords.At(Art.Point(860, 990), 230, new Words("チャリン", "CLINK!"));
        landing = Movie(
                "KeyLands",
                Motion.MoveBy(key, 110, 640, 0.6f).From().After(0.25f).Ease(Ease.InQuad),
                Motion.RotateBy(key, 360, 0.6f).Joined(),
                Sound(Sounds.Clink),
                Cue(clink),
                Motion.MoveBy(key, 0, 36, 0.14f).Ease(Ease.OutQuad).Repeat(2, LoopType.Yoyo))
            .FirstTriggers(dropped);

        return new("Rug", [(624, 578), (992, 544), (992, 1248), (654, 1248)], new SceneObject("Rug").With(
            Art.Layer("backdrop"),
            Button("Mat", Sounds.TouchCloth, Art.Area(660, 1014, 332, 200)).Pops(new("フカッ", "FLUMP"), out var flump),
            Button("Block", Sounds.TouchWood, Art.Area(684, 1180, 58, 58))
                .Triggers(Captions.At(Art.Point(808, 610), 330, new(
                    "つみ木だ。\n今は遊んでいられない。", "A toy block.\nNo time to play just now.")).As(out var block)),
            Prop(Art.Thing("mouse"), Sounds.Squeak)
                .PopsBareHanded(SoundWords.At(Art.Point(910, 800), 140, new Words("チュー", "EEK!")).As(out var eek)),
            Button("Ball", Sounds.Boing, Art.Area(660, 882, 104, 104))
                .Triggers(SoundWords.At(Art.Point(730, 840), 140, new Words("ポヨン", "BOING!")).As(out var boing)),
            Button("Drawing", Sounds.TouchPaper, Art.Area(672, 626, 152, 128)).Pops(new("ペラッ", "FLAP"), out var flap),
            dropped, landing, clink, eek, boing, block, flump, flap));
    }
}
