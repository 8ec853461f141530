/*
 * Switches one save slot's row between states by turning its buttons and marks on or off. The mode
 * methods first call Offer, which resets the buttons, the copy mark and the now-playing mark, and
 * then show or hide the slot's details. Clicks pass the row's slotNo to the bound actions.
 * ShowNowPlaying builds on the latest mark, so it has to follow the mode call that set that mark.
 */
namespace MY;

/// <summary>One row of the slot screen. Every element is optional.</summary>
public sealed class SaveSlotUI : Component
{
    public int slotNo;
    /// <summary>
    /// While false, Offer keeps the copy button hidden even in the modes that list it.
    /// </summary>
    public bool useCopy;
    public SceneObject? noDataImg;
    public BaseTouch? copyBtn;
    public BaseTouch? deleteBtn;
    public BaseTouch? loadBtn;
    public BaseTouch? newBtn;
    public BaseTouch? pasteBtn;
    public SceneObject? copyImg;
    public SceneObject? clearImage;

    /// <summary>An object that carries a label.</summary>
    public SceneObject? playTime;

    public SceneObject? nowPlayingImg;
    public SceneObject? latestDataImg;
    public BaseTouch? createBtn;
    public BaseTouch? overwriteBtn;

    private Action<int>? _pasteAction;

    public int GetSlotNo() => slotNo;

    public void SetSlotNo(int number) => slotNo = number;

    public void SetLoadAction(Action<int> action) => Bind(loadBtn, action);

    public void SetCreateAction(Action<int> action)
    {
        Bind(newBtn, action);
        Bind(createBtn, action);
    }

    public void SetCopyAction(Action<int> action) => Bind(copyBtn, action);

    public void SetDeleteAction(Action<int> action) => Bind(deleteBtn, action);

    public void SetOverwriteAction(Action<int> action) => Bind(overwriteBtn, action);

    /// <summary>The row has one paste action, whether its slot is used or not: the one set last.</summary>
    public void SetPasteAction(Action<int> action)
    {
        _pasteAction = action;
        pasteBtn?.SetClickAction(Paste);
    }

    /// <inheritdoc cref="SetPasteAction"/>
    public void SetOverwritePasteAction(Action<int> action) => SetPasteAction(action);

    public void SetCreateMode()
    {
        Offer(createBtn, newBtn);
        // The empty mark appears only in a row without newBtn; otherwise that button takes its
        // place.
        ShowEmpty(noDataMark: newBtn is null);
    }

    public void SetNodataMode()
    {
        Offer();
        ShowEmpty(noDataMark: true);
    }

    public void SetOverwriteMode(int time, bool isCleared, bool isLatest)
    {
        // Loading is offered here only in a row that also has newBtn. A null entry does no harm,
        // as Offer skips missing buttons.
        Offer(overwriteBtn, newBtn, copyBtn, deleteBtn, newBtn is null ? null : loadBtn);
        ShowSummary(time, isCleared, isLatest);
    }

    public void SetLoadMode(int time, bool isCleared, bool isLatest)
    {
        Offer(loadBtn, copyBtn, deleteBtn);
        ShowSummary(time, isCleared, isLatest);
    }

    public void SetCopyMode(int time, bool isCleared, bool isLatest)
    {
        // Read before Offer, which hides this mark. It is put back at the end, so the row being
        // copied can still show as now playing.
        bool nowPlaying = nowPlayingImg is { Active: true };
        Offer(loadBtn);
        ShowSummary(time, isCleared, isLatest);
        copyImg?.SetActive(true);
        nowPlayingImg?.SetActive(nowPlaying);
    }

    public void SetPasteMode()
    {
        Offer(pasteBtn);
        // clearImage and latestDataImg are not touched here, so they keep their state from the
        // mode before.
        playTime?.SetActive(false);
        noDataImg?.SetActive(false);
    }

    public void SetOverwritePasteMode(int time, bool isCleared, bool isLatest)
    {
        Offer(loadBtn, pasteBtn);
        ShowSummary(time, isCleared, isLatest);
    }

    /// <summary>Shows seconds as hours and minutes.</summary>
    public void ShowPlayTime(int time)
    {
        // Seconds are dropped: 3725 gives 01:02. Hours do not roll over into days, so 360000 gives
        // 100:00.
        playTime?.Get<Label>()?.Text = $"{time / 3600:00}:{time / 60 % 60:00}";
        playTime?.SetActive(true);
    }

    public void ShowClear(bool isCleared) => clearImage?.SetActive(isCleared);

    /// <summary>Turns the latest-slot mark, where it is shown, into the now-playing mark.</summary>
    public void ShowNowPlaying()
    {
        // A second call finds the latest mark off and returns, leaving the now-playing mark on.
        if (latestDataImg is not { Active: true })
        {
            return;
        }

        latestDataImg.SetActive(false);
        nowPlayingImg?.SetActive(true);
    }

    /// <summary>
    /// slotNo is read at the click and not when binding, so a later SetSlotNo needs no new binding.
    /// </summary>
    private void Bind(BaseTouch? button, Action<int> action) => button?.SetClickAction(() => action(slotNo));

    private void Paste() => _pasteAction?.Invoke(slotNo);

    /// <summary>Begins a mode: shows just these buttons, and neither the copy mark nor the now-playing mark.</summary>
    private void Offer(params BaseTouch?[] offered)
    {
        foreach (var button in new[] { createBtn, loadBtn, overwriteBtn, newBtn, copyBtn, deleteBtn, pasteBtn })
        {
            button?.Owner.SetActive(offered.Contains(button) && (useCopy || button != copyBtn));
        }

        copyImg?.SetActive(false);
        nowPlayingImg?.SetActive(false);
    }

    private void ShowEmpty(bool noDataMark)
    {
        playTime?.SetActive(false);
        ShowClear(false);
        latestDataImg?.SetActive(false);
        noDataImg?.SetActive(noDataMark);
    }

    private void ShowSummary(int time, bool isCleared, bool isLatest)
    {
        ShowPlayTime(time);
        ShowClear(isCleared);
        latestDataImg?.SetActive(isLatest);
        noDataImg?.SetActive(false);
    }
}
