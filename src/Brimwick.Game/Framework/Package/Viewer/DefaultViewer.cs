namespace MY;

/// <summary>Puts a set of viewers into their default state, without sound or motion.</summary>
public sealed class DefaultViewer : Component
{
    public List<Viewer> defaultViewers = [];

    public void DisplayDefaultViewers(Viewer[] viewers)
    {
        Array.ForEach(viewers, viewer => viewer.VisibleOff());
        defaultViewers.ForEach(viewer => viewer.VisibleOn());
    }
}
