/*
 * Takes one hint card from face down, through turned and enlarged, to put back in its quarter.
 * TouchCard picks the next step from isTurned, isExpanded and currentPage. Each step sets its
 * flags at once and then plays its motion on the shared movieSeq, with scene touch off until the
 * motion is done. SetActions and SetCardIndex must come before PutCard, which reads what they
 * store.
 */
using EG;
using MY;

namespace Brimwick;

/// <summary>
/// A hint's card. Turning it over costs one rewarded ad and its answer a second; reading and putting it back are free.
/// Nothing is saved: every scene starts with the card face down.
/// </summary>
public sealed class HintUnitCardUI : BaseEscGameInitTarget, IAuthoringCheck
{
    private static readonly Vector3 Resting = new(0.5f, 0.5f, 1);

    public required ScriptableHintData hintData;
    public required ScriptableHintData answerData;
    public required SceneObject front;
    public required SceneObject back;
    public required Image thumbnail;
    public required RichLabel txt_jp;
    public required RichLabel txt_en;
    public required ETButton answerBtn;

    private readonly TweenSlot movieSeq = new();
    private bool isTurned;
    private bool isExpanded;
    private bool showAnswer;
    private int listIndex;
    private int currentPage;
    private Action? DisableTouchOtherCards;
    private Action? EnableTouchOtherCards;

    /// <summary>The middle of its quarter of the window, counted in reading order.</summary>
    private Vector3 Place => new(Owner.Size * new Vector2(listIndex % 2 - 0.5f, 0.5f - listIndex / 2) / 2, 0);

    public override void DoInit()
    {
        Owner.GetOrAdd<ETButton>().SetClickAction(TouchCard);
        answerBtn.SetClickAction(() => GetHintMain().ShowHint(ShowAnswer));
        answerBtn.Owner.SetActive(false);
        back.SetActive(true);
        front.SetActive(false);
    }

    public void SetActions(Action disableOthers, Action enableOthers) =>
        (DisableTouchOtherCards, EnableTouchOtherCards) = (disableOthers, enableOthers);

    /// <summary>
    /// Takes 0 to 3. With an Owner.Size of 800 by 600, index 2 gives (-0.5, -0.5) times half the
    /// size, so Place is (-200, -150), the lower left.
    /// </summary>
    public void SetCardIndex(int index) => listIndex = index;

    public bool IsExpanded() => isExpanded;

    public bool IsTurned() => isTurned;

    public ScriptableHintData GetData() => showAnswer ? answerData : hintData;

    public void DisableTouch() => Owner.Require<ETButton>().DisableTouch();

    public void EnableTouch() => Owner.Require<ETButton>().EnableTouch();

    public void TouchCard()
    {
        if (!isTurned)
        {
            GetHintMain().ShowHint(TurnExpandCard);
        }
        else if (!isExpanded)
        {
            ExpandCard();
        }
        else if (currentPage + 1 == GetData().GetDataAmount())
        {
            // The last page is showing. With 3 pages, touches on pages 0 and 1 turn the page, and
            // one on page 2 ends up here.
            PutCard(skip: false);
        }
        else
        {
            PageNext();
        }
    }

    public void TurnExpandCard()
    {
        // Set before the rest, because ResetPage shows the answer button only on a turned card and
        // DisableTouchOtherCards passes over an expanded one.
        isTurned = isExpanded = true;

        // The answer is on offer from the first reading, not only once the card has been put back.
        ResetPage();
        PlayUntouchable()
            .WhenStarted(DisableTouchOtherCards)
            .Append(Owner.TweenScale(Resting with { X = 0 }, 0.2f, Ease.Linear))
            .Call(() =>
            {
                // The card has no width at this moment, so the swap of faces is not seen.
                front.SetActive(true);
                back.SetActive(false);
            })
            .Append(Owner.TweenScale(Resting, 0.2f, Ease.Linear))
            .Wait(0.3f)
            .WhenDone(ExpandCard);
    }

    public void ExpandCard()
    {
        isExpanded = true;
        GlideTo(Vector3.Zero, Vector3.One).WhenStarted(answerBtn.EnableTouch).WhenStarted(Owner.BringToFront);
    }

    public void PutCard(bool skip)
    {
        isExpanded = false;
        GlideTo(Place, Resting).WhenStarted(answerBtn.DisableTouch).WhenStarted(ResetPage).WhenDone(EnableTouchOtherCards);
        if (skip)
        {
            movieSeq.Complete();
        }
    }

    public void PageNext() => ShowPage(currentPage + 1);

    public void ResetPage()
    {
        // ShowPage keeps the present picture when a page has none, so without this a first page
        // could show the picture of the page read last.
        thumbnail.Sprite = null;
        ShowPage(0);
        answerBtn.Owner.SetActive(isTurned && !showAnswer);
    }

    public void ShowAnswer()
    {
        // Set before ResetPage, which then starts at page 0 of the answer. A leftover page 2 with
        // a one-page answer would miss the last-page test in TouchCard, and the next touch would
        // index past the end.
        showAnswer = true;
        ResetPage();
    }

    /// <summary>
    /// ResetPage reads page 0 without a check, so an empty list would throw.
    /// </summary>
    public IEnumerable<string> Problems() =>
        hintData.items is [] || answerData.items is [] ? ["A hint and its answer need a page each."] : [];

    private void ShowPage(int page)
    {
        currentPage = page;
        thumbnail.Sprite = GetData().GetSprite(page) ?? thumbnail.Sprite;
        if (GetLocalizer().LangIsJP())
        {
            txt_jp.Text = GetData().GetTextJP(page);
        }
        else
        {
            txt_en.Text = GetData().GetTextEN(page);
        }
    }

    private Sequence GlideTo(Vector3 position, Vector3 scale) => PlayUntouchable()
        .Append(Owner.TweenScale(scale, 0.5f, Ease.OutExpo))
        .Join(Owner.TweenPosition(position, 0.5f, Ease.OutExpo));

    private Sequence PlayUntouchable() =>
        movieSeq.Play(this).WhenStarted(GetSceneToucher().DisableTouch).WhenDone(GetSceneToucher().EnableTouch);
}
