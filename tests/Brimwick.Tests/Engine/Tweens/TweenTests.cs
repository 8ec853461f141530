/*
 * Checks easing curves, the timing of steps in a sequence and what runs when a tween ends, repeats
 * or is replaced. Most tests move _box with Slide, which adds a linear offset in x, and read the
 * result through X. Note records callbacks in _calls, so both the position and the order of
 * actions can be compared. Time passes only through the host, by Step, Wait or WaitUntil.
 */
using static Brimwick.Tests.Bench;

namespace Brimwick.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly SceneObject _box = new("Box");
    private readonly List<string> _calls = [];
    private readonly TestHost _host;

    /// <summary>
    /// The host needs _box, and a field initializer cannot use another instance field, so it is
    /// made here.
    /// </summary>
    public TweenTests() => _host = Show(_box);

    private float X => _box.LocalPosition.X;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Unset gives 1 - 0.5² = 0.75 at the middle, as a quadratic ease-out does. Elastic and back
    /// curves leave the range from 0 to 1, so progress must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.Unset, .5f, .75f)]
    [InlineData(Ease.InSine, .5f, .2929f)]
    [InlineData(Ease.InOutQuad, .25f, .125f)]
    [InlineData(Ease.OutCubic, .5f, .875f)]
    [InlineData(Ease.InQuart, .5f, .0625f)]
    [InlineData(Ease.InOutQuint, .75f, .9844f)]
    [InlineData(Ease.OutExpo, .5f, .9688f)]
    [InlineData(Ease.OutCirc, .5f, .866f)]
    [InlineData(Ease.OutElastic, .15f, 1.3536f)]
    [InlineData(Ease.InOutElastic, .4f, -.1175f)]
    [InlineData(Ease.OutBack, .5f, 1.0877f)]
    [InlineData(Ease.InOutBack, .25f, -.0997f)]
    [InlineData(Ease.OutBounce, .5f, .7656f)]
    [InlineData(Ease.InBounce, .2f, .06f)]
    [InlineData(Ease.Flash, .5f, .5f)]
    public void EasingsFollowTheStandardCurves(Ease ease, float time, float progress) => Assert.Equal(progress, ease.At(time), .001f);

    [Fact]
    public void NoEasingJumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring points are 0.001 apart. The limit cannot be much tighter: OutCirc moves
            // by sqrt(1 - 0.999²), about 0.045, in its first step.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), .05f));
        }
    }

    [Fact]
    public void StepsArePlacedByAppendJoinWaitAndDelay()
    {
        List<double> starts = [];
        // Join starts from where the step before it began, its delay included: 0.5, then 0.9, 1.3
        // and 1.9. Append waits for the latest end, 1.9 + 0.4 = 2.3, and the two rounds of 0.2
        // last until 2.7. A wait and a call can be joined too, at 2.7 and 3.2. The last step
        // starts at 4.2 + 0.3 = 4.5 and ends at 5.
        var sequence = new Sequence().Wait(.5f)
            .Append(Step(.8f)).Join(Step(.8f).After(.4f)).Join(Step(.8f).After(.4f)).Join(Step(.4f).After(.6f))
            .Append(Step(.2f).Repeat(2)).Wait(.5f).Join(Step(.1f)).Call(() => { }).Join(Step(1)).Append(Step(.5f).After(.3f))
            .Play(_box);

        Assert.Equal(5, _host.WaitUntil(() => !sequence.IsRunning), .001);
        Assert.Equal([.5, .9, 1.3, 1.9, 2.3, 2.7, 3.2, 4.5], starts);

        Tween Step(float seconds) => Slide(1, seconds).WhenStarted(() => starts.Add(Math.Round(_host.Run.Time, 2)));
    }

    [Theory]
    [InlineData(.01f)]
    [InlineData(10)]
    public void EachStepStartsFromWhatItFindsHoweverLongTheFrame(float frame)
    {
        // The start action moves the box to 100 before the first slide reads its position, so the
        // slides reach 110 and 111. With a frame of 10 seconds all of this falls into one step and
        // must still happen in order.
        new Sequence().WhenStarted(() => _box.At(100, 0))
            .Append(Slide(10, 1)).Call(() => _calls.Add($"{X:0}")).Append(Slide(1, 1)).Play(_box);
        // Play alone runs nothing; the start action waits for the first step.
        Assert.Equal(0, X);

        while (_host.Run.Tweens.AnyFiniteRunning)
        {
            _host.Step(frame);
        }

        Assert.Equal(111, X);
        Assert.Equal("110", Assert.Single(_calls));
    }

    [Theory]
    [InlineData("end", 20, "inner done,done")]
    [InlineData("complete", 20, "start,first,inner start,inner call,inner done,last,done")]
    [InlineData("stop", 0, "")]
    [InlineData("stop all", 0, "")]
    [InlineData("destroy", 0, "")]
    public void EachWayOfFinishingRunsItsOwnActionsOnce(string way, float x, string calls)
    {
        // No time has passed when the sequence is finished, so even its start action has not run.
        // End goes to the last position and runs only the done actions, Complete also runs the
        // start actions and calls it passes, and stopping or destroying runs none.
        var inner = new Sequence().WhenStarted(Note("inner start")).Call(Note("inner call")).Append(Slide(10, 1));
        var sequence = new Sequence().WhenStarted(Note("start")).Call(Note("first")).Append(Slide(10, 1))
            .Append(inner.WhenDone(Note("inner done"))).Call(Note("last")).WhenDone(Note("done")).Play(_box);

        Action finish = way switch
        {
            "end" => sequence.End,
            "complete" => sequence.Complete,
            "stop" => sequence.Stop,
            "stop all" => _host.Run.Tweens.StopAll,
            _ => _box.Destroy,
        };
        finish();
        // Completing again and waiting must add nothing, neither movement nor calls.
        sequence.Complete();
        _host.Wait(3);

        Assert.Equal((x, calls), (X, string.Join(',', _calls)));
    }

    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10)]
    [InlineData(LoopType.Yoyo, 7.5f, 0)]
    [InlineData(LoopType.Incremental, 12.5f, 40)]
    public void StepsAndSequencesRepeatAlike(LoopType type, float inSecondPass, float atEnd)
    {
        // The same movement as one tween and as a sequence of two halves, which must agree in
        // every pass.
        Func<Tween>[] forms = [() => Slide(10, 1), () => new Sequence().Append(Slide(5, .5f)).Append(Slide(5, .5f))];
        foreach (var form in forms)
        {
            _box.At(0, 0);
            var tween = form().Repeat(4, type).WhenDone(Note("done")).Play(_box);
            // A quarter into the second pass: 2.5 from the start again, 7.5 on the way back, or
            // 12.5 when added to the first pass. After four passes Yoyo is back at 0 and
            // Incremental has gone 4 × 10.
            _host.Wait(1.25f);
            Assert.Equal(inSecondPass, X, .01f);
            tween.End();
            Assert.Equal(atEnd, X, .01f);
        }

        Assert.Equal(2, _calls.Count);
    }

    [Fact]
    public void AnEndlessSequenceCallsBackEveryRoundAndCanOnlyBeStopped()
    {
        var sequence = new Sequence().WhenStarted(Note("start")).Call(Note("round")).Append(Slide(10, 1)).Repeat()
            .WhenDone(Note("done")).Play(_box);
        _host.Wait(2.5f);
        Assert.False(_host.Run.Tweens.AnyFiniteRunning);

        // With no last round there is no end to go to, so the box stays halfway at 5 and the done
        // action does not run. Rounds began at 0, 1 and 2 seconds, but the start action ran once.
        sequence.End();
        _host.Wait(1);

        Assert.Equal(5, X, .01f);
        Assert.Equal(["start", "round", "round", "round"], _calls);
    }

    [Fact]
    public void ASequenceWithAnEndlessStepCanBeEndedWithoutPlayingItThrough()
    {
        var sequence = new Sequence().Append(new Sequence().Append(Slide(10, .3f)).Repeat()).WhenDone(Note("done")).Play(_box);
        Assert.False(_host.Run.Tweens.AnyFiniteRunning);

        // The outer sequence has an end although its step has none, so the step counts as one pass
        // and the done action runs.
        sequence.End();

        Assert.Equal((10, "done"), (X, Assert.Single(_calls)));
    }

    [Fact]
    public void ACallbackMayReplaceItsOwnSequence()
    {
        var (slot, owner) = (new TweenSlot(), _host.Get<Canvas>());
        // The callback plays a new sequence in the slot while the old one is still in its first
        // call. The old one goes to its end, giving 10 and "done" but skipping the call after it,
        // and the new one first runs in the next step.
        slot.Play(owner).Call(() => slot.Play(owner).Call(Note("next"))).Call(Note("passed over")).Append(Slide(10, 1))
            .WhenDone(Note("done"));

        _host.Step();
        Assert.Equal((10, "done"), (X, Assert.Single(_calls)));
        _host.Step();
        Assert.Equal(["done", "next"], _calls);
    }

    [Theory]
    [InlineData(RotationMode.Full, 370, 185)]
    [InlineData(RotationMode.Shortest, 350, -5)]
    public void TurnsTakeTheWayAskedFor(RotationMode mode, float to, float halfway)
    {
        // From 0 to 350 the short way is 10 degrees backwards, so halfway is -5; Full goes through
        // all 370 degrees and passes 185.
        _box.TweenRotation(new Vector3(0, 0, to), 1, Ease.Linear, mode).Play(_box);
        _host.Wait(.5f);
        AssertNear(new Vector3(0, 0, halfway), _box.LocalEulerAngles);
    }

    [Theory]
    [InlineData(RotationMode.AboutWorldAxes, -1, 0)]
    [InlineData(RotationMode.AboutOwnAxes, 0, 1)]
    public void AddedTurnsGoAboutTheAxesAskedFor(RotationMode mode, float upX, float upZ)
    {
        // The box is already turned 90 degrees about Y. A quarter turn about the world's Z brings
        // its up direction to -X, while about its own Z it is then carried on by the first turn to
        // +Z. End works here without Play.
        _box.Turned(0, 90, 0).TweenRotation(new Vector3(0, 0, 90), 1, mode: mode).End();
        AssertNear(new Vector3(upX, 0, upZ), _box.ToWorld(Vector3.UnitY));
    }

    [Fact]
    public void SteppingAllocatesNothing()
    {
        new Sequence().Append(Slide(10, .1f)).Join(_box.TweenAlpha(0, .1f)).Repeat().Play(_box);
        // A first second of rounds lets anything made only once be allocated before the count is
        // taken.
        _host.Wait(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _host.Wait(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private PropertyTween Slide(float x, float seconds) => _box.TweenOffset(x, 0, seconds, Ease.Linear);

    private Action Note(string call) => () => _calls.Add(call);
}
