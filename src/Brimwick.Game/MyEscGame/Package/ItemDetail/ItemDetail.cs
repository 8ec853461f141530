/*
 * Keeps nowID as the record of which close-up is shown, empty when none is. OpenDetail turns a
 * request into an opening, a switch or a closing, and drives the presenter and the window
 * accordingly. CloseDetail only asks the window to close; the tidying is in DisplayOffDetail,
 * which Init registers as the window's pre-close action, so Init must run first.
 */
using MY;

namespace EG;

/// <summary>Opens the close-up window on an item, switches between items, and tidies up when it closes.</summary>
public sealed class ItemDetail : BaseUnitOwner<ItemDetailUnit>
{
    public required Viewer window;
    public SoundClip? openDetailAudio;
    public SoundClip? closeDetailAudio;

    private string nowID = "";
    /// <summary>
    /// Carries CloseDetail's sound choice to DisplayOffDetail, which takes no arguments.
    /// </summary>
    private bool muteSoundOnClose;

    public EscGameMain? egMain { get; private set; }

    private BaseItemDetailUI Presenter => Owner.Require<BaseItemDetailUI>();

    public void Init(EscGameMain egMain)
    {
        this.egMain = egMain;
        Presenter.Init(egMain);
        window.SetPreCloseAction(DisplayOffDetail);
    }

    /// <summary>Shows the item or, when it is the one shown, closes the window.</summary>
    public void OpenDetail(string id, bool playSound = true)
    {
        if (id == nowID)
        {
            CloseDetail();
            return;
        }

        if (GetUnit(id) is not { } unit)
        {
            return;
        }

        var previous = GetCurrentItem();
        // Set before the refresh, so code run by EGSync already sees the new ID.
        nowID = id;
        unit.Owner.EGSync();
        // With nothing shown, asking for A opens the window; asking for B then switches without
        // reopening it, and asking for B again closes it.
        if (previous is null)
        {
            Presenter.OpenDetail(GetUnits(), unit);
            window.DisplayOn();
        }
        else
        {
            Presenter.HideDetail(previous);
            TellClosed(previous);
            Presenter.ShowDetail(unit);
        }

        if (playSound)
        {
            egMain?.GetAudio()?.Play(openDetailAudio);
        }
    }

    public void CloseDetail(bool playSound = true)
    {
        muteSoundOnClose = !playSound;
        window.DisplayOff();
    }

    public void CloseDetailSilent() => VisibleOffDetail();

    /// <summary>Closes at once, without motion or sound.</summary>
    public void VisibleOffDetail()
    {
        // Clears nowID first, so DisplayOffDetail would return at once, without its sound, if the
        // window ran it.
        PutAway();
        window.VisibleOff();
    }

    public bool IsOn() => window.IsOn();

    public Viewer GetWindow() => window;

    public string GetNowID() => nowID;

    public ItemDetailUnit? GetCurrentItem() => nowID == "" ? null : GetUnit(nowID);

    private static void TellClosed(ItemDetailUnit unit) =>
        unit.Owner.GetAllBelow<IItemDetailCallback>().ForEach(callback => callback.OnCloseDetail());

    private void DisplayOffDetail()
    {
        if (nowID == "")
        {
            return;
        }

        PutAway();
        if (!muteSoundOnClose)
        {
            egMain?.GetAudio()?.Play(closeDetailAudio);
        }

        muteSoundOnClose = false;
    }

    private void PutAway()
    {
        if (GetCurrentItem() is { } unit)
        {
            TellClosed(unit);
            unit.Owner.SetActive(false);
        }

        nowID = "";
    }
}
