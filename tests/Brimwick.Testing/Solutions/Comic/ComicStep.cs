namespace Brimwick.Testing;

/// <summary>The kinds of step that come up again and again in the comic.</summary>
internal static class ComicStep
{
    /// <summary>A step that begins by zooming onto a panel.</summary>
    public static Step At(int page, string panel, string id, string open, string done, Action<Player> play) => new(id, open, done, p =>
    {
        p.Zoom(page, panel);
        play(p);
    });
}
