using System.Runtime.InteropServices;

namespace Brimwick.Desktop;

/// <summary>
/// Hears two things that the window library does not pass on: when an uncovered window must be drawn again, which only a
/// bare X server asks for (other systems keep a window's picture themselves), and every press and release of the left
/// button, of which the library keeps only the latest.
/// </summary>
internal static unsafe partial class X11Events
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int Expose = 12;
    private const byte LeftButton = 1;

    // Far more than a frame ever sees; beyond it the oldest are forgotten rather than the memory growing.
    private const int MostKept = 64;

    private static readonly Queue<bool> s_buttons = new();
    private static delegate* unmanaged<nint, nint, nint, int> s_decodeExposure;
    private static delegate* unmanaged<nint, nint, nint, int> s_decodePress;
    private static delegate* unmanaged<nint, nint, nint, int> s_decodeRelease;
    private static bool s_exposed;

    /// <summary>Starts listening, once the window is open. Where that is not an X11 one, nothing ever arrives.</summary>
    public static void Watch()
    {
        if (OperatingSystem.IsLinux() && CurrentDisplay() is not 0 and var display)
        {
            s_decodeExposure = SetWireToEvent(display, Expose, &OnExposure);
            s_decodePress = SetWireToEvent(display, ButtonPress, &OnPress);
            s_decodeRelease = SetWireToEvent(display, ButtonRelease, &OnRelease);
        }
    }

    /// <summary>Whether some of the window's picture was lost since the last call.</summary>
    public static bool TakeExposure() => Interlocked.Exchange(ref s_exposed, false);

    /// <summary>The left button's changes since the last call, oldest first: true for a press.</summary>
    public static bool[] TakeButtons()
    {
        lock (s_buttons)
        {
            var taken = s_buttons.ToArray();
            s_buttons.Clear();
            return taken;
        }
    }

    [UnmanagedCallersOnly]
    private static int OnExposure(nint display, nint decoded, nint wire)
    {
        s_exposed = true;
        return s_decodeExposure(display, decoded, wire);
    }

    [UnmanagedCallersOnly]
    private static int OnPress(nint display, nint decoded, nint wire) => Note(true, wire, s_decodePress(display, decoded, wire));

    [UnmanagedCallersOnly]
    private static int OnRelease(nint display, nint decoded, nint wire) => Note(false, wire, s_decodeRelease(display, decoded, wire));

    // The second byte of a button event on the wire is the button's number; the wheel's notches are buttons too.
    private static int Note(bool down, nint wire, int decoded)
    {
        if (((byte*)wire)[1] == LeftButton)
        {
            lock (s_buttons)
            {
                if (s_buttons.Count == MostKept)
                {
                    s_buttons.Dequeue();
                }

                s_buttons.Enqueue(down);
            }
        }

        return decoded;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial delegate* unmanaged<nint, nint, nint, int> SetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, nint, nint, int> decode);
}
