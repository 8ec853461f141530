namespace Brimwick;

/// <summary>Gives a tall screen a menu bar above the game area, and any other a menu button.</summary>
public sealed class GameResizer : Component, IStepped
{
    private const float TallRatio = 2;
    private static readonly Vector3 GameShift = new(0, -90, 0);
    private static readonly Vector3 HeaderShift = new(0, 30, 0);

    public bool initOnAwake;
    public required SceneObject escGameRoot;
    public required SceneObject menuHeader;
    public required SceneObject menuBtn;

    private bool didInit;
    private bool shifted;

    public void Init()
    {
        didInit = true;
        Fit();
    }

    /// <summary>A window, unlike a phone, may change its shape at any time.</summary>
    public void Step(float deltaTime)
    {
        if (didInit)
        {
            Fit();
        }
    }

    protected override void OnCreate()
    {
        if (initOnAwake)
        {
            Init();
        }
    }

    private void Fit()
    {
        var screen = Run.Current.Screen.ScreenSize;
        bool tall = screen.Y / screen.X >= TallRatio;
        menuHeader.SetActive(tall);
        menuBtn.SetActive(!tall);
        if (tall == shifted)
        {
            return;
        }

        shifted = tall;
        escGameRoot.LocalPosition += tall ? GameShift : -GameShift;
        menuHeader.LocalPosition += tall ? HeaderShift : -HeaderShift;
    }
}
