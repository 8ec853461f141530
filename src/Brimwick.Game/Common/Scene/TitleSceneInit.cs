/*
 * Sets up the title screen of either story, with isMain choosing between the main one and the
 * extra one. DoInit prepares preferences, text and ads, then hands its own methods out as
 * callbacks. From there control comes back through them: a completed entry leads to the loading
 * scene, closing the slot viewer picks the layout again, and deleting or pasting a slot keeps the
 * extra story's linked data in step.
 */
using Common;
using MY;

namespace Brimwick;

/// <summary>The root of either story's title scene.</summary>
public sealed class TitleSceneInit : BaseSceneInit
{
    /// <summary>Layout 1: a single start button.</summary>
    public required GameEntry gameEntry;

    /// <summary>Layout 2: new game and load.</summary>
    public required GameEntry gameEntry2;

    /// <summary>Layout 3: new game, load and the other story.</summary>
    public required GameEntry gameEntry3;
    public AdsConfig adsConf = new();
    public required JsonSave jsonSave;
    public required Viewer saveSlotViewer;
    public required GameConfig gameConfig;
    public SceneObject? AdResetConfig;
    public bool isMain;

    /// <summary>
    /// Order matters: the entry at index i is layout i + 1, which UpdateGameStartLayout relies on.
    /// </summary>
    private GameEntry[] Layouts => [gameEntry, gameEntry2, gameEntry3];

    /// <summary>
    /// Missing save data outranks the unlock, so a player who has unlocked the extra story but
    /// holds no saves still gets layout 1.
    /// </summary>
    public int GetGameEntryLayout() =>
        !jsonSave.HasSaveData() ? 1 : Run.Current.Preferences.GetInt(StaticValue.UNLOCK_EX_ROOM) == 0 ? 2 : 3;

    public void UpdateGameStartLayout() => Layouts.Select(entry => entry.Owner).ShowWhere(i => i + 1 == GetGameEntryLayout());

    public void GotoLoadingScene()
    {
        if (GameEntry.GetIsContinue())
        {
            // The scene change below does not wait for the ad, which stays open across it.
            Ads.Get.ShowInterstitial();
        }

        GetSceneMover().ExitToNext(isMain ? nameof(SceneName.BW_LoadingScene) : nameof(SceneName.BW_EX_LoadingScene));
    }

    public void SwitchGame() =>
        GetSceneMover().ExitToBack(isMain ? nameof(SceneName.BW_EX_TitleScene) : nameof(SceneName.BW_TitleScene));

    public void ClickAdResetBtn() => GDPR.LoadAndShowConsentForm();

    /// <summary>An extra-story slot takes its visit slot with it.</summary>
    public void DeleteExMainSaveSlot(int slotNo)
    {
        if (!isMain)
        {
            JsonSaveModel.DeleteSlot(GameStatus.ConvertToExMainSaveSlotNo(slotNo));
        }
    }

    protected override void DoInit()
    {
        StaticValue.InitPreferences();
        GetLocalizer().LocalizeAll();
        if (isMain)
        {
            // This title's layout is left to its entry movie.
            var bannerSize = Ads.Provider.GetFullWidthBannerSize();
            // Init must come before SetBannerTransform, which acts on the banner that Init
            // creates; in the other order the size and position would be lost.
            Ads.Get.Init(adsConf);
            Ads.Get.SetBannerTransform(bannerSize, AdPosition.Bottom);
        }
        else
        {
            UpdateGameStartLayout();
        }

        gameConfig.Init();
        GameStatus.SetIsExMainRoom(false);
        Array.ForEach(Layouts, entry => entry.SetEntryCompleteAction(GotoLoadingScene));
        // Slots can be deleted or pasted while the viewer is open, which may change whether any
        // save data exists.
        saveSlotViewer.SetPreCloseAction(UpdateGameStartLayout);
        jsonSave.DeleteCompleteAction = DeleteExMainSaveSlot;
        // One handler serves both kinds of paste because it copes with an empty target as well as
        // an occupied one.
        jsonSave.PasteCompleteAction = jsonSave.PasteOverwriteCompleteAction = PasteExMainSaveSlot;
    }

    /// <summary>The visit slot and the combined-pieces mark go with an extra game; the target's own would mix two games.</summary>
    private void PasteExMainSaveSlot(int copySlot, int pasteSlot)
    {
        if (isMain)
        {
            return;
        }

        int source = GameStatus.ConvertToExMainSaveSlotNo(copySlot);
        int target = GameStatus.ConvertToExMainSaveSlotNo(pasteSlot);
        // A source without a visit slot, or a copy that fails, leaves carried false, and the
        // target's old visit slot is then deleted. Pasting slot 4 over slot 5, for instance,
        // either replaces the visit slot of 5 with that of 4 or removes it.
        bool carried = JsonSaveModel.HasSlot(source) && JsonSaveModel.CopySlot(source, target);
        if (!carried && JsonSaveModel.HasSlot(target))
        {
            JsonSaveModel.DeleteSlot(target);
        }

        var stored = Run.Current.Preferences;
        stored.SetInt(StaticValue.COMBINE_PIECES + pasteSlot, stored.GetInt(StaticValue.COMBINE_PIECES + copySlot));
    }
}
