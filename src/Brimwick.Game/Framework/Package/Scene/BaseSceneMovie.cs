namespace MY;

/// <summary>
/// A scene's entry and exit motions. Each starts at once and runs its completion exactly once: until then the scene takes
/// no touches and is not left.
/// </summary>
public abstract class BaseSceneMovie : Component
{
    /// <summary>The entry after a backward change.</summary>
    public abstract void EnterFromNextMovie(Action complete);

    /// <summary>The entry after a forward change, and of the first scene.</summary>
    public abstract void EnterFromBackMovie(Action complete);

    public abstract void ExitToNextMovie(Action complete);

    public abstract void ExitToBackMovie(Action complete);
}
