/*
 * Runs the robot's speech on two sequences: mouseSeq is the timeline of the whole movie, and
 * balloonSeq animates the balloon it calls up at each step. PlayMovie queues the steps,
 * ShowBalloon takes the next picture through textPos, and FallSilent stops the balloon and the
 * mouth and hides the robot before completion is reported.
 */
using EG;
using MY;

namespace Brimwick.Main;

/// <summary>The robot opens its mouth and tells its tale in eight balloons.</summary>
public sealed class DTRobotMovieGimmick : BaseMovieGimmick
{
    private const int Balloons = 8;

    /// <summary>The robot with its mouth open.</summary>
    public required SceneObject openMouse;

    /// <summary>The speech group, shown while the robot talks.</summary>
    public required SceneObject robotVoice;

    public required SceneObject robotVoiceBalloon;

    /// <summary>It carries the image that shows what the balloon says.</summary>
    public required SceneObject robotVoiceText;

    /// <summary>Plays while the robot talks.</summary>
    public required DTMovieGimmick openMouseMovie;

    public required OnomatopoeiaGimmick openOnomatopoeia;
    public AudioID openMouseAudio = new();
    public List<Sprite> robotVoices = [];

    private readonly TweenSlot mouseSeq = new();
    private readonly TweenSlot balloonSeq = new();
    private int textPos;

    public override void DoInit() => Bind(openMouseAudio);

    public override void PlayMovie(Action onComplete)
    {
        // The mouth opens at .5 seconds, starts moving at 2.5, and the first balloon comes at 4.5.
        var movie = mouseSeq.Play(this).WhenStarted(SetStage)
            .Wait(.5f).Call(OpenMouth)
            .Wait(2).Call(MoveMouth)
            .Wait(2).Call(ShowBalloon).Call(() => robotVoice.SetActive(true));
        // The count starts at 1 because the first balloon is already queued. The other seven
        // follow 5 seconds apart, the last at 39.5 seconds, and the movie ends at 43.5.
        for (int balloon = 1; balloon < Balloons; balloon++)
        {
            movie.Wait(5).Call(ShowBalloon);
        }

        movie.Wait(4).WhenDone(FallSilent).WhenDone(onComplete);
        // Setting this after the steps are queued is early enough, as the first balloon reads it
        // 4.5 seconds into the movie. Without it a replay would index past the eighth picture.
        textPos = 0;
    }

    public void ShowBalloon()
    {
        robotVoiceText.Require<Image>().Sprite = robotVoices[textPos++];
        // A balloon lasts 3 seconds in all, which fits the 5 seconds to the next and the 4 after
        // the last. The exit only fades it, so the scale goes back to 0 for the next one to pop up
        // from.
        balloonSeq.Play(this)
            .Append(robotVoiceBalloon.TweenScale(1, .5f, Ease.OutBack))
            .Join(robotVoiceBalloon.TweenAlpha(1, .5f, Ease.OutExpo))
            .Wait(2)
            .Append(robotVoiceBalloon.TweenAlpha(0, .5f, Ease.OutExpo))
            .WhenDone(() => robotVoiceBalloon.Scaled(0));
    }

    /// <summary>Starts the movie and jumps to its end, completion included.</summary>
    public void SkipKill()
    {
        StartPlayMovie(pause: false, hideViewUI: false);
        mouseSeq.End();
        FallSilent();
    }

    public override IEnumerable<string> Problems() =>
        [.. base.Problems(), .. Authoring.Unless(robotVoices.Count >= Balloons, "needs eight balloon pictures")];

    protected override void EndRunningMovie() => mouseSeq.End();

    private void SetStage()
    {
        Owner.SetActive(true);
        openMouse.SetActive(false);
        openMouseMovie.Owner.SetActive(false);
        robotVoiceBalloon.Scaled(0).SetAlpha(0);
    }

    private void OpenMouth()
    {
        openMouse.SetActive(true);
        openOnomatopoeia.DoGimmick();
        openMouseAudio.Play();
    }

    private void MoveMouth()
    {
        openMouseMovie.Owner.SetActive(true);
        openMouseMovie.StartPlayMovie(pause: false, hideViewUI: false);
    }

    private void FallSilent()
    {
        // The balloon has its own sequence, which ending the movie's sequence does not stop.
        balloonSeq.End();
        openMouseMovie.Stop();
        Owner.SetActive(false);
        robotVoice.SetActive(false);
    }
}
