using Raylib_cs;

namespace Brimwick.Desktop;

/// <summary>Polls the window's events and hands the mouse to a run's pointer.</summary>
internal sealed class Mouse
{
    // The window library's codes for replaying the press of a mouse button and the lifting of a finger.
    private const uint ReplayedPress = 6;
    private const uint ReplayedLift = 14;

    private bool _isDown;

    public void Deliver(PointerInput pointer, ScreenFit screen)
    {
        var (down, changed) = PollButton();
        bool tracked = changed || _isDown || Raylib.IsCursorOnScreen();
        pointer.MoveTo(tracked ? screen.ToCanvas(Raylib.GetMousePosition() * GameWindow.PixelsPerPoint) : new(-ScreenFit.MaxHeight));
        if (X11Events.TakeButtons() is { Length: > 0 } heard)
        {
            // Every quick tap counts, even several between two frames.
            Array.ForEach(heard, press => SetButton(pointer, press));
        }
        else if (changed)
        {
            // A button that has changed and is where it was has been there and back, as in a touchpad's tap.
            SetButton(pointer, !down);
            SetButton(pointer, down);
        }

        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
        {
            pointer.Wheel(notches);
        }
    }

    /// <summary>
    /// Where the window system's own events are not heard, the library's state is all there is. It keeps only a button's latest
    /// state, so it would miss a tap between two frames. But it keeps that state twice,
    /// for mouse and for touch, and a real event sets both. So the two are made to disagree, and if they agree again there was one.
    /// </summary>
    private static (bool Down, bool Changed) PollButton()
    {
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = ReplayedPress });
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = ReplayedLift });
        Raylib.PollInputEvents();
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        return (down, down != Raylib.IsMouseButtonUp(MouseButton.Left));
    }

    private void SetButton(PointerInput pointer, bool down)
    {
        if (down == _isDown)
        {
            return;
        }

        _isDown = down;
        if (down)
        {
            pointer.Press();
        }
        else
        {
            pointer.Release();
        }
    }
}
