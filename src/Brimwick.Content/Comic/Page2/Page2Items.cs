/*
 * Defines the two items found on page 2. The scoop is a plain one; the memo has two states, and
 * touching it in its close-up writes OpenMemo, which changes its icon too and which the notebook
 * requires before it takes the memo.
 */
using Brimwick.Content.Shell;
using DT;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

internal static class Page2Items
{
    public static StoryItem[] All() => [Memo(), ComicItems.Plain("Scoop", "scoop", new("スコップ", "Scoop"))];

    /// <summary>Folded small until it is touched in its close-up.</summary>
    private static StoryItem Memo()
    {
        var art = Sheet.Item("memo");
        var icon = new SceneObject("Memo").With(
            HiddenWhen(["OpenMemo"], art.Layer("item")), ShownWhen(["OpenMemo"], art.Layer("unfolded")));
        var sheet = art.Layer("unfolded");
        // Starts at half size, spreads to full width, then to full height, like a sheet opened in
        // two folds.
        var unfold = Movie(
            "Unfold",
            Motion.ScaleTo(sheet, 0.5f, 0),
            Motion.ScaleTo(sheet, 1, 0.5f, 0.15f),
            Motion.ScaleTo(sheet, 1, 0.25f).Ease(Ease.OutBack));
        var closeUp = new SceneObject("Memo").With(
            HiddenWhen(
                ["OpenMemo"],
                Button("Unfold", Sounds.PageTurn, art.Thing("item")).Writes("OpenMemo").Plays(unfold, pause: false).Refreshes()),
            ShownWhen(["OpenMemo"], sheet),
            unfold);
        return new("Memo", new("メモ", "Memo"), icon, closeUp);
    }
}
