/*
 * Builds the hint table with a two-sided card for each hint, and the two windows about adverts,
 * then wires them to one HintMain. The holder of the cards is shared: UnitGetter takes it as its
 * root, and HintPrompt gets the list of cards found below it. That list is taken once, during
 * Build, so the cards must be in the holder before the window is made.
 */
using EG;
using MY;

namespace Brimwick.Content.Shell;

/// <summary>The hint cards, the question that comes before an advert, and the notice that there is none.</summary>
internal static class HintWindow
{
    /// <summary>High enough for the window's close button to clear that of an advert in front of it.</summary>
    public const float RibbonY = 796;

    /// <summary>The hint manager, on an object that holds all three windows.</summary>
    public static HintMain Build(IEnumerable<StoryHint> hints, SceneObject opener)
    {
        var cards = new SceneObject("Cards").At(0, 10).With(hints.Select(Card));
        // The card's centre falls at 796 - 666 = 130 and its top edge at 810, just above RibbonY.
        // GameFrame puts the extra story's heading at RibbonY too, so moving the window by any
        // other number would uncover it.
        var window = Windows.Titled("Hints", new("ヒント", "Hints"), Windows.Card(980, 1360).At(0, RibbonY - 666).With(
            Ui.Paper("well", 900, 1150).At(-6, 10).With(Enumerable.Range(0, 4).Select(EmptyPlace)),
            new SceneObject("Prompt").At(-6, -608).With(
                Ui.Text(new("カードをタップして読もう", "Tap a card to read it"), Lettering.Small, 800, 50).As(out var choosing),
                Ui.Text(new("カードをタップして次へ", "Tap the card to go on"), Lettering.Small, 800, 50).Hidden().As(out var reading),
                new HintPrompt { cards = [.. cards.GetAllBelow<HintUnitCardUI>()], choosing = choosing, reading = reading }),
            cards)).OpenedBy(opener);
        var question = Windows.Question("ConfirmAdvert",
            new("5秒の広告を見ると\nカードを読めます。", "Watch a five-second advert\nto read this?"), new("見る", "Watch"));
        var notice = Windows.Notice("NoAdvert",
            new("いまは広告を読みこめません。\nあとでもう一度ためしてください。", "No advert can be loaded right now.\nPlease try again later."), Sounds.Notice);

        return new SceneObject("HintMain")
            .With(new UnitGetter { unitRoot = cards }, new HintDisplayCardUI(), window, question.Owner, notice.Owner)
            .Add(new HintMain
            {
                hintWindow = window.Require<Viewer>(),
                showRewardAdConfirmModal = question,
                rewareAdNotLoadedModal = notice,
            });
    }

    /// <summary>
    /// Fills a grid of two columns by two rows, where the whole-number division picks the row.
    /// Place 3 lies at x = 440 - 217 = 223 and y = 284 - 560 = -276.
    /// </summary>
    private static SceneObject EmptyPlace(int place) => Ui.Paper("pill", 390, 510).Tinted(Palette.Paper)
        .At(place % 2 * 440 - 217, 284 - place / 2 * 560)
        .With(Ui.Icon("hint", 170).Tinted(Rgba.White.WithAlpha(0.14f)));

    /// <summary>
    /// Both languages get a label in the same spot on the front, and HintUnitCardUI receives the
    /// two along with the pages. The thumbnail takes no raycasts, so a tap on the picture is left
    /// to the card's own touch area.
    /// </summary>
    private static SceneObject Card(StoryHint hint)
    {
        var lettering = Lettering.Body with { Size = 46 };
        var (japanese, english) = (lettering.Label(), lettering.Label());
        var thumbnail = new Image { PreserveAspect = true, RaycastTarget = false };
        var back = Ui.Picture("shell/hint-card#back").With(
            Ui.Tag(new("広告を見て めくる", "Watch an advert"), Palette.Paper, 330).Scaled(1.9f).At(-5, -370));
        var front = Ui.Picture("shell/hint-card#front").With(
            new SceneObject("Picture").Sized(690, 480).At(-5, 230).With(thumbnail),
            Ui.Text(japanese, english, 730, 300).At(-5, -200),
            Buttons.Wide("Answer", new("答えを見る", "Show answer"), Tone.Gold, 500, "advert").At(-5, -430).As(out var answer));

        // The card takes the size of its back, and the front is added after it and so lies on top.
        return new SceneObject($"H__{hint.ID}").Sized(back.Size).With(
            new TouchArea(),
            new ButtonAudio { releaseAudio = Sounds.CardFlip },
            new HintUnit { flag = hint.When },
            new HintUnitCardUI
            {
                hintData = Pages(hint.Nudge),
                answerData = Pages(hint.Answer),
                front = front,
                back = back,
                thumbnail = thumbnail,
                txt_jp = japanese,
                txt_en = english,
                answerBtn = answer.Touch(),
            },
            back,
            front);
    }

    /// <summary>
    /// Only a first page without a picture gets the hint icon; a later one stays null and keeps the
    /// picture before it. The answer is numbered afresh, so it too falls back to the icon and not
    /// to the last picture of the nudge.
    /// </summary>
    private static ScriptableHintData Pages(IEnumerable<HintPage> pages) => new()
    {
        items =
        [
            .. pages.Select((page, index) => new HintDataItem
            {
                spr = page.Picture ?? (index == 0 ? Art.Get("shell/icons#hint") : null),
                textJP = page.Text.Jp,
                textEN = page.Text.En,
            }),
        ],
    };
}
