/*
 * Checks how a scene starts up, hands over to the next one, and sets up its configuration and
 * singletons. Each test builds its scenes in a TestHost, steps or waits through run time, then
 * compares what happened with the expected order. Probe and Movie write to the same _calls list as
 * the tests' own callbacks, so one comparison covers setup, movies and actions together. xUnit
 * makes a new instance for each test, so the list starts empty.
 */
using MY;
using static Brimwick.Tests.Bench;

namespace Brimwick.Tests.Game;

public sealed class SceneFlowTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void StartUpRunsEverySetUpOnceInHierarchyOrderBeforeTheScenesOwn()
    {
        // This probe sits on B but a1 needs it, so it runs straight after a1 and is not run again
        // in B's turn. Child is listed first on A yet follows a1 and a2, because an object's own
        // components come before its children.
        var early = new Probe(_calls, "early");
        var root = new PlainScene(scene =>
        {
            _calls.Add("scene");
            scene.SetSceneEnterAction(() => _calls.Add("enter"));
            scene.GetSceneMover().SetEnterCompleteAction(() => _calls.Add("only after a movie"));
        });
        using var host = TestHost.Show(() => Scene(root,
        [
            new SceneObject("A").Hidden().With(
                new SceneObject("Child").With(new Probe(_calls, "child")), new Probe(_calls, "a1", early), new Probe(_calls, "a2")),
            new SceneObject("B").With(new Probe(_calls, "b"), early),
        ]));

        Assert.Equal(["a1", "early", "a2", "child", "b", "scene", "enter"], _calls);
        Assert.IsType<MY.Localizer>(root.GetLocalizer());
    }

    [Fact]
    public void SceneChangesPlayTheMovieOfTheirDirectionWithTouchOff()
    {
        using var host = TestHost.WithScenes(("Movie", WithMovie), ("Plain", () => Scene())).Launch();
        Assert.False(host.TouchIsOn());
        // One second outlasts the half-second movie, so the enter-complete action has run before
        // the exit begins.
        host.Wait(1);
        host.Get<SceneMover>().ExitToBack("Plain", Note("exit"));
        host.WaitUntil(() => host.Run.SceneName == "Plain");
        // Plain has no movie, so this exit action does not run. Going back still makes the Movie
        // scene enter with its "from next" movie.
        host.Get<SceneMover>().ExitToBack("Movie", Note("never without a movie"));
        host.Step();

        Assert.Equal(["from back", "enter False", "entered True", "to back", "exit False", "left True", "from next"], _calls);

        // Reads the raycaster when the callback runs, not when it is registered, so False marks a
        // step taken while touch is off.
        Action Note(string call) => () => _calls.Add($"{call} {Run.Current.FindAll<UiRaycaster>()[0].Enabled}");

        SceneObject WithMovie() => Scene(new PlainScene(scene =>
        {
            scene.SetSceneEnterAction(Note("enter"));
            scene.GetSceneMover().SetEnterCompleteAction(Note("entered"));
            scene.GetSceneMover().SetExitCompleteAction(Note("left"));
        }), [new Movie(_calls)]);
    }

    [Fact]
    public void ABackgroundLoadReportsOnceAndWaitsForActivation()
    {
        var (loader, label) = (new SceneLoader { sceneName = "Next" }, new Label());
        var ui = new SceneLoaderUI { perTxt = label, bar = new SceneObject("Bar") };
        using var host = TestHost.WithScenes(("Loading", () => Scene(loader, ui, label)), ("Next", () => Scene())).Launch();
        loader.Init();
        loader.SetCompleteLoadAction(() => _calls.Add(label.Text));
        Assert.Equal("0%", label.Text);

        loader.Load();
        host.Wait(1);
        // The single recorded text was taken inside the completion callback, so the label already
        // read 100% by then, while the scene is still Loading.
        Assert.Equal(("Loading", "100%"), (host.Run.SceneName, Assert.Single(_calls)));

        loader.ActivateScene();
        host.Step();
        Assert.Equal("Next", host.Run.SceneName);
    }

    [Fact]
    public void AppSettingsApplyOncePerRun()
    {
        // The first config wins; the rate would be 15 if the second were applied as well.
        using var host = Show(Config(30), Config(15));
        Assert.Equal(30, host.Run.TargetFrameRate);

        static AppConfig Config(int rate) => new() { initOnAwake = true, appData = new() { frameRate = rate } };
    }

    [Fact]
    public void ASingletonIsInitialisedOnceAndReportsTwinsAndAbsence()
    {
        var first = new Only();
        using var host = Show(new SceneObject("Both").With(first, new Only()));
        Assert.Equal((first, 1), (Only.Instance, first.Inits));

        // Both twins sit on this owner, so neither is left to stand in. Reading Instance below
        // then gives null and logs the second error.
        first.Owner.Destroy();

        Assert.Null(Only.Instance);
        Assert.Equal(["Only is duplicated", "Only is nothing"], host.Errors);
    }

    private sealed class Only : SingletonComponent<Only>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }

    private sealed class Probe(List<string> calls, string name, Probe? needs = null) : BaseSceneInitTarget
    {
        protected override void DoInit()
        {
            calls.Add(name);
            needs?.Init(GetSceneInit());
        }
    }

    private sealed class Movie(List<string> calls) : BaseSceneMovie
    {
        public override void EnterFromNextMovie(Action complete) => Play("from next", complete);

        public override void EnterFromBackMovie(Action complete) => Play("from back", complete);

        public override void ExitToNextMovie(Action complete) => Play("to next", complete);

        public override void ExitToBackMovie(Action complete) => Play("to back", complete);

        private void Play(string name, Action complete)
        {
            calls.Add(name);
            new Sequence().Wait(.5f).WhenDone(complete).Play(this);
        }
    }
}
