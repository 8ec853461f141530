/*
 * Builds the notebook: a cover that opens once, then five leaves turned by a pager, which keeps
 * the current leaf in PagerNote. Only the fish leaf has a socket for the memo, and it refuses
 * until the memo is unfolded and the pot dug up. Touching the frame on another leaf, or being
 * refused on this one, runs the same set of remarks, whose conditions pick the fitting one.
 */
using EG;
using MY;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>Five leaves, each with an emblem and nine times. The memo belongs on the leaf with the fish.</summary>
internal static class NotebookPanel
{
    private const int Leaves = 5;
    /// <summary>
    /// Counted from 0, so this is the fourth leaf. The last remark compares PagerNote with the same
    /// number.
    /// </summary>
    private const int FishLeaf = 3;
    private static readonly Sheet Art = ComicPage.Sheet("page2/notebook");

    public static ComicPanel Build()
    {
        // Each remark lists the flags that silence it, and one match is enough. In the order of
        // play they take turns: no memo, memo still folded, tag not dug up, wrong leaf. On the
        // fish leaf with all of that done, none speaks.
        SceneObject[] remarks =
        [
            Remark(new("点線のわくに、何か重ねられそう。", "Something could be laid\ninside the dotted frame."), "GetMemo"),
            Remark(new("メモは たたまれたままだ。", "The memo is still folded up."), "!GetMemo", "OpenMemo"),
            Remark(
                new("メモを重ねるのは どのページ？\n先に目印をさがそう。", "Which leaf is the memo meant for?\nLook for a sign first."),
                "!OpenMemo",
                "DigPotSand"),
            Remark(new("ふだの絵とは ちがうページだ。", "This isn't the picture on the tag."), "!OpenMemo", "!DigPotSand", ("PagerNote", $"{FishLeaf}")),
        ];

        SceneObject[] leaves = [.. Enumerable.Range(0, Leaves).Select(leaf => new SceneObject("Leaf").With(Art.Layer($"leaf-{leaf}")))];
        leaves[FishLeaf].With(Socket("AttachMemo", Use.Up("Memo"), Frame(), Art.Layer("memo"))
            .RefusedWhen("!OpenMemo", "!DigPotSand").OnRefusal(remarks)
            .RefusalSounds(Sounds.TouchPaper));

        var (pages, back, next) = (new SceneObject("Leaves").With(leaves), Art.Thing("back"), Art.Thing("next"));
        // Three separate movies, each with its own layers: two for the pager and one for the
        // cover. Turning back shows the same pictures in reverse.
        var (forwards, backwards, opening) = (Turning("Forwards", 1, 2, 3), Turning("Backwards", 3, 2, 1), Turning("Opening", 1, 2, 3));
        // The pager comes after the OtherLeaf button in the spread, so on the fish leaf the socket
        // lies over that button, and elsewhere the touch gets through to it.
        var pager = Named("Note", new PagerGimmick { pagerFlag = "PagerNote" }).With(
            new Pager { amount = Leaves, dialNextAudio = Sounds.PageTurn, dialBackAudio = Sounds.PageTurn },
            new NotePagerUI
            {
                pagerRoot = pages,
                backBtn = TouchOn(back),
                nextBtn = TouchOn(next),
                turnNextMovieGimmick = forwards.Require<BaseMovieGimmick>(),
                turnBackMovieGimmick = backwards.Require<BaseMovieGimmick>(),
            },
            pages, back, next);

        return new("Notebook", [(411, 814), (992, 794), (992, 1248), (394, 1248)], new SceneObject("Notebook").With(
            Art.Layer("backdrop"),
            Desk(),
            HiddenWhen(
                ["TurnNotePage"],
                Button("Cover", Sounds.PageTurn, Art.Thing("cover")).Writes("TurnNotePage").Plays(opening).Refreshes()),
            ShownWhen(["TurnNotePage"], Art.Layer("spread"), Button("OtherLeaf", Sounds.TouchPaper, Frame()).Triggers(remarks), pager),
            forwards, backwards, opening).With(remarks));
    }

    /// <summary>What lies about on the desk. The open book covers all of it but one crayon.</summary>
    private static SceneObject Desk()
    {
        // Shared by the bundle and the lone crayon, so it stays outside the group that is hidden
        // when the book opens.
        var crayons = Captions.At(Art.Point(698, 868), 500, new("クレヨンだ。\n持っていかなくてもよさそう。", "Crayons.\nThey can stay where they are."));
        var eraser = Captions.At(Art.Point(698, 868), 500, new("消しゴムだ。\n今は消したいものはない。", "An eraser.\nThere's nothing to rub out."));
        return new SceneObject("Desk").With(
            HiddenWhen(
                ["TurnNotePage"],
                Button("Crayons", Sounds.TouchPlastic, Art.Area(490, 1030, 140, 88)).Pops(new("コロコロ", "ROLL"), out var rolling).Triggers(crayons),
                Button("Eraser", Sounds.TouchPlastic, Art.Area(604, 910, 64, 80)).Triggers(eraser)),
            Button("Crayon", Sounds.TouchPlastic, Art.Area(472, 1204, 102, 36)).Pops(new("コロコロ", "ROLL"), out var rolled, 100).Triggers(crayons),
            crayons, eraser, rolling, rolled);
    }

    private static SceneObject Frame() => Art.Area(712, 877, 237, 246);

    /// <summary>
    /// The caption is a child of its relay, so adding the remarks to the panel brings the captions
    /// along.
    /// </summary>
    private static SceneObject Remark(Words words, params FlagEqualGroup[] unless)
    {
        var caption = Captions.At(Art.Point(698, 868), 500, words);
        return Relay("Remark").RefusedWhen(unless).Triggers(caption).With(caption);
    }

    private static SceneObject Turning(string name, params int[] frames)
    {
        SceneObject[] leaves = [.. frames.Select(frame => Art.Layer($"turning-{frame}"))];
        // Three frames at 12 a second take a quarter of a second. The layers start hidden and are
        // shown only while the movie runs.
        return Named(name, new ObjectSwitchMovieGimmick { objects = leaves, fps = 12, showOnStart = true, hideOnEnd = true })
            .Hidden().With(leaves);
    }
}
