/*
 * Exercises buttons, long presses and drags with a pointer that the host moves, presses and
 * releases. Motions, sounds and actions all write to _calls, so their order relative to each other
 * can be checked, not just whether they ran. The drag tests compare positions instead. Drags are
 * added only after Show, because they need the canvas the host creates.
 */
using MY;
using static Brimwick.Tests.Bench;

namespace Brimwick.Tests.Game;

public sealed class TouchTests
{
    private static readonly Vector2 Elsewhere = new(400, 400);

    private readonly List<string> _calls = [];

    /// <summary>
    /// The same ButtonEvent is attached in both cases, but only ETButton runs its list, just before
    /// the click action.
    /// </summary>
    [Theory]
    [InlineData(true, "over,push,down,release,ding,event,click,out,leave")]
    [InlineData(false, "over,push,down,release,ding,click,out,leave")]
    public void AButtonRunsMotionSoundAndActionsInOrderAndEachOnce(bool eventList, string expected)
    {
        BaseButton button = eventList ? new ETButton() : new PointerButton();
        using var host = Show(Pad("Button").With(
            button, new Movie(_calls), new ButtonAudio { releaseAudio = Clip("ding") }, new ButtonEvent { ClickEvent = [Note("event")] }));
        host.Run.Listener.Started += clip => _calls.Add(clip.Name);
        // Kept in variables because each call of Note makes a delegate that equals no other.
        // Registering these same ones twice below must still run them once.
        var (click, down) = (Note("click"), Note("down"));
        button.SetClickAction(click);
        new TouchActionGroup(BaseTouchAction.Touch, button).SetTriggerAction(down);
        button.SetClickAction(click);
        button.SetAction(down, PointerEvent.Down);
        new TouchActionGroup(BaseTouchAction.RollOut, button).SetTriggerAction(Note("leave"));

        host.Click(button);
        host.MoveTo(Elsewhere);
        button.DisableTouch();
        // Aims at the place of the disabled button; the expected list ends at "leave", so this
        // click must add nothing.
        host.ClickAt(Vector2.Zero);

        Assert.Equal(expected, string.Join(',', _calls));
        button.EnableTouch();
        Assert.True(host.CanClick("Button"));
    }

    /// <summary>
    /// With a press time of 1, .9 seconds is too short and 1.1 is enough, but only if the pointer
    /// is still on the button at release.
    /// </summary>
    [Theory]
    [InlineData(.9f, false, 0)]
    [InlineData(1.1f, true, 0)]
    [InlineData(1.1f, false, 1)]
    public void ALongPressFiresOnlyWhenHeldLongEnoughAndReleasedOnTheButton(float held, bool leaves, int fired)
    {
        var button = new ETLongPressButton { pressImg = new Image(), pressTime = 1 };
        using var host = Show(Pad("Button").With(button, button.pressImg));
        button.SetClickAction(Note("ready"));

        host.Press(button.Owner);
        host.Wait(held);
        // The fill is the held time over the press time and stops at 1; the tolerance allows for
        // whole frames.
        Assert.Equal(MathF.Min(held, 1), button.pressImg.FillAmount, .02f);
        host.MoveTo(leaves ? Elsewhere : Vector2.Zero);
        host.Release();

        // The fill returns to zero on release, whether or not the press counted.
        Assert.Equal((fired, 0), (_calls.Count, button.pressImg.FillAmount));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(.4f)]
    public void ADraggedElementFollowsThePointerInsideItsRange(float scale)
    {
        var (range, link) = (new SceneObject("Range").Sized(500, 300), new SceneObject("Link"));
        var knob = Pad("Knob").Scaled(scale);
        using var host = Show(range, link, knob);
        knob.Add(new ETDrag
        {
            refCanvas = host.Get<Canvas>(),
            setRange = true,
            refRect = range,
            linkObjects = [new() { linkObject = link, ratio = .5f }],
        });

        host.Press(knob);
        host.MoveTo(new Vector2(120, -500));
        host.Release();
        // The button is already released, so this move must leave the knob where it is.
        host.MoveTo(Vector2.Zero);

        // The range is 300 high and so reaches 150 below its middle; the knob stops at -100,
        // within that edge, and does so at both scales. The 120 sideways is inside the range and
        // passes unchanged. The link moves half as far on each axis.
        AssertNear(new Vector3(120, -100, 0), knob.LocalPosition);
        AssertNear(new Vector3(60, -50, 0), link.LocalPosition);
    }

    [Fact]
    public void ADragSeenThroughACameraMovesAtTheCanvasDepth()
    {
        // With a focal length equal to the film width, the view is as wide as its distance from
        // the camera, so the canvas depth decides that 540 on screen becomes 50 on the canvas.
        var (knob, camera) = (Pad("Knob"), new Camera { FocalLength = Camera.FilmWidth });
        using var host = Show(knob, new SceneObject("Eye").With(camera));
        knob.Add(new ETDrag { refCanvas = host.Get<Canvas>(), refCamera = camera });

        host.Press(knob);
        host.MoveTo(new Vector2(540, 0));
        host.Release();

        AssertNear(new Vector3(50, 0, 0), knob.LocalPosition);
    }

    private Action Note(string call) => () => _calls.Add(call);

    private sealed class Movie(List<string> calls) : BaseTouchMovie
    {
        public override void PlayPushMovie() => calls.Add("push");

        public override void PlayReleaseMovie() => calls.Add("release");

        public override void PlayRollOverMovie() => calls.Add("over");

        public override void PlayRollOutMovie() => calls.Add("out");
    }
}
