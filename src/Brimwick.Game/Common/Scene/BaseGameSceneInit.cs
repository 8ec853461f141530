using MY;

namespace Brimwick;

/// <summary>The root of a story's game scene.</summary>
public abstract class BaseGameSceneInit : BaseSceneInit
{
    /// <summary>Reveals the room and starts play. In a new game the story intro calls it.</summary>
    public abstract void PlayGameStartMovie();
}
