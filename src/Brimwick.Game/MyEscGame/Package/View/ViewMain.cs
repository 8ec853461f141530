/*
 * Holds the current and previous view IDs in viewData and carries out each change of view. The
 * left, right and back moves look up their target on the current view and go through MoveView,
 * which checks the move, saves it, refreshes both views and then tells the screen and the arrows.
 * Init must come first: it loads or creates the record that the later calls read.
 */
using MY;

namespace EG;

/// <summary>Keeps the current view. A move is saved before anything is refreshed or shown.</summary>
public sealed class ViewMain : BaseUnitOwner<ViewUnit>
{
    public ViewID defaultView = ViewID.Create();

    /// <summary>Refreshed once at start-up, after the first view.</summary>
    public List<SceneObject> initSyncObjects = [];

    private ViewData viewData = new();
    private Action? PostViewMove;

    public EscGameMain? egMain { get; private set; }

    private (string nowID, string preID) vIDs => viewData.data;

    private BaseViewMoveUI? MoveUI => Owner.Get<BaseViewMoveUI>();

    public void Init(EscGameMain egMain)
    {
        this.egMain = egMain;
        defaultView.SetMain(this);
        // Must precede GetCurrentView, which throws when the record names no known view; an
        // unknown default view therefore stops the start on the next step.
        LoadOrCreateRecord();

        var current = GetCurrentView();
        current.EnvokeOnEnterEvent();
        current.Owner.EGSync();
        initSyncObjects.ForEach(obj => obj.EGSync());
        Owner.Get<BaseViewScreenUI>()?.ShowInitView(GetUnits(), current);
        MoveUI?.SetMoveActions(() => MoveViewL(), () => MoveViewR(), () => MoveViewB());
        SetMoveUIActivation();
    }

    public void MoveView(
        string id, bool playStepAudio = true, AudioID? stepAudio = null, ViewMoveType moveType = ViewMoveType.F,
        BaseViewScreenUI? screenUI = null)
    {
        var previous = GetCurrentView();
        // Moving to the view already shown, to an unknown ID or away from a view with an aborter
        // does nothing: no event, save or sound.
        if (id == vIDs.nowID || GetUnit(id) is not { } target || previous.Owner.Get<BaseViewLeaveAborter>() is not null)
        {
            return;
        }

        previous.EnvokeOnLeaveEvent();
        // From A, a move to B stores (B, A). The leave event still sees the old pair; the enter
        // event and both refreshes see the new one.
        Store(id, vIDs.nowID);
        target.EnvokeOnEnterEvent();
        previous.Owner.EGSync();
        EnvokePostViewMove();
        target.Owner.EGSync();
        if (playStepAudio && stepAudio?.GetClip() is not null)
        {
            stepAudio.Play();
        }
        else if (playStepAudio)
        {
            target.PlayStepAudio();
        }

        (screenUI is { IsAlive: true } ? screenUI : Owner.Get<BaseViewScreenUI>())?.MoveView(target, previous, moveType);
        SetMoveUIActivation();
    }

    public void MoveViewL(bool playStepAudio = true, AudioID? stepAudio = null) =>
        MoveView(GetCurrentView().GetViewIDL(), playStepAudio, stepAudio, ViewMoveType.L);

    public void MoveViewR(bool playStepAudio = true, AudioID? stepAudio = null) =>
        MoveView(GetCurrentView().GetViewIDR(), playStepAudio, stepAudio, ViewMoveType.R);

    /// <summary>
    /// Goes to the back ID the current view itself names, not to the stored preID.
    /// </summary>
    public void MoveViewB(bool playStepAudio = true, AudioID? stepAudio = null) =>
        MoveView(GetCurrentView().GetViewIDB(), playStepAudio, stepAudio, ViewMoveType.B);

    public ViewUnit GetCurrentView() => GetUnit(vIDs.nowID) ?? throw new InvalidOperationException($"There is no view {vIDs.nowID}.");

    public (string nowID, string preID) GetViewIDs() => vIDs;

    /// <summary>The action runs in every move, between the refreshes of the old and the new view.</summary>
    public void SetPostViewMoveAction(Action action) => PostViewMove = action;

    public void AddPostViewMoveAction(Action action) => PostViewMove += action;

    public void EnvokePostViewMove() => PostViewMove?.Invoke();

    public void SetMoveUIActivation()
    {
        var view = GetCurrentView();
        MoveUI?.SetActivation(view.HasViewIDL(), view.HasViewIDR(), view.HasViewIDB());
    }

    public void ShowMoveUI() => MoveUI?.ShowUI();

    public void HideMoveUI() => MoveUI?.HideUI();

    private void LoadOrCreateRecord()
    {
        // A save is used only if it has a payload and its current view still exists; preID is not
        // checked.
        if (SavedGame.Continued<ViewData>() is { HasPayload: true } saved && HasUnit(saved.data.nowID))
        {
            viewData = saved;
            return;
        }

        viewData = new ViewData(GameEntry.GetSaveSlotNo());
        if (GameEntry.GetIsContinue())
        {
            Log.Warning("The saved view is missing or unknown; the game goes on from the default view.");
            // Comes before Store, which saves the default view in the same slot.
            JsonSaveModel.KeepAside<ViewData>(viewData.saveSlotNo);
        }

        Store(defaultView.GetID(), "");
    }

    private void Store(string nowID, string preID)
    {
        viewData.data = (nowID, preID);
        viewData.Save();
    }
}
