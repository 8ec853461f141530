/*
 * Builds the shelf, which counts knocks and then lets the key drop. Every knock plays the jolt and
 * moves the tally on by one word; the push gimmick sets DropKey1 and starts the fall, which zooms
 * out and triggers the landing movie passed in from the rug panel.
 */
using DT;
using EG;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>A key teeters on the end of the shelf; three knocks send it into the panel below.</summary>
internal static class ShelfPanel
{
    private static readonly Sheet Art = ComicPage.Sheet("page1/shelf");

    public static ComicPanel Build(ComicStage stage, SceneObject landing)
    {
        var (shelf, key, wobble) = (Art.Layer("shelf"), Art.Layer("key"), Art.Layer("wobble"));
        // The jolt moves this pivot and the fall moves the key inside it, so a knock and the fall
        // never set the position of the same object.
        var tipping = Art.Pivot(924, 300, key);
        var jolt = Movie(
            "Jolt",
            Motion.MoveBy(shelf, 0, 5, 0.06f).Repeat(2, LoopType.Yoyo),
            Motion.MoveBy(tipping, 0, 22, 0.12f).Ease(Ease.OutQuad).Repeat(2, LoopType.Yoyo).Joined());
        // The wobble marks vanish at once, the key tips by 50 degrees, then drops 330 while
        // turning 200 more. The refresh belongs to this movie, so the key isn't hidden before it
        // has fallen.
        var fall = Movie(
                "KeyFalls",
                Motion.ScaleTo(wobble, 0, 0),
                Motion.RotateBy(key, -50, 0.45f).Ease(Ease.InQuad),
                Sound(Sounds.Fall),
                Motion.MoveBy(key, 14, -330, 0.45f).Ease(Ease.InQuad),
                Motion.RotateBy(key, -200, 0.45f).Joined(),
                Motion.Call(stage.ZoomOut))
            .Refreshes().Triggers(landing);
        var knock = SoundWords.At(Art.Point(880, 180), 150, new("コン！", "KNOCK!"), new("トン！", "BONK!"));

        // Each of the three knocks that count has its own numbered word, side by side, so that quick knocks can be counted too.
        var counted = SoundWords.Counting(new("コン", "KNOCK"), 140, Art.Point(680, 110), Art.Point(790, 80), Art.Point(900, 110));
        // Three numbered words for the first three knocks; knock serves for those beyond.
        var tally = new Tally { Movies = counted, Beyond = knock.Require<BaseGimmick>() };

        return new("Shelf", [(590, 32), (992, 32), (992, 520), (564, 558)], new SceneObject("Shelf").With(
            Art.Layer("backdrop"),
            Button("Bunting", Sounds.TouchCloth, Art.Area(600, 62, 392, 72)).Pops(new("ヒラッ", "FLUTTER"), out var flutter),
            shelf,
            HiddenWhen(["DropKey1"], tipping, wobble),
            ShownWhen(["DropKey1", "!GetKey1"], Art.Layer("whoosh")),
            Named("Shelf", new PushActionGimmick
            {
                triggerFlag = "DropKey1",
                actionGimmicks = [fall.Require<BaseGimmick>()],
                buttonAudio = Sounds.Knock,
            }).With(tally, Art.Area(604, 160, 380, 220)).Calls(tally.Next).Plays(jolt, pause: false),
            Button("Note", Sounds.TouchPaper, Art.Area(610, 396, 230, 120)).Triggers(Captions.At(Art.Point(788, 92), 370, new(
                "「たなは 3回ノックしてね」", "\"Knock on the shelf three times.\"")).As(out var note)),
            jolt, fall, knock, note, flutter).With(counted.Select(word => word.Owner)));
    }
}
