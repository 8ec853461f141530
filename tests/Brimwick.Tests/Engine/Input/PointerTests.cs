/*
 * Checks how a pointer finds the object under it and which events that object hears. Show puts the
 * given objects under a root canvas, the TestHost presses, moves and releases, and Listener writes
 * what arrives to _heard as "name kind". Pointer and object positions share one scale here, so
 * moving to (200, 0) reaches the button placed At(200, 0).
 */
namespace Brimwick.Tests.Engine;

public class PointerTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void AClickNeedsPressAndReleaseOnTheSameObject()
    {
        using var host = Show(Button("A").At(-200, 0), Button("B").At(200, 0));
        host.Click("A");
        host.Press(host.Find("A"));
        host.MoveTo(new Vector2(200, 0));
        host.Release();

        // The first four entries are the full click. The second press brings no new Enter because
        // the pointer never left A, and the release over B still sends Up to A, the object
        // pressed, but no Click to either.
        Assert.Equal(["A Enter", "A Down", "A Up", "A Click", "A Down", "A Exit", "B Enter", "A Up"], _heard);
    }

    [Fact]
    public void TheHostSaysWhatIsInTheWay()
    {
        using var host = Show(Button("Key"), new SceneObject("Rug").Sized(300, 300).With(new Image(), new CanvasGroup().As(out var rug)));
        Assert.Contains("covered by Root/Rug", Assert.Throws<PlayException>(() => host.Click("Key")).Message);

        // The rug comes after Key in the root and covers it, so it takes the touch until its group
        // lets rays through.
        rug.BlocksRaycasts = false;
        Assert.True(host.CanClick("Key"));

        host.Scene.Add(new UiRaycaster { Enabled = false });
        Assert.Contains("touch is off on Root", Assert.Throws<PlayException>(() => host.Click("Key")).Message);
    }

    [Theory]
    [InlineData(400, 100, true)]
    [InlineData(480, 40, true)]
    [InlineData(330, 160, false)]
    [InlineData(520, 50, false)]
    public void PickingFollowsTransformsAndMasks(float x, float y, bool hit)
    {
        // At scale 2 the point (480, 40) is (40, -30) in the panel, inside both the 100 by 150 key
        // and the triangle. (330, 160) becomes (-35, 30), on the key but above the slanted edge y
        // = x + 10, and (520, 50) becomes (60, -25), inside the mask but past the key's edge at
        // 50.
        using var host = Show(new SceneObject("Panel").At(400, 100).Scaled(2).With(
            new Mask { Outline = [new(-100, -90), new(100, -100), new(100, 110)] },
            Button("Key")));

        Assert.Equal(hit, Picking.Pick(host.Run, new Vector2(x, y)) is not null);
    }

    [Fact]
    public void ARayThroughTheTextureStopsAtTheNearestThing()
    {
        using var host = Show(
            new SceneObject("Room").As(out var room).With(
                new SceneObject("Eye").At(5, 0, 0).Turned(0, 90, 0).With(new Camera { Stage = room }.As(out var camera)),
                new SceneObject("Toy").At(0, 1, -1).With(new HitBox(new Vector3(0.5f)), Listener("Toy")),
                new SceneObject("Door").At(2, 0, 0).With(new HitBox(new Vector3(0.1f, 4, 4)))),
            new SceneObject("Window").At(0, 300).Sized(1000, 1000).With(new RawImage(), new WorldRaycaster { Camera = camera }));
        // The line from the eye at (5, 0, 0) to the toy at (0, 1, -1) crosses x = 2 at (2, 0.6,
        // -0.6), on the door's face, so the door is hit first.
        Assert.False(host.CanClick("Toy"));

        host.Find("Door").SetActive(false);
        Assert.True(host.PointOf(host.Find("Toy")) is { X: > 150 and < 250, Y: > 450 and < 550 });
        host.Click("Toy");
        Assert.Contains("Toy Click", _heard);
    }

    [Fact]
    public void DraggingAScrollAreaMovesItWithinItsEndsAndClicksNothing()
    {
        var content = new SceneObject("Content").Sized(1000, 100).With(Button("Item"));
        using var host = Show(new SceneObject("Bar").Sized(600, 100).With(new ScrollArea { Content = content }, new TouchArea(), content));

        host.Press(host.Find("Item"));
        host.MoveTo(new Vector2(150, 0));
        host.Release();
        Assert.Equal(150, content.LocalPosition.X);
        Assert.DoesNotContain("Item Click", _heard);

        // Content of 1000 in a bar of 600 can move (1000 - 600) / 2 = 200 either way, so the wheel
        // stops at -200. At a width of 700 the limit shrinks to 50, which the content reaches only
        // after some time has passed.
        host.Run.Pointer.Wheel(-10);
        Assert.Equal(-200, content.LocalPosition.X);

        content.Sized(700, 100);
        host.Wait(1);
        Assert.Equal(-50, content.LocalPosition.X);
    }

    [Fact]
    public void ASteppedBarSnapsToTheNearestStep()
    {
        List<float> values = [];
        var handle = new SceneObject("Handle").Sized(100, 100);
        using var host = Show(new SceneObject("Bar").Sized(500, 100).With(
            new TouchArea(), new ScrollBar { Handle = handle, Steps = 3, ValueChanged = [values.Add] }, handle));

        // A handle of 100 in a bar of 500 travels from -200 to 200, so three steps stand at -200,
        // 0 and 200. Both 60 and -30 are nearest 0, and the second click changes nothing, so 0.5
        // is reported once.
        host.ClickAt(new Vector2(60, 0));
        host.ClickAt(new Vector2(-30, 0));
        host.ClickAt(new Vector2(240, 0));

        Assert.Equal([0.5f, 1], values);
        Assert.Equal(200, handle.LocalPosition.X);
    }

    private static TestHost Show(params SceneObject[] objects) =>
        TestHost.Show(() => new SceneObject("Root").With(new Canvas()).With(objects));

    private SceneObject Button(string name) => new SceneObject(name).Sized(100, 150).With(new Image(), Listener(name));

    private PointerEventList Listener(string name) =>
        new()
        {
            Entries = [.. Enum.GetValues<PointerEvent>().Select(kind => new PointerEventEntry(kind, () => _heard.Add($"{name} {kind}")))],
        };
}
