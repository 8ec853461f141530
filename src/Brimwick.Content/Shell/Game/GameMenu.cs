/*
 * Stacks six wide buttons on a card and ties the first two to the tips and settings windows built
 * elsewhere. The sharing, store and website buttons come from OutsideLinks, which makes them
 * through Entry so that they match the rest.
 */
namespace Brimwick.Content.Shell;

/// <summary>The menu of a game in play.</summary>
internal static class GameMenu
{
    private const float ButtonWidth = 680;

    /// <summary>The menu and, above it, the windows it opens.</summary>
    public static SceneObject Build(SceneObject tips, SceneObject settings, Action goHome, params SceneObject[] openers)
    {
        var links = new OutsideLinks(Entry);
        SceneObject[] entries =
        [
            Entry("OpenTips", new("あそびかた", "How to play"), "tips"),
            Entry("OpenSettings", new("設定", "Settings"), "settings"),
            links.Share,
            links.Store,
            links.Website,
            Buttons.Wide("Home", new("タイトルへ", "Back to the title"), Tone.Gold, ButtonWidth, "home")
                .Sounding(Sounds.Confirm).OnClick(goHome),
        ];
        // Rows run from 420 down to -380 for the sixth. A seventh would land at -540, on the line
        // about saving at -506.
        var card = Windows.Card(860, 1220)
            .With(entries.Select((entry, index) => entry.At(-6, 420 - index * 160)))
            .With(Ui.Text(new("ゲームは自動でセーブされています", "Your game is saved as you play"), Lettering.Small, 720, 50).At(-6, -506));

        // Tips and settings are opened by position in the array, so those two entries must stay
        // first.
        return new SceneObject("Menus").With(
            Windows.Titled("Menu", new("メニュー", "Menu"), card).OpenedBy(openers),
            tips.OpenedBy(entries[0]),
            settings.OpenedBy(entries[1]),
            links.Confirmation.Owner);
    }

    private static SceneObject Entry(string name, Words caption, string icon) =>
        Buttons.Wide(name, caption, Tone.White, ButtonWidth, icon);
}
