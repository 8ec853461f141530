using MY;

namespace Brimwick;

/// <summary>The tips window, which always opens on its first page.</summary>
public sealed class GameTipsViewer : Viewer
{
    public bool initOnAwake;
    public required Pager tipsPager;

    public void Init() => SetPreOpenAction(tipsPager.ResetDial);

    public void ShowPage2() => tipsPager.ResetDial(1);

    protected override void OnCreate()
    {
        if (initOnAwake)
        {
            Init();
        }
    }
}
