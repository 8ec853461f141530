using System.Runtime.InteropServices;

namespace Brimwick.Desktop;

/// <summary>
/// Notes when an uncovered window must be drawn again, which the window library does not pass on. Only a bare X server asks
/// for that: other systems keep a window's picture themselves.
/// </summary>
internal static unsafe partial class X11Events
{
    private const int Expose = 12;

    private static delegate* unmanaged<nint, nint, nint, int> s_decodeExposure;
    private static bool s_exposed;

    /// <summary>Starts listening, once the window is open. Where that is not an X11 one, nothing ever arrives.</summary>
    public static void Watch()
    {
        if (OperatingSystem.IsLinux() && CurrentDisplay() is not 0 and var display)
        {
            s_decodeExposure = SetWireToEvent(display, Expose, &OnExposure);
        }
    }

    /// <summary>Whether some of the window's picture was lost since the last call.</summary>
    public static bool TakeExposure() => Interlocked.Exchange(ref s_exposed, false);

    [UnmanagedCallersOnly]
    private static int OnExposure(nint display, nint decoded, nint wire)
    {
        s_exposed = true;
        return s_decodeExposure(display, decoded, wire);
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial delegate* unmanaged<nint, nint, nint, int> SetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, nint, nint, int> decode);
}
