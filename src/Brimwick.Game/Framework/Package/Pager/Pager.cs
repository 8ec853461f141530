/*
 * Holds a current number and moves it by steps, stopping or wrapping at the ends. DoInit connects
 * the sounds and the presenter's buttons, then shows initNum. After that, PageNext and PageBack
 * run the caller's actions around the change, play a sound and tell the presenter, unless
 * EnabledFunc refuses the step. ResetDial sets a number without asking EnabledFunc.
 */
namespace MY;

/// <summary>A number dial, shown by the <see cref="BasePagerUI"/> beside it if there is one.</summary>
public sealed class Pager : BaseSceneInitTarget, IAuthoringCheck
{
    public int minNum;

    /// <summary>How many numbers the dial has.</summary>
    public int amount = 10;

    public int initNum;

    /// <summary>Wraps round at the ends instead of stopping.</summary>
    public bool repeat;

    public AudioID dialBackAudio = new();
    public AudioID dialNextAudio = new();

    private int currentNum;
    private Action? PreNextAction;
    private Action? PostNextAction;
    private Action? PreBackAction;
    private Action? PostBackAction;
    private Func<bool> EnabledFunc = () => true;

    private BasePagerUI? UI => Owner.Get<BasePagerUI>();

    public int GetAmount() => amount;

    public int GetCurrentNum() => currentNum;

    public bool CurrentIsFirst() => currentNum == minNum;

    public bool CurrentIsEnd() => currentNum == minNum + amount - 1;

    public void SetPreNextAction(Action? action) => PreNextAction = action;

    public void SetPostNextAction(Action? action) => PostNextAction = action;

    public void SetPreBackAction(Action? action) => PreBackAction = action;

    public void SetPostBackAction(Action? action) => PostBackAction = action;

    public void SetEnabledFunc(Func<bool> enabled) => EnabledFunc = enabled;

    public void ResetDial() => ResetDial(initNum);

    /// <summary>Shows a number without actions, sound or motion.</summary>
    public void ResetDial(int number)
    {
        // The range is not checked: the caller must pass a number from minNum to minNum + amount -
        // 1.
        currentNum = number;
        if (UI is not { } ui)
        {
            return;
        }

        ui.ShowDefaultPage(currentNum);
        if (!repeat && CurrentIsFirst())
        {
            ui.DisablePageBackUI();
            ui.EnablePageNextUI();
        }
        else if (!repeat && CurrentIsEnd())
        {
            ui.DisablePageNextUI();
            ui.EnablePageBackUI();
        }
        else
        {
            ui.EnablePageBackUI();
            ui.EnablePageNextUI();
        }
    }

    /// <summary>Steps forward. At a closed end the number stays, but actions, sound and presenter still run.</summary>
    public void PageNext(int step = 1)
    {
        if (!EnabledFunc())
        {
            return;
        }

        // The last number a forward step can start from: with minNum 0 and amount 10 it is 9 for
        // step 1 and 5 for step 5. It is compared for equality, so steps must land on it exactly.
        int turn = minNum + amount - step;
        PreNextAction?.Invoke();
        currentNum = currentNum != turn ? currentNum + step : repeat ? minNum : turn;
        PostNextAction?.Invoke();
        dialNextAudio.Play();
        if (!repeat && currentNum == turn)
        {
            UI?.DisablePageNextUI();
        }

        // Tested separately from the end: on a two-number dial, stepping from 0 to 1 leaves the
        // start and reaches the end at once.
        if (!repeat && currentNum == minNum + 1)
        {
            UI?.EnablePageBackUI();
        }

        UI?.PageNext(currentNum, step);
    }

    /// <summary>Steps backward; the mirror of <see cref="PageNext"/>.</summary>
    public void PageBack(int step = 1)
    {
        if (!EnabledFunc())
        {
            return;
        }

        // Also where a wrapping dial lands from minNum: with minNum 0, amount 10 and step 1, back
        // from 0 gives 9.
        int turn = minNum + amount - step;
        PreBackAction?.Invoke();
        currentNum = currentNum != minNum ? currentNum - step : repeat ? turn : minNum;
        PostBackAction?.Invoke();
        dialBackAudio.Play();
        if (!repeat && currentNum == minNum)
        {
            UI?.DisablePageBackUI();
        }

        // With a step of 1, turn is the last number, so this holds just after leaving it.
        if (!repeat && currentNum == turn - 1)
        {
            UI?.EnablePageNextUI();
        }

        UI?.PageBack(currentNum, step);
    }

    public IEnumerable<string> Problems() =>
        initNum < minNum || initNum >= minNum + amount ? [$"initNum {initNum} is not on the dial."] : [];

    protected override void DoInit()
    {
        dialBackAudio.SetAudio(GetAudio());
        dialNextAudio.SetAudio(GetAudio());
        // Lambdas, because a method with an optional parameter does not convert to Action; the
        // buttons step by 1.
        UI?.SetPageAction(() => PageBack(), () => PageNext());
        ResetDial();
    }
}
