using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brimwick.Desktop;

/// <summary>The process's one native window and its GL context.</summary>
public sealed class GameWindow : IDisposable
{
    private const float ShareOfMonitor = 0.86f;
    private const int LeastWidth = 270;

    // GLFW's error codes for a GL context that cannot be made.
    private const string NoApi = "65542";
    private const string NoVersion = "65543";
    private const string NoPixelFormat = "65545";

    private static Action<string>? s_warn;

    /// <summary>Opens the window hidden. Without a display or GL this ends the process with one line of explanation.</summary>
    public unsafe GameWindow(Action<string> warn)
    {
        s_warn = warn;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnTrace);

        // Only macOS counts a window in points; elsewhere the flag would rescale what already is in pixels.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(
            ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint | density);
        Raylib.InitWindow(540, 960, "Brimwick");
        Raylib.SetExitKey(KeyboardKey.Null);
        X11Events.Watch();
    }

    /// <summary>In pixels, and never empty.</summary>
    public Vector2 Size => Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) * PixelsPerPoint, Vector2.One);

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool ShouldClose => Raylib.WindowShouldClose();

    internal static Vector2 PixelsPerPoint => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One;

    /// <summary>Shows the window at 9:16, as tall as suits the monitor and in its middle.</summary>
    public void Show()
    {
        var size = GameSizeOnMonitor();
        if (size.X >= LeastWidth)
        {
            PlaceInMiddle(size);
        }

        Raylib.SetWindowMinSize(LeastWidth, LeastWidth);
        Reveal();
    }

    /// <summary>
    /// Shows the window in the monitor's middle, at a size that cannot be changed: an extent in canvas units at the scale the
    /// game's own window would have on this monitor.
    /// </summary>
    public void ShowFixed(Vector2 canvasUnits)
    {
        float pixelsPerUnit = MathF.Max(new ScreenFit(GameSizeOnMonitor()).PixelsPerUnit, LeastWidth / ScreenFit.Width);
        PlaceInMiddle(Vector2.Round(canvasUnits * pixelsPerUnit));
        Raylib.ClearWindowState(ConfigFlags.ResizableWindow);
        Reveal();
    }

    private static Vector2 MonitorSize(int monitor) => new(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));

    private static Vector2 GameSizeOnMonitor()
    {
        var room = MonitorSize(Raylib.GetCurrentMonitor());
        return new Vector2(9, 16) * MathF.Floor(MathF.Min(room.X / 9, room.Y * ShareOfMonitor / 16));
    }

    private static void PlaceInMiddle(Vector2 size)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var corner = Raylib.GetMonitorPosition(monitor) + (MonitorSize(monitor) - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static void Reveal()
    {
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
    }

    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnTrace(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        s_warn?.Invoke(message);

        // The library would carry on from here and crash in native code.
        if (!Raylib.IsWindowReady() && LackBehind(message) is { } lack)
        {
            Console.Error.WriteLine($"Brimwick cannot open its window: it needs {lack}.");
            Environment.Exit(1);
        }
    }

    private static string? LackBehind(string warning) => warning.Split(' ') switch
    {
        ["GLFW:", "Failed", "to", "initialize", "GLFW"] => "a display",
        ["GLFW:", "Failed", "to", "initialize", "Window"] or ["GLFW:", "Error:", NoApi or NoVersion or NoPixelFormat, ..] =>
            "a graphics driver with OpenGL 3.3",
        _ => null,
    };
}
