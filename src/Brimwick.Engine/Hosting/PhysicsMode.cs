namespace Brimwick.Engine;

/// <summary>When physics would be stepped. The rooms only pick by ray, so nothing depends on it.</summary>
public enum PhysicsMode
{
    FixedStep,
    EveryFrame,
    OnRequest,
}
