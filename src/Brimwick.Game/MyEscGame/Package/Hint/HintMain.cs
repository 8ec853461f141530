using MY;

namespace EG;

/// <summary>Decides which hints are on offer, and puts each behind a rewarded advert.</summary>
public sealed class HintMain : BaseUnitOwner<HintUnit>
{
    public required Viewer hintWindow;
    public required Viewer rewareAdNotLoadedModal;
    public required Modal showRewardAdConfirmModal;

    public EscGameMain? egMain { get; private set; }

    private BaseHintDisplayUI Presenter => Owner.Require<BaseHintDisplayUI>();

    public void Init(EscGameMain egMain)
    {
        this.egMain = egMain;
        hintWindow.SetPreOpenAction(Sync);
        Presenter.Init(egMain);
        Presenter.SetTriggerActions();
    }

    public void Sync() => Presenter.ShowActiveHints(GetActiveHintList());

    public List<HintUnit> GetActiveHintList() => [.. GetUnits().Where(unit => unit.IsActive())];

    /// <summary>Runs the action once the player has agreed to an advert and earned its reward.</summary>
    public void ShowHint(Action action)
    {
        if (!Run.Current.Host.IsReachable || !Ads.Get.RewardIsLoaded())
        {
            rewareAdNotLoadedModal.DisplayOn();
            return;
        }

        showRewardAdConfirmModal.Ask(() =>
        {
            showRewardAdConfirmModal.DisplayOff();
            Ads.Get.ShowReward(action);
        });
    }

    public void OpenWindow() => hintWindow.DisplayOn();

    public void CloseWindow() => hintWindow.DisplayOff();
}
