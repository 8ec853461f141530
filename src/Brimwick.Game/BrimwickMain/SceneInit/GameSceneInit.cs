using EG;
using MY;

namespace Brimwick.Main;

/// <summary>The root of the comic's scene, for the main story and for the extra story's visit alike.</summary>
public sealed class GameSceneInit : BaseStorySceneInit
{
    public required GameTipsViewer gameTipsViewer;
    public required DebugContinue debugContinue;
    public required PageGimmick page1;

    /// <summary>Shown as a visit begins: without it the comic looks like a trap with no way back.</summary>
    public BaseGimmick? visitArrival;

    private static bool IsVisit => GameStatus.IsExMainRoom();

    protected override bool IsFreshStart => !GameEntry.GetIsContinue() && !IsVisit && !debugContinue.GetUseContinue();

    public void ShowTipsOnce()
    {
        var preferences = Run.Current.Preferences;
        if (preferences.GetInt(StaticValue.SHOW_TIPS) != 0)
        {
            return;
        }

        preferences.SetInt(StaticValue.SHOW_TIPS, 1);
        gameTipsViewer.DisplayOn();
        gameTipsViewer.ShowPage2();
    }

    /// <summary>Marks the slot cleared at once, and the extra story open, then fades to white and leaves.</summary>
    public void FinishGame()
    {
        MarkCleared();
        if (!IsVisit)
        {
            ExtraStoryUnlock.Unlock();
        }

        GetSceneToucher().DisableTouch();
        new Sequence().Wait(.5f).Append(fadeWhite.TweenAlpha(1, 1)).Wait(.5f).Call(IsVisit ? GotoExRoom : GotoEndingScene).Play(this);
    }

    public void GotoEndingScene() => LeaveForward(SceneName.BW_ClearScene);

    /// <summary>Ends a visit by continuing the extra game it came from, whose scene then clears the visit switch.</summary>
    public void GotoExRoom()
    {
        GameEntry.SetGameDefaults(isContinue: true, GameStatus.ConvertToExSaveSlotNo(SaveNo));
        LeaveForward(SceneName.BW_EX_LoadingScene);
    }

    /// <inheritdoc cref="GotoExRoom"/>
    public void GoToExtraRoom() => GotoExRoom();

    public void BackToHome() => LeaveBack(IsVisit ? SceneName.BW_EX_TitleScene : SceneName.BW_TitleScene);

    protected override void DoInit()
    {
        GetLocalizer().LocalizeAll();
        playerData.StartPlayTime(IsVisit ? GameStatus.ConvertToExSaveSlotNo(SaveNo) : SaveNo);
        if (!IsVisit)
        {
            playerData.SaveIsLatest(SaveNo);
        }

        StartCovered();
        if (!IsVisit)
        {
            pieceMain.Hide();
            debugContinue.ContinueGame();
            debugContinue.Sync();
        }
        else if (!GameEntry.GetIsContinue())
        {
            egMain.GetFlagMain().RewriteFlags(new DefaultFlagCleared());
            egMain.GetViewMain().GetCurrentView().Owner.EGSync();
        }

        GetSceneMover().SetEnterCompleteAction(StartGameStartMovie);
    }

    protected override void StartGameStartMovie()
    {
        if (IsFreshStart)
        {
            page1.PrepareShowPageMovie();
        }

        base.StartGameStartMovie();
    }

    protected override void OnRevealed()
    {
        if (IsFreshStart)
        {
            PlayNewPage1Movie();
        }
        else
        {
            CompleteGameStartMovie();
        }
    }

    protected override void CompleteGameStartMovie()
    {
        base.CompleteGameStartMovie();
        ShowTipsOnce();
        if (IsVisit)
        {
            visitArrival?.DoGimmick();
        }
    }

    /// <summary>Starts page 1's first appearance on the frame after the cover has gone.</summary>
    private void PlayNewPage1Movie() => new Sequence().Call(() => page1.PlayNewPageMovie(CompleteGameStartMovie)).Play(this);
}
