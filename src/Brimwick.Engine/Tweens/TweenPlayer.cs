namespace Brimwick.Engine;

/// <summary>The tweens that are playing in one run.</summary>
public sealed class TweenPlayer
{
    private readonly List<Tween> _playing = [];

    /// <summary>Some tween is running, endless ones included.</summary>
    public bool AnyRunning => _playing.Exists(tween => tween.IsAlive());

    /// <summary>Some tween is running that will end by itself.</summary>
    public bool AnyFiniteRunning => _playing.Exists(tween => tween.IsAlive() && tween.IsFinite);

    /// <summary>How many tweens have been started since launch; a change shows that something began to move.</summary>
    public long Started { get; private set; }

    /// <summary>Stops every tween where it is; no completion action runs.</summary>
    public void StopAll() => _playing.ForEach(tween => tween.Stop());

    internal void Add(Tween tween)
    {
        Started++;
        _playing.Add(tween);
    }

    internal void Step(float seconds)
    {
        // Tweens that an action plays lie beyond the count and wait for the next step.
        for (int i = 0, count = _playing.Count; i < count; i++)
        {
            _playing[i].Advance(seconds);
        }

        _playing.RemoveAll(tween => !tween.IsAlive());
    }
}
