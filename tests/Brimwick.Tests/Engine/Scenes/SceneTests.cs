/*
 * Checks the life of scene objects: the order of component hooks, when a scene load takes effect,
 * how long a routine runs, when a redraw is asked for, and world poses under a parent. The tests
 * change objects through the TestHost and let time pass with Step or Wait. Probe writes each hook
 * it gets to a shared list, so the order of that list is the order of the calls.
 */
namespace Brimwick.Tests.Engine;

public class SceneTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void HooksFollowLoadingActivationAndDestruction()
    {
        using var host = TestHost.Show(() => new SceneObject("Root").With(
            new Probe("root", _calls),
            new SceneObject("Box").Hidden().With(new SceneObject("Toy").With(new Probe("toy", _calls)))));
        // Created and started reach the toy although its box is hidden; only enabled waits for the
        // box to be shown.
        Assert.Equal(["root created", "toy created", "root enabled", "root started", "toy started"], _calls);

        _calls.Clear();
        host.Find("Box").SetActive(true);
        host.Find("Box").SetActive(false);
        host.Find("Box").Destroy();
        // Showing the box does not start the toy again, and since the toy was already disabled
        // when destroyed, no second disabled comes.
        Assert.Equal(["toy enabled", "toy disabled", "toy destroyed"], _calls);
        Assert.Empty(host.Scene.Children);
    }

    [Fact]
    public void ALoadWaitsForTheFrameToEndAndSparesPersistentObjects()
    {
        using var host = TwoScenes();
        var survivor = host.Run.AddPersistent(new SceneObject("Survivor"));
        var first = host.Scene;

        host.Run.LoadScene("Second");
        // LoadScene only asks for the change. The old scene lives on until the step ends the
        // frame, so code that runs after the call can still use it.
        Assert.False(first.IsDestroyed);
        host.Step();

        Assert.Equal((true, false, "Second"), (first.IsDestroyed, survivor.IsDestroyed, host.Run.SceneName));
    }

    [Fact]
    public void ABackgroundLoadIsHeldUntilAllowed()
    {
        using var host = TwoScenes();
        var load = host.Run.LoadSceneInBackground("Second");
        host.Wait(1);
        // Waiting brings the load to Ready and no further; the switch needs AllowActivation and
        // then one more step.
        Assert.Equal((SceneLoad.Ready, "First"), (load.Progress, host.Run.SceneName));

        load.AllowActivation = true;
        host.Step();
        Assert.Equal("Second", host.Run.SceneName);
    }

    [Fact]
    public void ARoutineKeepsTimeAndDiesWithItsObject()
    {
        using var host = TestHost.Show(() => new SceneObject("Root").With(new SceneObject("Clock").With(new Probe("clock", []))));
        int ticks = 0;
        host.Get<Probe>().StartRoutine(Tick());

        host.Wait(3);
        Assert.Equal(3, ticks);
        host.Find("Clock").Destroy();
        host.Wait(3);
        Assert.Equal(3, ticks);

        IEnumerable<Wait> Tick()
        {
            // The count goes up in the loop's third part, which runs only when the routine resumes
            // after its wait, so three seconds give exactly three ticks.
            for (; ; ticks++)
            {
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void OnlyAVisibleChangeAsksForARedraw()
    {
        using var host = TestHost.Show(() => new SceneObject("Root").With(new SceneObject("Box").Hidden().With(new SceneObject("Toy"))));
        long drawn = host.Run.Revision;

        // Neither change can be seen: the toy moves inside a hidden box, and the root is put where
        // it already stands.
        host.Find("Toy").At(5, 5);
        host.Scene.At(0, 0);
        host.Wait(1);
        Assert.Equal(drawn, host.Run.Revision);

        host.Find("Box").SetActive(true);
        Assert.NotEqual(drawn, host.Run.Revision);
    }

    [Theory]
    [InlineData(20, 130, -70)]
    [InlineData(-90, 40, 0)]
    public void AWorldPoseSurvivesATurnedAndScaledParent(float x, float y, float z)
    {
        // The child sits under a turned parent of scale 2, so setting its world position and
        // angles has to undo the parent's pose first.
        var child = new SceneObject("Parent").At(3, 4, 5).Turned(10, 80, 30).Scaled(2).AddChild(new SceneObject("Child"));
        child.Position = new Vector3(1, 2, 3);
        child.EulerAngles = new Vector3(x, y, z);

        Assert.True(Vector3.Distance(child.Position, new Vector3(1, 2, 3)) < 1e-4f);
        // Angles are compared as rotations because one rotation can be written in several ways, as
        // at a pitch of -90. A quaternion and its negative are the same turn, hence the absolute
        // value.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(Euler.ToRotation(child.EulerAngles), Euler.ToRotation(new Vector3(x, y, z)))), 1e-4f);
    }

    /// <summary>
    /// The host is launched here, so a test begins with "First" already showing.
    /// </summary>
    private static TestHost TwoScenes() =>
        TestHost.WithScenes(("First", () => new SceneObject("First")), ("Second", () => new SceneObject("Second"))).Launch();

    private sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name} created");

        protected override void OnStart() => calls.Add($"{name} started");

        protected override void OnEnable() => calls.Add($"{name} enabled");

        protected override void OnDisable() => calls.Add($"{name} disabled");

        protected override void OnDestroy() => calls.Add($"{name} destroyed");
    }
}
