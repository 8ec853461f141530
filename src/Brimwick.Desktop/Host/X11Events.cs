using System.Runtime.InteropServices;

namespace Brimwick.Desktop;

/// <summary>
/// Notes, as they arrive from the X server, two things that the window library drops. It keeps only a button's latest state, so
/// it misses a tap that begins and ends between two frames; and it does not say when an uncovered window must be drawn again.
/// </summary>
internal static unsafe partial class X11Events
{
    private const int ButtonPress = 4;
    private const int Expose = 12;
    private const int LeftButton = 1;

    private static readonly Queue<Vector2> Presses = [];
    private static delegate* unmanaged<nint, nint, WireEvent*, int> s_decodePress;
    private static delegate* unmanaged<nint, nint, WireEvent*, int> s_decodeExposure;
    private static bool s_exposed;

    /// <summary>Starts listening, once the window is open. Where that is not an X11 one, nothing ever arrives.</summary>
    public static void Watch()
    {
        if (OperatingSystem.IsLinux() && CurrentDisplay() is not 0 and var display)
        {
            s_decodePress = SetWireToEvent(display, ButtonPress, &OnPress);
            s_decodeExposure = SetWireToEvent(display, Expose, &OnExposure);
        }
    }

    /// <summary>The pixel of the oldest press of the left button not yet taken.</summary>
    public static Vector2? TakePress() => Presses.TryDequeue(out var pixel) ? pixel : null;

    /// <summary>Whether some of the window's picture was lost since the last call.</summary>
    public static bool TakeExposure() => Interlocked.Exchange(ref s_exposed, false);

    [UnmanagedCallersOnly]
    private static int OnPress(nint display, nint decoded, WireEvent* wire)
    {
        if (wire->Button == LeftButton)
        {
            Presses.Enqueue(new Vector2(wire->X, wire->Y));
        }

        return s_decodePress(display, decoded, wire);
    }

    [UnmanagedCallersOnly]
    private static int OnExposure(nint display, nint decoded, WireEvent* wire)
    {
        s_exposed = true;
        return s_decodeExposure(display, decoded, wire);
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial delegate* unmanaged<nint, nint, WireEvent*, int> SetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, nint, WireEvent*, int> decode);

    /// <summary>A button event as the X protocol lays it out.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(1)] public byte Button;
        [FieldOffset(24)] public short X;
        [FieldOffset(26)] public short Y;
    }
}
