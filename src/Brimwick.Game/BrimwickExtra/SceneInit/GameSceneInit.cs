using EG;
using MY;

namespace Brimwick.Extra;

/// <summary>The root of the 3D room's scene, and this side of the visit to the comic, which is saved in a slot of its own.</summary>
public sealed class GameSceneInit : BaseStorySceneInit
{
    private const string VisitsPage7Flag = "UnlockPage7";

    public SceneObject[] defaultHides = [];

    /// <summary>True from the start of a visit until the player is back, so that a continued game resumes the visit.</summary>
    public FlagID inExMainRoomFlag = FlagID.CreateBool();

    /// <summary>This game's copy of the visit's flag for having won page 7.</summary>
    public FlagID unlockPage7Flag = FlagID.CreateBool();

    public required DebugContinue debugContinue;

    private static int VisitSlot => GameStatus.ConvertToExMainSaveSlotNo(SaveNo);

    protected override bool IsFreshStart => !GameEntry.GetIsContinue() && !debugContinue.GetUseContinue();

    /// <summary>Starts the visit, or goes on with it where it was left.</summary>
    public void GoToExMainRoom()
    {
        inExMainRoomFlag.Write(true);
        GameStatus.SetIsExMainRoom(true);
        bool visitedBefore = JsonSaveModel.HasSlot(VisitSlot);
        if (!visitedBefore)
        {
            JsonSaveModel.CreateSlot(VisitSlot);
        }

        GameEntry.SetGameDefaults(visitedBefore, VisitSlot);
        LeaveForward(SceneName.BW_LoadingScene);
    }

    /// <inheritdoc cref="GoToExMainRoom"/>
    public void GotoExMainRoom() => GoToExMainRoom();

    /// <summary>Marks the slot cleared and leaves. The scene takes the banner down itself, with <see cref="HideAdBanner"/>.</summary>
    public void FinishGame()
    {
        MarkCleared();
        GetSceneMover().ExitToNext(nameof(SceneName.BW_EX_ClearScene));
    }

    public void HideAdBanner() => Ads.Get.RemoveBanner();

    public void BackToHome() => LeaveBack(SceneName.BW_EX_TitleScene);

    protected override void DoInit()
    {
        GetLocalizer().LocalizeAll();
        Array.ForEach(defaultHides, obj => obj.SetActive(false));
        playerData.StartPlayTime(SaveNo);
        playerData.SaveIsLatest(SaveNo);
        StartCovered();
        inExMainRoomFlag.SetMain(egMain.flagMain);
        if (!GameEntry.GetIsContinue())
        {
            Run.Current.Preferences.SetInt(StaticValue.COMBINE_PIECES + SaveNo, 0);
            JsonSaveModel.DeleteSlot(VisitSlot);
        }

        if (GameStatus.IsExMainRoom())
        {
            ReturnFromVisit();
        }
        else
        {
            debugContinue.ContinueGame();
            debugContinue.Sync();
        }

        if (GameEntry.GetIsContinue() && inExMainRoomFlag.Read())
        {
            GoToExMainRoom();
            return;
        }

        if (SavedGame.Read<FlagData>(VisitSlot)?.data?.GetValueOrDefault(VisitsPage7Flag) is true)
        {
            unlockPage7Flag.Write(true);
        }

        GetSceneMover().SetEnterCompleteAction(StartGameStartMovie);
        var views = egMain.GetViewMain();
        views.AddPostViewMoveAction(() => views.GetCurrentView().Owner.Get<ViewUnitSyncUI>()?.Sync());
        views.EnvokePostViewMove();
    }

    private void ReturnFromVisit()
    {
        GameStatus.SetIsExMainRoom(false);
        inExMainRoomFlag.Write(false);

        // A game whose view record was lost is not at the book any more.
        var views = egMain.GetViewMain();
        if (views.GetViewIDs().nowID == ViewScreenUI.BookNear)
        {
            views.MoveViewB(playStepAudio: false);
        }
    }
}
