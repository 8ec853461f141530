/*
 * Checks motion lists in three ways: played over time, applied at once with Simulate, and reshaped
 * by values from a shared config. The tests compare the final state of _box with the expected one,
 * and the first two also check the moments at which events were noted.
 */
using DT;
using static Brimwick.Tests.Bench;

namespace Brimwick.Tests.Game;

public sealed class MotionTests
{
    private readonly SceneObject _box = new("Box");
    private readonly List<string> _calls = [];

    [Fact]
    public void AListPlaysItsStepsAndEventsOnTime()
    {
        using var host = Show(new SceneObject("Parent").At(500, 0).With(_box));
        // The wait ends at .2 + .3 = .5, where the move starts. The joined fade starts .4 later
        // and lasts .8, ending at 1.7. The call comes then, without its After(1), and the scaling
        // takes .5 more, to 2.2.
        MotionSequenceEdit list = MotionSequence.Of(
                Motion.Wait(.3f).After(.2f).Joined(),
                Motion.MoveTo(_box, 0, 100, .5f).InWorld(),
                Motion.FadeTo(_box, 0, .8f).Joined().After(.4f),
                Motion.Call(Note("call")).After(1),
                Motion.ScaleTo(_box, 3, .5f).From().Repeat(0))
            .WhenStarted(Note("start")).WhenDone(Note("end"));

        var sequence = list.GetSequence().WhenDone(Note("owner")).Play(_box);
        // A From step sets its start value as soon as the list plays, long before its turn at 1.7.
        Assert.Equal(new Vector3(3), _box.LocalScale);
        host.WaitUntil(() => !sequence.IsRunning);

        Assert.Equal(["start 0.0", "call 1.7", "end 2.2", "owner 2.2"], _calls);
        // The parent stands at 500, so world position 0 is -500 locally.
        Assert.Equal((new Vector3(-500, 100, 0), Vector3.One, 0), (_box.LocalPosition, _box.LocalScale, _box.Require<CanvasGroup>().Alpha));
    }

    [Fact]
    public void ApplyingAtOnceIgnoresDirectionAndRepetitionAndReportsWhatItCannotDo()
    {
        var lamp = _box.Add(new MeshRenderer(new Mesh([Vector3.Zero], [], [], []), new Material(new Rgba(1, 0, 0, .5f))));
        using var host = Show(_box.At(1, 1));
        MotionSequenceEdit list = MotionSequence.Of(
                Motion.MoveBy(_box, 10, 0, 1).From().Repeat(3),
                Motion.RotateBy(_box, 270, 1).Turning(RotateType.Fast),
                new Motion(_box) { motionType = MotionType.Fade, fadeType = FadeType.Material, zeroOne = .25f },
                Motion.FadeTo(_box, 0, 1),
                Motion.Call(Note("call")))
            .Repeat(2).WhenStarted(Note("start")).WhenDone(Note("end"));

        list.Simulate();

        // The move adds its 10 once, from 1 to 11, despite From and Repeat(3). The rotation keeps
        // the full 270 instead of becoming -90.
        Assert.Equal((new Vector3(11, 1, 0), 270, new Rgba(1, 0, 0, .75f)), (_box.LocalPosition, _box.LocalEulerAngles.Z, lamp.Color));
        Assert.Equal(["start 0.0", "call 0.0", "end 0.0"], _calls);
        // The fade without a CanvasGroup logs one error and does not stop the steps after it.
        Assert.Contains("no CanvasGroup", Assert.Single(host.Errors), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    public void SharedValuesReshapeAListButLeaveItsTargets(int sharedSteps, float fallbackX)
    {
        var fallback = new SceneObject("Fallback");
        using var host = Show(_box, fallback);
        MotionSequenceTarget list = [Motion.ScaleTo(_box, 5, 1), Motion.Wait(9)];
        // Repeat hands out one and the same Motion, so the targets must come from the list. The
        // first shared step moves _box; the second meets the targetless Wait and the third has no
        // counterpart, so both move the fallback, to 2.
        list.motionSeqConfig = new() { motionSeq = MotionSequence.Of(Enumerable.Repeat(Motion.MoveBy(null, 1, 0, 1), sharedSteps)) };

        list.SetTargetsToNull(fallback);
        var sequence = list.GetSequence();
        sequence.End();

        Assert.Equal((sharedSteps, 1, fallbackX), (sequence.Length, _box.LocalPosition.X, fallback.LocalPosition.X));
    }

    /// <summary>
    /// Invariant formatting keeps the decimal point, so "1.7" matches under any culture.
    /// </summary>
    private Action Note(string call) => () => _calls.Add(FormattableString.Invariant($"{call} {Run.Current.Time:0.0}"));
}
