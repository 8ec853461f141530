/*
 * Builds the how-to-play window from a list of tips, one page for each. A Pager holds the number
 * of pages, a DefaultPagerUI joins it to the page root and the two arrow buttons, and a
 * GameTipsViewer holds the pager and the sounds of opening and closing. The story changes only the
 * lesson on looking around, since the main story is explored by panels and the extra one by
 * turning in a room.
 */
using MY;

namespace Brimwick.Content.Shell;

/// <summary>How to play: a cover and four numbered lessons. A first game skips the cover and opens on the first lesson.</summary>
public static class TipsWindow
{
    public static GameTipsViewer Build(Story story)
    {
        // The order here is the order of the pages, with the cover at index 0. The lesson numbers
        // are written into the titles, so a lesson that is added or moved needs them changed by
        // hand in both languages.
        Tip[] tips =
        [
            new("welcome", new("部屋から脱出しよう", "Find the way out"),
                new("アイテムを集めて、ナゾを解こう。\n進みぐあいは自動でセーブされるよ。", "Collect things and solve the puzzles.\nYour game saves itself as you go.")),
            new("look", new("1. 調べる", "1. Look around"), story == Story.Main
                ? new("コマをタップすると大きくなるよ。\n気になるものをタップしよう。\n下向きの矢印でページにもどれるよ。",
                    "Tap a panel to zoom in, then tap\nanything that looks interesting.\nThe down arrow takes you back.")
                : new("左右の矢印で部屋を見まわそう。\n気になる場所はタップで近づけるよ。\n下向きの矢印でもどれるよ。",
                    "Turn with the side arrows and tap\na spot to step closer.\nThe down arrow takes you back.")),
            new("use", new("2. アイテムを使う", "2. Use an item"),
                new("下のバーでアイテムを選んでから、\n使いたい場所をタップしよう。\nバーのあいた所をタップすると、\n選ぶのをやめられるよ。",
                    "Pick an item in the bar, then tap\nthe place where you want to use it.\nTap an empty spot in the bar\nto deselect it.")),
            new("inspect", new("3. アイテムを調べる", "3. Take a closer look"),
                new("選んだアイテムをもう一度タップ。\n開けたり、ほかのアイテムと\n組み合わせたりできるかも。",
                    "Tap the chosen item again to see it\nup close. Some open, and some fit\ntogether with others.")),
            new("stuck", new("4. こまったときは", "4. Stuck?"),
                new("電球のボタンでヒントカードが見られるよ。\nそれでもダメなら、答えも見られるよ。\nセーブは自動だから、いつでも休めるよ。",
                    "The light bulb deals you hint cards.\nIf a nudge isn't enough, they have\nthe answer too. Or take a break:\nyour game saves itself.")),
        ];

        // The amount comes from the list, as do the pages and their dots, so the three stay equal
        // when a tip is added. The dots are centred whatever their number: five lie at -100, -50,
        // 0, 50 and 100, and four would lie at -75, -25, 25 and 75.
        var pager = new Pager { amount = tips.Length, dialBackAudio = Sounds.PageTurn, dialNextAudio = Sounds.PageTurn };
        var viewer = new GameTipsViewer { initOnAwake = true, tipsPager = pager, openAudio = Sounds.Open, closeAudio = Sounds.Close };
        // The viewer is made beforehand and passed in as the last argument, so the window's own
        // return value is not needed.
        Windows.Titled("Tips", new("あそびかた", "How to play"), Windows.Card(940, 1260).With(
            new SceneObject("Pages").At(-6, 0).As(out var pages).With(tips.Select((tip, index) => Page(tip, index, tips.Length))),
            Buttons.Round("Previous", "left", Tone.Mint).At(-320, -490).As(out var previous),
            Buttons.Round("Next", "right", Tone.Mint).At(308, -490).As(out var next),
            pager,
            new DefaultPagerUI { pagerRoot = pages, backBtn = previous.Touch(), nextBtn = next.Touch() }), viewer);
        return viewer;
    }

    /// <summary>A page with a dot for every page, the cover's too, so that each one lights its own.</summary>
    private static SceneObject Page(Tip tip, int index, int count) => new SceneObject(tip.Picture).With(
        Ui.Picture($"shell/tips#{tip.Picture}").At(0, 250),
        Ui.Text(tip.Title, Lettering.Strong with { Size = 56 }, 800, 84).At(0, -80),
        Ui.Text(tip.Text, Lettering.Body with { Size = 40 }, 810, 240).At(0, -256),
        new SceneObject("Dots").At(0, -490).With(Enumerable.Range(0, count).Select(dot =>
            Ui.Paper("disc", 26, 26).Tinted(dot == index ? Palette.Coral : Palette.Metal).At((dot - (count - 1) / 2f) * 50, 0))));

    /// <summary>
    /// Picture names both the page's object and its drawing in the tips art, so it has to match a
    /// name there.
    /// </summary>
    private sealed record Tip(string Picture, Words Title, Words Text);
}
