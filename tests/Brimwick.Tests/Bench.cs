using MY;

namespace Brimwick.Tests;

/// <summary>A bare scene with a scene root, a touch switch and a sound player, for trying components out.</summary>
internal static class Bench
{
    public static TestHost Show(params ISceneNode[] nodes) => TestHost.Show(() => Scene(nodes));

    /// <summary>Components go beside the scene root, objects onto its canvas.</summary>
    public static SceneObject Scene(params ISceneNode[] nodes) => Scene(new PlainScene(), nodes);

    public static SceneObject Scene(BaseSceneInit root, IEnumerable<ISceneNode> nodes) => new SceneObject("Scene").With(
    [
        root, new SceneMover(), new Canvas(), new UiRaycaster().As(out var raycaster),
        new SceneToucher { targetGraphicRaycasters = [raycaster] },
        new SceneObject("Sounds").With(root.baseAudio = new Audio()),
        .. nodes,
    ]);

    /// <summary>A square that catches the pointer.</summary>
    public static SceneObject Pad(string name, float x = 0, float y = 0) =>
        new SceneObject(name).At(x, y).Sized(100, 100).With(new TouchArea());

    public static ETButton Button(string name, float x = 0, float y = 0) => Pad(name, x, y).Add(new ETButton());

    public static SoundClip Clip(string name, float seconds = 1) => new(name, seconds, () => []);

    public static bool TouchIsOn(this TestHost host) => host.Get<UiRaycaster>().Enabled;

    public static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < .01f, $"Expected {expected}, found {actual}.");

    /// <summary>A tween played from a callback first moves a frame later, so a chain of them runs a few frames long.</summary>
    public static void AssertSeconds(double expected, double actual) => Assert.InRange(actual, expected - .02, expected + .07);

    public sealed class PlainScene(Action<BaseSceneInit>? init = null) : BaseSceneInit
    {
        protected override void DoInit() => init?.Invoke(this);
    }
}
