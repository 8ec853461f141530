namespace MY;

/// <summary>What both kinds of button share: the touch switch and the wiring of the motion and the sound beside them.</summary>
public abstract class BaseButton : BaseTouch
{
    public override void SetTouchAction(Action action) => SetAction(action, PointerEvent.Down);

    public override void SetClickAction(Action action) => SetAction(action, PointerEvent.Click);

    public override void SetRolloverAction(Action action) => SetAction(action, PointerEvent.Enter);

    public override void SetRolloutAction(Action action) => SetAction(action, PointerEvent.Exit);

    public override void DisableTouch() => Owner.GetOrAdd<CanvasGroup>().BlocksRaycasts = false;

    public override void EnableTouch() => Owner.GetOrAdd<CanvasGroup>().BlocksRaycasts = true;

    /// <summary>Registers an action to run last at an event. Registering it again moves it rather than doubling it.</summary>
    public abstract void SetAction(Action action, PointerEvent kind);

    public void SetMovieAction()
    {
        if (Owner.Get<BaseTouchMovie>() is not { } movie)
        {
            return;
        }

        SetAction(movie.PlayPushMovie, PointerEvent.Down);
        SetAction(movie.PlayReleaseMovie, PointerEvent.Click);
        SetAction(movie.PlayRollOverMovie, PointerEvent.Enter);
        SetAction(movie.PlayRollOutMovie, PointerEvent.Exit);
    }

    public void SetAudioAction()
    {
        if (Owner.Get<BaseTouchAudio>() is not { } audio)
        {
            return;
        }

        SetAction(audio.PlayPushAudio, PointerEvent.Down);
        SetAction(audio.PlayReleaseAudio, PointerEvent.Click);
    }
}
