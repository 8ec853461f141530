using Brimwick.Content;

namespace Brimwick.Tools;

/// <summary>A walk through one area of the game that takes pictures on its way. <c>shots</c> finds every subclass by itself.</summary>
internal abstract class Tour
{
    private readonly List<TestHost> _hosts = [];
    private Album? _album;

    /// <summary>"shell" for <c>ShellTour</c>.</summary>
    public string Name => GetType().Name[..^nameof(Tour).Length].ToLowerInvariant();

    protected bool Japanese => Album.Japanese;

    /// <summary>The game that was launched last.</summary>
    protected TestHost Host => _hosts[^1];

    private Album Album => _album ?? throw new InvalidOperationException("The tour is not being taken.");

    /// <summary>Walks the tour and returns what went wrong on it.</summary>
    public List<string> Take(Album album)
    {
        _album = album;
        List<string> faults = [];
        try
        {
            Walk();
        }
        catch (PlayException exception)
        {
            faults.Add(exception.Message);
            album.Add(Host.Run, Name, "stuck", always: true);
        }

        faults.AddRange(_hosts.SelectMany(host => host.Errors));
        _hosts.ForEach(host => host.Dispose());
        _hosts.Clear();
        return faults;
    }

    protected abstract void Walk();

    /// <summary>Starts the whole game for the first time, in the album's language and size.</summary>
    protected TestHost Launch() => Launch(new TestHost(BrimwickGame.Start));

    /// <summary>Starts a host of the tour's own making, in the album's language and size.</summary>
    protected TestHost Launch(TestHost host)
    {
        _hosts.Add(host);
        (host.DeviceIsJapanese, host.ScreenSize) = (Album.Japanese, Album.Size);
        return host.Launch();
    }

    protected void Shoot(string name) => Album.Add(Host.Run, Name, name);
}
