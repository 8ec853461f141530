using DT;

namespace Brimwick.Content;

/// <summary>The two members of a swap pair. A lock on a member guards leaving it; its post-action runs both ways.</summary>
public sealed record SwapPair(SceneObject Off, SceneObject On)
{
    /// <summary>Both members, to be put into the scene.</summary>
    public SceneObject Both { get; } = new SceneObject("Pair").With(Off, On);

    /// <summary>Motions to each state. They must end on absolute values, as a refresh applies them at once.</summary>
    public SwapPair Moving(Motion[] toOn, Motion[] toOff)
    {
        On.Add(new DTSwapperUI { showMovie = [.. toOn], hideMovie = [.. toOff] });
        return this;
    }
}
