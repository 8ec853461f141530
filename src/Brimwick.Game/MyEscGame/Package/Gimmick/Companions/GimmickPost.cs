using MY;

namespace EG;

/// <summary>Runs after the gimmick's own step. Each switch turns one step on; none waits for a motion.</summary>
public sealed class GimmickPost : BaseGimmickCompanion
{
    public bool writeFlag;
    public bool moveView;
    public bool doGimmick;
    public bool discardItem;
    public bool showDetail;
    public bool sync;
    public bool updateMessage;
    public bool callback;
    public bool swap;
    public bool unlock;
    public bool flagInput;
    public bool playMovie;
    public FlagEqualListGroup flagLists = new("Flag List");
    public ViewID viewID = ViewID.CreateNullable();
    public bool playStepAudio;
    public List<BaseGimmick> postGimmicks = [];
    public FlagInputGimmick? flagInputGimmick;
    public List<UnlockerGimmick> unlockers = [];
    public BaseMovieGimmick? movie;
    public bool pause = true;
    public bool hideViewUI = true;
    public SwapGimmick? swapGimmick;
    public ItemAmountListGroup discardItems = new("Discard Items");
    public ItemID showDetailItem = ItemID.CreateNullable();
    public List<SceneObject> syncObjects = [];
    public ScriptableTextData? message;
    public EventList callbackEvent = [];

    /// <summary>When named, the message is shown only once in a game.</summary>
    public FlagID messageFlag = FlagID.CreateBoolNullable();

    public void DoGimmick()
    {
        flagLists.SetMain(Root?.flagMain);
        messageFlag.SetMain(Root?.flagMain);
        viewID.SetMain(Root?.viewMain);
        showDetailItem.SetMain(Root?.itemMain);
        discardItems.SetMain(Root?.itemMain);

        // Rooms rely on this order.
        When(writeFlag, flagLists.WriteAll);
        When(moveView, () => viewID.Move(playStepAudio));
        When(doGimmick, () => Trigger(postGimmicks));
        When(flagInput, () => flagInputGimmick?.Input());
        When(playMovie, () => movie?.StartPlayMovie(pause, hideViewUI));
        When(swap, () => swapGimmick?.Swap());
        When(unlock, () => Trigger(unlockers));
        When(discardItem, discardItems.DiscardAll);
        When(showDetail, () => showDetailItem.OpenDetail(playSound: false));
        When(callback, callbackEvent.Invoke);
        When(sync, () => syncObjects.ForEach(obj => obj.EGSync()));
        When(updateMessage, ShowMessage);
    }

    public void ResetIDType() => viewID.SetIDType(moveView ? ViewIDType.R : ViewIDType.X);

    public bool ViewMoveMessageIsNull() => message is null;

    public override IEnumerable<string> Problems()
    {
        ResetIDType();
        return
        [
            .. base.Problems(),
            .. Authoring.Unless(!viewID.IsEmpty(), "moves to no view"),
            .. Authoring.Unless(!flagInput || flagInputGimmick is not null, "feeds no code input"),
            .. Authoring.Unless(!playMovie || movie is not null, "plays no movie"),
            .. Authoring.Unless(!swap || swapGimmick is not null, "swaps no pair"),
            .. Authoring.Unless(!showDetail || showDetailItem.DefinedID(), "opens no close-up"),
            .. Authoring.Unless(!updateMessage || !ViewMoveMessageIsNull(), "shows no message"),
        ];
    }

    private static void When(bool switchedOn, Action step)
    {
        if (switchedOn)
        {
            step();
        }
    }

    private void ShowMessage()
    {
        if (!messageFlag.DefinedID() || !messageFlag.Read())
        {
            messageFlag.Write(true);
            Gimmick.Say(message);
        }
    }
}
