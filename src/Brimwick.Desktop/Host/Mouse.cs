using Raylib_cs;

namespace Brimwick.Desktop;

/// <summary>Polls the window's events and hands the mouse to a run's pointer.</summary>
internal sealed class Mouse
{
    private bool _isDown;

    public void Deliver(PointerInput pointer, ScreenFit screen)
    {
        Raylib.PollInputEvents();
        while (X11Events.TakePress() is { } pixel)
        {
            SetButton(pointer, down: false);
            pointer.MoveTo(screen.ToCanvas(pixel));
            SetButton(pointer, down: true);
        }

        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        bool tracked = down || _isDown || Raylib.IsCursorOnScreen();
        pointer.MoveTo(tracked ? screen.ToCanvas(Raylib.GetMousePosition() * GameWindow.PixelsPerPoint) : new(-ScreenFit.MaxHeight));
        SetButton(pointer, down);
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
        {
            pointer.Wheel(notches);
        }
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
