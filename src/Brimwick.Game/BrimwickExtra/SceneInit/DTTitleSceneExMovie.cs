/*
 * Plays the title's transitions by fading one white overlay, with both ways in sharing one
 * sequence and both ways out another.
 */
using MY;

namespace Brimwick.Extra;

/// <summary>The extra title's entries and exits: white fades over the slowly turning room.</summary>
public sealed class DTTitleSceneExMovie : BaseSceneMovie
{
    private const float SecondsPerTurn = 50;

    public required SceneObject roomCamera;
    public required CanvasGroup fadeWhite;
    public required Review review;

    public override void EnterFromNextMovie(Action complete) => EnterFromBackMovie(complete);

    public override void EnterFromBackMovie(Action complete)
    {
        fadeWhite.Alpha = 1;
        RotateRoomCamera();
        // The white is gone after 2.5 seconds. If the review window is still to be shown, it opens
        // at 3.5 seconds and completion waits for it.
        var movie = new Sequence().Wait(0.5f).Append(fadeWhite.TweenAlpha(0, 2));
        if (!review.ShownWindow())
        {
            movie.Wait(1).Call(review.ShowReviewWindow);
        }

        movie.WhenDone(() => fadeWhite.Owner.SetActive(false)).WhenDone(complete).Play(this);
    }

    public override void ExitToNextMovie(Action complete)
    {
        // Entering left the overlay inactive; clearing its alpha before activating it avoids a
        // white flash.
        fadeWhite.Alpha = 0;
        fadeWhite.Owner.SetActive(true);
        new Sequence().Wait(0.8f).Append(fadeWhite.TweenAlpha(1, 0.5f)).Wait(0.5f).WhenDone(complete).Play(this);
    }

    public override void ExitToBackMovie(Action complete) => ExitToNextMovie(complete);

    /// <summary>
    /// Each relative turn adds 360 degrees in 50 seconds, or 7.2 degrees a second, and repeats
    /// without a jump.
    /// </summary>
    public void RotateRoomCamera() =>
        roomCamera.TweenWorldRotation(new Vector3(0, 360, 0), SecondsPerTurn, Ease.Linear).Relative().Repeat().Play(this);
}
