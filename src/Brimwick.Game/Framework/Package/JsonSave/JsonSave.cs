/*
 * Connects the rows of the slot screen to the slot store and to the summaries kept beside it. Init
 * hands the rows their actions; a press comes back as a slot number, and creating, deleting or
 * pasting then goes to JsonSaveModel, after a confirmation unless an empty slot is being created.
 * On success the summary is brought up to date where needed, a completion action is called and the
 * rows are redrawn. isNewGameMode and copySlot carry the screen's state between calls, so
 * SetPasteMode must come before a paste.
 */
namespace MY;

/// <summary>
/// The slot screen. It asks before anything is destroyed, and an operation that fails on disk changes no summary, shows no
/// notice of completion and reports none: its confirmation closes, and the store's failure brings up the save notice.
/// </summary>
public sealed class JsonSave : Component, IAuthoringCheck
{
    public bool initOnAwake;

    public Action<int>? CreateCompleteAction;
    public Action<int>? DeleteCompleteAction;
    public Action<int>? OverwriteCompleteAction;
    public Action<int>? LoadCompleteAction;

    /// <summary>Given the source slot and the target slot.</summary>
    public Action<int, int>? PasteCompleteAction, PasteOverwriteCompleteAction;

    /// <summary>The rows; the first holds the default slot.</summary>
    public SaveSlotUI[] slots = [];

    public required Modal overwriteConfirmModal;
    public required Modal deleteConfirmModal;
    public required Modal pasteConfirmModal;
    public required Modal pasteOverwriteConfirmModal;
    public required Viewer deleteCompleteModal;
    public required Viewer pasteCompleteModal;
    public EventList OnNewGameMode = [];
    public EventList OnLoadGameMode = [];

    /// <summary>Given the slot being copied.</summary>
    public EventList<int> OnPasteMode = [];

    /// <summary>
    /// Paste mode leaves this as it is, which is how ModeReset knows where to return.
    /// </summary>
    private bool isNewGameMode = true;
    /// <summary>
    /// Set by SetPasteMode and kept through ModeReset, since the paste's completion action still
    /// needs it.
    /// </summary>
    private int copySlot;

    /// <summary>
    /// Looked up at each use. When it is null, summary updates are skipped and used rows show 0
    /// seconds, not cleared and not latest.
    /// </summary>
    private BaseJsonSavePlayerData? Summaries => Owner.Get<BaseJsonSavePlayerData>();

    public void Init()
    {
        foreach (var row in slots)
        {
            row.SetLoadAction(Load);
            row.SetCreateAction(CreateSlot);
            row.SetCopyAction(CopySlot);
            row.SetDeleteAction(ConfirmDelete);
            row.SetPasteAction(ConfirmPaste);
            // The same action as creating: CreateSlot decides by what is on disk, not by how the
            // row was drawn.
            row.SetOverwriteAction(CreateSlot);
        }
    }

    public bool HasSaveData() => slots.Any(row => JsonSaveModel.HasSlot(row.slotNo));

    public int GetDefaultSlotNo() => slots[0].slotNo;

    public bool UnattachPlayerData() => Summaries is null;

    public void SetLoadCompleteAction(Action<int>? action) => LoadCompleteAction = action;

    public void SetCreateCompleteAction(Action<int>? action) => CreateCompleteAction = action;

    public void SetDeleteCompleteAction(Action<int>? action) => DeleteCompleteAction = action;

    public void SetOverwriteCompleteAction(Action<int>? action) => OverwriteCompleteAction = action;

    public void SetPasteCompleteAction(Action<int, int>? action) => PasteCompleteAction = action;

    public void SetPasteOverwriteCompleteAction(Action<int, int>? action) => PasteOverwriteCompleteAction = action;

    public void SetNewGameMode()
    {
        isNewGameMode = true;
        OnNewGameMode.Invoke();
        Array.ForEach(slots, row => Show(row, row.SetOverwriteMode, row.SetCreateMode));
    }

    public void SetLoadGameMode()
    {
        isNewGameMode = false;
        OnLoadGameMode.Invoke();
        Array.ForEach(slots, row => Show(row, row.SetLoadMode, row.SetNodataMode));
    }

    public void SetPasteMode(int copySlot)
    {
        this.copySlot = copySlot;
        OnPasteMode.Invoke(copySlot);
        // With slots 1 and 2 used, 3 empty and 1 being copied, row 1 gets SetCopyMode, row 2
        // SetOverwritePasteMode and row 3 SetPasteMode.
        Array.ForEach(slots, row => Show(row, row.slotNo == copySlot ? row.SetCopyMode : row.SetOverwritePasteMode, row.SetPasteMode));
    }

    /// <summary>Leaves copy mode for the mode it was entered from.</summary>
    public void ModeReset()
    {
        if (isNewGameMode)
        {
            SetNewGameMode();
        }
        else
        {
            SetLoadGameMode();
        }
    }

    public void ShowNowPlaying() => Array.ForEach(slots, row => row.ShowNowPlaying());

    public void Load(int slotNo) => LoadCompleteAction?.Invoke(slotNo);

    /// <summary>Creates an empty slot at once, or asks before overwriting a used one.</summary>
    public void CreateSlot(int slotNo = 1)
    {
        // Tested first because the store's CreateSlot also returns true for a slot that exists,
        // which would report a used slot as newly created.
        if (JsonSaveModel.HasSlot(slotNo))
        {
            overwriteConfirmModal.Ask(() => Answer(overwriteConfirmModal, () => OverwriteSlot(slotNo)));
        }
        else if (JsonSaveModel.CreateSlot(slotNo))
        {
            CompleteNewSlot(slotNo, CreateCompleteAction);
        }
    }

    public void OverwriteSlot(int slotNo)
    {
        if (!JsonSaveModel.EmptySlot(slotNo))
        {
            return;
        }

        // Cleared before the completion action and the redraw, so that neither meets the old
        // game's play time.
        Summaries?.DeleteData(slotNo);
        CompleteNewSlot(slotNo, OverwriteCompleteAction);
    }

    public void ConfirmDelete(int slotNo) => deleteConfirmModal.Ask(() =>
    {
        if (Answer(deleteConfirmModal, () => DeleteSlot(slotNo)))
        {
            deleteCompleteModal.DisplayOn();
        }
    });

    public bool DeleteSlot(int slotNo = 1)
    {
        if (!JsonSaveModel.DeleteSlot(slotNo))
        {
            return false;
        }

        Summaries?.DeleteData(slotNo);
        DeleteCompleteAction?.Invoke(slotNo);
        if (isNewGameMode)
        {
            RowOf(slotNo)?.SetCreateMode();
        }
        else
        {
            RowOf(slotNo)?.SetNodataMode();
        }

        return true;
    }

    public void CopySlot(int slotNo) => SetPasteMode(slotNo);

    public void ConfirmPaste(int slotNo)
    {
        // Must be read before the paste, after which the slot exists either way. It picks both the
        // question and the completion action.
        bool overwrites = JsonSaveModel.HasSlot(slotNo);
        var modal = overwrites ? pasteOverwriteConfirmModal : pasteConfirmModal;
        modal.Ask(() =>
        {
            bool pasted = Answer(modal, () => PasteSlot(slotNo));
            if (pasted)
            {
                pasteCompleteModal.DisplayOn();
            }

            // Runs after a failed paste too, so that the screen leaves copy mode. By now PasteSlot
            // has written the summary, so the redraw shows the pasted play time.
            ModeReset();
            if (pasted)
            {
                (overwrites ? PasteOverwriteCompleteAction : PasteCompleteAction)?.Invoke(copySlot, slotNo);
            }
        });
    }

    /// <summary>Pastes the copied slot with its play time and cleared mark, but not its latest-slot mark.</summary>
    public bool PasteSlot(int slotNo)
    {
        // The store refuses to copy a slot onto itself, so past this point the two slots differ
        // and DeleteData cannot wipe the summary that is about to be read.
        if (!JsonSaveModel.CopySlot(copySlot, slotNo))
        {
            return false;
        }

        if (Summaries is { } summaries)
        {
            summaries.DeleteData(slotNo);
            summaries.SaveIsCleared(slotNo, summaries.GetIsCleared(copySlot));
            summaries.SavePlayTime(slotNo, summaries.GetPlayTime(copySlot));
        }

        return true;
    }

    public IEnumerable<string> Problems() => UnattachPlayerData() ? ["The slot screen has no summary store beside it."] : [];

    protected override void OnStart()
    {
        if (initOnAwake)
        {
            Init();
        }
    }

    /// <summary>Carries out what a confirmation asked for, and closes it however that ends.</summary>
    private static bool Answer(Modal modal, Func<bool> act)
    {
        try
        {
            return act();
        }
        finally
        {
            // Reached when the act throws as well; the exception still goes on to the caller.
            modal.DisplayOff();
        }
    }

    /// <summary>
    /// A lambda around OverwriteSlot, which returns nothing, binds here; those around DeleteSlot
    /// and PasteSlot bind to the overload above.
    /// </summary>
    private static void Answer(Modal modal, Action act) => Answer(modal, () =>
    {
        act();
        return true;
    });

    private SaveSlotUI? RowOf(int slotNo) => Array.Find(slots, row => row.slotNo == slotNo);

    private void CompleteNewSlot(int slotNo, Action<int>? complete)
    {
        // Comes before the drawing, so that what the action does to the slot or its summary shows
        // in the row.
        complete?.Invoke(slotNo);
        if (RowOf(slotNo) is { } row)
        {
            Show(row, row.SetOverwriteMode, row.SetCreateMode);
        }
    }

    /// <summary>
    /// Picks the look by asking the disk at each call. The used action takes play time, cleared and
    /// latest in that order; the last two are both bool, so a swap would still compile.
    /// </summary>
    private void Show(SaveSlotUI row, Action<int, bool, bool> used, Action empty)
    {
        int slot = row.slotNo;
        if (JsonSaveModel.HasSlot(slot))
        {
            used(Summaries?.GetPlayTime(slot) ?? 0, Summaries?.GetIsCleared(slot) ?? false, Summaries?.GetIsLatest(slot) ?? false);
        }
        else
        {
            empty();
        }
    }
}
