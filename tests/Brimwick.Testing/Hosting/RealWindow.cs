using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Brimwick.Testing;

/// <summary>The built game as its own process, on a virtual X screen and a data folder of its own, worked with the real mouse.</summary>
public sealed class RealWindow : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _home = Directory.CreateTempSubdirectory("brimwick-").FullName;
    private readonly Process _screen;
    private readonly Process _game;
    private readonly Task<string> _errorOutput;
    private readonly string _display;
    private string? _window;

    /// <param name="screenOptions">More arguments for the X server, to take something away from it.</param>
    public RealWindow(params string[] screenOptions)
    {
        _screen = Start("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1920x1080x24", .. screenOptions]);
        _display = $":{_screen.StandardOutput.ReadLine()}";
        _game = Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Brimwick.dll")]);
        _errorOutput = _game.StandardError.ReadToEndAsync();
    }

    public string DataFolder => Path.Combine(_home, "Brimwick");

    private string Window =>
        _window ??= Poll(() => Xdotool("search --onlyvisible --name ^Brimwick$").Trim() is { Length: > 0 } id ? id : null);

    /// <summary>
    /// Clicks a canvas point. The button goes down and up in the same instant, as in a touchpad's tap; the clicks of a burst
    /// follow each other with no pause, so that several of them fall between two frames.
    /// </summary>
    public void Click(Vector2 point, int times = 1)
    {
        var pixel = new ScreenFit(Geometry(Window)).ToPixel(point);
        Xdotool($"mousemove --window {Window} {(int)pixel.X} {(int)pixel.Y} click --repeat {times} --delay 0 1");
    }

    /// <summary>Clicks again and again until it has had its effect, since the real clock does not say when the game is ready.</summary>
    public void ClickUntil(Vector2 point, Func<bool> done) => Poll(() =>
    {
        Click(point);
        return done() ? this : null;
    });

    /// <summary>Follows a script from a first launch, whose first click answers the consent form.</summary>
    public void Follow(IReadOnlyList<ClickScript.Click> script)
    {
        WaitForConsent(script[0].Point);
        for (int i = 0; i < script.Count; i++)
        {
            if (i > 0)
            {
                Click(script[i].Point);
            }

            Thread.Sleep(TimeSpan.FromSeconds(script[i].Seconds));
        }
    }

    /// <summary>
    /// Starts another copy of the game on the same data folder and screen and waits for it to end. Given a point, as a share
    /// of the copy's window from its top left corner, it clicks there once the window shows.
    /// </summary>
    public (int ExitCode, string ErrorOutput, TimeSpan Took) RunAnotherCopy(Vector2? click = null)
    {
        var clock = Stopwatch.StartNew();
        using var copy = Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Brimwick.dll")]);
        var errorOutput = copy.StandardError.ReadToEndAsync();
        if (click is { } share)
        {
            // A window can be shown a moment before it has its size and draws, so the click is given until the copy ends.
            Poll(() =>
            {
                if (Xdotool($"search --onlyvisible --pid {copy.Id}").Trim() is { Length: > 0 } window)
                {
                    var size = Geometry(window);
                    Xdotool($"mousemove --window {window} {(int)(share.X * size.X)} {(int)(share.Y * size.Y)} click 1");
                }

                return copy.WaitForExit(TimeSpan.FromSeconds(0.4)) ? copy : null;
            });
        }

        if (!copy.WaitForExit(Patience))
        {
            copy.Kill();
            throw new PlayException("The second copy did not end.");
        }

        return (copy.ExitCode, errorOutput.Result, clock.Elapsed);
    }

    /// <summary>Ends the game as a power cut would, with no chance to finish what it was doing.</summary>
    public void Kill()
    {
        _game.Kill();
        _game.WaitForExit();
    }

    private void WaitForConsent(Vector2 accept)
    {
        string preferences = Path.Combine(DataFolder, Preferences.FileName);
        ClickUntil(
            accept,
            () => File.Exists(preferences) && File.ReadAllText(preferences).Contains(StaticValue.AUDIO_ON, StringComparison.Ordinal));
    }

    /// <summary>Reads what the game has saved, through a run of its own on the same folder.</summary>
    public T Inspect<T>(Func<Run, T> read)
    {
        using var host = new TestHost(inspector => new Run(inspector, new Dictionary<string, Func<SceneObject>>()), DataFolder).Launch();
        return read(host.Run);
    }

    /// <summary>Asks the window to close, as a window manager does for its close button.</summary>
    public void Close()
    {
        nint window = nint.Parse(Window, CultureInfo.InvariantCulture);
        nint display = XOpenDisplay(_display);
        const int ClientMessage = 33, Format = 32;
        nint[] message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, Format);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        _ = XSendEvent(display, window, 0, 0, message);
        _ = XCloseDisplay(display);
    }

    public (int ExitCode, string ErrorOutput) WaitForExit() =>
        _game.WaitForExit(Patience) ? (_game.ExitCode, _errorOutput.Result) : throw new PlayException("The game did not end.");

    public void Dispose()
    {
        foreach (var process in new[] { _game, _screen })
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(_home, recursive: true);
    }

    private T Poll<T>(Func<T?> attempt) where T : class
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience && !_game.HasExited; Thread.Sleep(100))
        {
            if (attempt() is { } result)
            {
                return result;
            }
        }

        throw new PlayException(_game.HasExited ? $"The game ended: {_errorOutput.Result}" : "The window did not answer.");
    }

    /// <summary>A window's size in pixels.</summary>
    private Vector2 Geometry(string window)
    {
        var geometry = Xdotool($"getwindowgeometry --shell {window}").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
        return new(geometry["WIDTH"], geometry["HEIGHT"]);
    }

    private string Xdotool(string arguments)
    {
        using var tool = Start("xdotool", arguments.Split(' '));
        return tool.StandardOutput.ReadToEnd();
    }

    private Process Start(string program, string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = _display, ["XDG_DATA_HOME"] = _home, ["LC_ALL"] = "C.UTF-8" },
    })!;

    [DllImport("libX11.so.6", BestFitMapping = false)]
    private static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPStr)] string name);

    [DllImport("libX11.so.6", BestFitMapping = false)]
    private static extern nint XInternAtom(nint display, [MarshalAs(UnmanagedType.LPStr)] string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
