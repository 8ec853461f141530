using System.Runtime.InteropServices;

namespace Brimwick.Desktop;

/// <summary>
/// Notes each press of the left button as it arrives from the X server. The window library keeps only the button's latest state,
/// so it misses a tap that begins and ends between two frames, as those of touchpads and assistive tools do.
/// </summary>
internal sealed unsafe partial class X11Presses
{
    private const int ButtonPress = 4;
    private const int LeftButton = 1;

    private static readonly Queue<Vector2> Pressed = [];
    private static delegate* unmanaged<nint, nint, WireEvent*, int> s_decode;

    /// <summary>None where the window is not an X11 one.</summary>
    public static X11Presses? Watch()
    {
        if (!OperatingSystem.IsLinux() || CurrentDisplay() is not (not 0 and var display))
        {
            return null;
        }

        s_decode = SetWireToEvent(display, ButtonPress, &OnPress);
        return new X11Presses();
    }

    /// <summary>The pixel of the oldest press not yet taken.</summary>
    public Vector2? Take() => Pressed.TryDequeue(out var pixel) ? pixel : null;

    [UnmanagedCallersOnly]
    private static int OnPress(nint display, nint decoded, WireEvent* wire)
    {
        if (wire->Button == LeftButton)
        {
            Pressed.Enqueue(new Vector2(wire->X, wire->Y));
        }

        return s_decode(display, decoded, wire);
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
