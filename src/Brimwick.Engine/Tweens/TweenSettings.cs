namespace Brimwick.Engine;

/// <summary>The chained settings of any tween. A step's delay and repetitions are set before it is added to a sequence.</summary>
public static class TweenSettings
{
    /// <summary>Waits this long before it starts.</summary>
    public static T After<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = seconds;
        return tween;
    }

    /// <summary>Plays <paramref name="times"/> in all: 0 counts as once and any negative count as endless.</summary>
    public static T Repeat<T>(this T tween, int times = Tween.Endless, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.Loops = times < 0 ? Tween.Endless : Math.Max(1, times);
        tween.LoopType = type;
        return tween;
    }

    /// <summary>Adds an action that runs when the tween first advances.</summary>
    public static T WhenStarted<T>(this T tween, Action? action) where T : Tween
    {
        tween.StartAction += action;
        return tween;
    }

    /// <summary>Adds an action that runs at the end of the last repetition.</summary>
    public static T WhenDone<T>(this T tween, Action? action) where T : Tween
    {
        tween.CompleteAction += action;
        return tween;
    }

    /// <summary>
    /// Starts it with the next tween update, tied to <paramref name="owner"/>: it stops, without completing, when that
    /// object is destroyed. Until that update, steps and actions may still be added.
    /// </summary>
    public static T Play<T>(this T tween, SceneObject owner) where T : Tween
    {
        if (tween.Owner is not null)
        {
            throw new InvalidOperationException("A tween is played only once.");
        }

        tween.Owner = owner;
        Run.Current.Tweens.Add(tween);
        return tween;
    }

    /// <summary>Plays it tied to the component's object.</summary>
    public static T Play<T>(this T tween, Component owner) where T : Tween => tween.Play(owner.Owner);
}
