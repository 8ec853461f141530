using DT;
using EG;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>The toy tree. With its house back on the left branch it turns, and shows a slot for the book.</summary>
internal static class TreePanel
{
    public static Sheet Art { get; } = ComicPage.Sheet("page6/tree");

    /// <param name="unveiling">The movie that opens the empty panel.</param>
    public static ComicPanel Build(ComicStage stage, SceneObject unveiling)
    {
        var tweet = SoundWords.At(Art.Point(900, 462), 110, new("ピィ！", "TWEET!"), new("チチッ", "CHIRP!"));
        var whirr = SoundWords.At(Art.Point(920, 690), 120, new Words("クルリ", "WHIRL!"));
        var wantsProof = Captions.At(Art.Point(802, 720), 350, new(
            "小鳥が家をはなさない。引っこし先を\n見せてあげられたらいいのに。", "The bird won't leave its house.\nIf only I could show it where to go."));

        var bird = Art.Thing("bird-right");
        var perch = Removable("AttachTreeHouseR", Sounds.Detach, new SceneObject("House").With(Art.Thing("house-right"), bird))
            .Set<RemoveGimmick>(it => (it.obtainItem, it.itemObtainGroup, it.itemObtainFlag) = (true, "WoodHouse", "GetWoodHouse"))
            .Needs(Use.PutBack("Photo")).Rattles(bird, Sounds.Squeak, 3).OnRefusal(tweet, wantsProof).Refreshes();
        var waiting = ShownWhen(["GetWoodHouse", "!AttachTreeHouseL"], Art.Layer("bird-waiting"));

        var settling = Movie("BookSettles", Sound(Sounds.Right), Motion.Wait(0.8f), Motion.Call(stage.ZoomOut), Motion.Wait(0.6f))
            .Plays(unveiling);
        var slot = ShownWhen(
            ["TurnTreeHouse"],
            Socket("AttachComic", Use.Up("ComicBook"), Art.Thing("slot").As(out var opening), Art.Layer("book"))
                .Rattles(opening, Sounds.TouchWood, 1.5f).Plays(settling));
        var house = Art.Pivot(684, 630, Art.Layer("house-left"), Art.Layer("bird-left"));
        var leftBranch = Socket("AttachTreeHouseL", Use.Up("WoodHouse"), Art.Area(630, 530, 108, 124), house)
            .RefusalSounds(Sounds.TouchWood);

        // The parts of the tree that catch the eye answer on their own, and turn with it; the slot, on top, still takes the book.
        var tree = Art.Pivot(
            802,
            790,
            Button("Tree", Sounds.TouchLeaves, Art.Thing("tree")).Pops(new("ザワザワ", "RUSTLE"), out var rustle),
            Button("Heart", Sounds.TouchLeaves, Art.Area(752, 444, 100, 96)).Pops(new("ドキン", "THUMP!"), out var thump),
            Button("KnotHole", Sounds.TouchWood, Art.Area(776, 614, 48, 48)).Pops(new("ホーホー", "HOO-HOO"), out var hoot),
            // The slot, once shown, lies over the drum's middle.
            Button("Drum", Sounds.TouchWood, Art.Area(696, 710, 212, 80)).Pops(new("トントン", "RAT-TAT"), out var tum),
            perch, leftBranch, slot, thump, hoot, tum, rustle);
        var turning = Movie(
            "TreeTurns",
            Motion.Wait(0.5f),
            Sound(Sounds.Motor),
            Cue(whirr),
            Motion.ScaleTo(tree, -1, 1, 0.7f).Ease(Ease.InOutSine),
            Motion.ScaleTo(tree, 0, 1, 0.35f).Ease(Ease.InSine),
            Cue(slot),
            Motion.ScaleTo(tree, 1, 1, 0.45f).Ease(Ease.OutBack),
            Sound(Sounds.Unlock)).Refreshes();
        leftBranch.Writes("TurnTreeHouse").Triggers(waiting).Discards("Photo").Plays(turning);

        return new("Tree", [(625, 420), (992, 408), (992, 800), (605, 818)], new SceneObject("ToyTree").With(
            Art.Layer("backdrop"),
            tree,
            // Over the tree's box, which reaches down beside its drum.
            Button("House", Sounds.TouchWood, Art.Area(624, 710, 54, 82)).Pops(new("コトッ", "CLACK"), out var tok, 90, new(20, 0)),
            Button("Mushroom", Sounds.Boing, Art.Area(918, 728, 62, 62)).Pops(new("ポヨン", "BOING!"), out var boing, 100, new(-12, 0)), waiting, turning, settling, tweet, whirr, wantsProof, tok, boing));
    }
}
