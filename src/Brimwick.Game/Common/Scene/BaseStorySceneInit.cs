using EG;
using MY;

namespace Brimwick;

/// <summary>What both stories' game scenes share: a start under a white cover, the intro of a new game, and the ways out.</summary>
public abstract class BaseStorySceneInit : BaseGameSceneInit
{
    public required EscGameMain egMain;
    public required GameConfig gameConfig;
    public required PieceMain pieceMain;
    public required PlayerData playerData;
    public required AvantViewer avantViewer;
    public required CanvasGroup fadeWhite;

    protected static int SaveNo => GameEntry.GetSaveSlotNo();

    /// <summary>Whether the story is told from its very beginning.</summary>
    protected abstract bool IsFreshStart { get; }

    /// <summary>Fades the white cover away and starts play.</summary>
    public override void PlayGameStartMovie()
    {
        GetSceneToucher().DisableTouch();
        new Sequence().Append(fadeWhite.TweenAlpha(0, .5f)).Call(GetSceneToucher().EnableTouch).Call(OnRevealed).Play(this);
    }

    protected static void MarkCleared() => Run.Current.Preferences.SetInt(StaticValue.CLEAR + SaveNo, 1);

    /// <summary>Starts the game. A slot that cannot be continued counts as a new game from here on.</summary>
    protected void StartCovered()
    {
        fadeWhite.Alpha = 1;
        gameConfig.Init();
        egMain.Init();
        pieceMain.Init(egMain);
    }

    /// <summary>What follows the scene's entry movie.</summary>
    protected virtual void StartGameStartMovie()
    {
        if (IsFreshStart)
        {
            avantViewer.StartAvantMovie();
        }
        else
        {
            PlayGameStartMovie();
        }
    }

    protected virtual void OnRevealed() => CompleteGameStartMovie();

    protected virtual void CompleteGameStartMovie() => Ads.Get.SetBanner();

    protected void LeaveForward(SceneName next)
    {
        Ads.Get.RemoveBanner();
        GetSceneMover().ExitToNext(next.ToString());
    }

    protected void LeaveBack(SceneName title)
    {
        Ads.Get.RemoveBanner();
        GetSceneMover().ExitToBack(title.ToString());
    }
}
