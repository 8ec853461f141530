using EG;

namespace Brimwick.Main;

/// <summary>Finishes the story or, during a visit, opens the door that leads home.</summary>
public sealed class ExitDoorGimmick : BaseExtraGimmick
{
    public required BaseMovieGimmick doorOpenMovie;
    public required GameSceneInit gameScene;

    public override void DoInit() { }

    public override void Sync() { }

    public override void DoGimmick()
    {
        if (GameStatus.IsExMainRoom())
        {
            doorOpenMovie.DoGimmick();
        }
        else
        {
            gameScene.FinishGame();
        }
    }
}
