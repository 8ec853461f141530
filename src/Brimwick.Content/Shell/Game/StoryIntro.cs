/*
 * Builds the hidden page that opens a new game and hands its parts to an AvantViewer. The viewer
 * gets the texts of both stories, a flag that tells which one is being played, and the localizer
 * with one label for each language. The start button calls back into that same viewer, so the page
 * has to be built first and the button wired last.
 */
using MY;

namespace Brimwick.Content.Shell;

/// <summary>The page of words that opens a new game.</summary>
internal static class StoryIntro
{
    /// <summary>
    /// One table serves both stories. Build passes it on whole, and only isMain tells the viewer
    /// which story it is in.
    /// </summary>
    private static readonly ScriptableTextData Texts = new()
    {
        items =
        [
            new("Main",
                "マンガを読んでいたら、\nいつのまにか ねむっていた。\n\n目をあけると、そこは\n絵になった ぼくの部屋。\n\nページは バラバラ。\nそれに……ドアが、ない！",
                "I fell asleep over my comic.\n\nWhen I opened my eyes,\nmy bedroom was a drawing.\n\n"
                + "The pages are scattered…\nand nobody drew a door!"),
            new("Extra",
                "目がさめた。\nこんどこそ、ほんものの部屋だ。\n\nでも、ドアにはカギ。\n床には あのマンガ。\n\n最後のページは、\n10枚に やぶれている……",
                "Awake at last, in my real room.\n\nBut the door is locked,\nand the comic is on the floor.\n\n"
                + "Its last page has been\ntorn into ten pieces…"),
        ],
    };

    public static AvantViewer Build(Story story, BaseLocalizer localizer)
    {
        var lettering = Lettering.Strong with { Size = 52, LineSpacing = 1.6f };
        // Both labels come from one lettering, so the two languages share size and line spacing.
        // They also share one text box below.
        var (japanese, english) = (lettering.Label(), lettering.Label());
        var page = new SceneObject("Page").With(
            new CanvasGroup(),
            Ui.Paper("card", 1000, 1660).At(6, 10),
            Ui.Text(japanese, english, 860, 780).At(0, -10).With(new CanvasGroup()).As(out var text),
            Ui.Picture("shell/emblem#emblem").With(new CanvasGroup()).As(out var emblem),
            Buttons.Wide("Begin", new("はじめる", "Let's go!"), Tone.Gold, 520).At(0, -600).Sounding(Sounds.GameStart).As(out var begin));

        var intro = new SceneObject("Intro").Hidden().With(page).Add(new AvantViewer
        {
            isMain = story == Story.Main,
            localizer = localizer,
            textData = Texts,
            textJp = japanese,
            textEn = english,
            key = emblem,
            wrapper = page,
            txt = text,
            gameStartBtn = begin.Touch(),
        });
        // This cannot move into the tree above, because the handler is a method of the viewer,
        // which itself needs the finished button.
        begin.OnClick(intro.PlayPushGameStartMovie);
        return intro;
    }
}
