namespace Brimwick.Engine;

/// <summary>Keeps a component's running sequence, so that a new one first ends the old one at its end state.</summary>
public sealed class TweenSlot
{
    private Sequence? _current;

    public bool IsRunning => _current is { IsRunning: true };

    /// <summary>Ends the running sequence, then plays a new, empty one for the caller to fill.</summary>
    public Sequence Play(Component owner) => Play(owner, () => new Sequence());

    /// <summary>Ends the running sequence and only then builds the next, whose steps may read what the old one left.</summary>
    public Sequence Play(Component owner, Func<Sequence> build)
    {
        End();
        return _current = build().Play(owner);
    }

    /// <inheritdoc cref="Tween.End"/>
    public void End() => _current?.End();

    /// <inheritdoc cref="Tween.Complete"/>
    public void Complete() => _current?.Complete();

    /// <inheritdoc cref="Tween.Stop"/>
    public void Stop() => _current?.Stop();
}
