namespace Brimwick.Engine;

/// <summary>How the canvas lies in a window: the one mapping between pixels (y down) and canvas units (y up).</summary>
public readonly record struct ScreenFit(Vector2 ScreenSize)
{
    public const float Width = 1080;
    public const float MinHeight = 1920;
    public const float MaxHeight = 2340;

    public Vector2 CanvasSize => new(Width, Math.Clamp(Width * ScreenSize.Y / MathF.Max(ScreenSize.X, 1), MinHeight, MaxHeight));

    public float PixelsPerUnit => MathF.Min(ScreenSize.X / Width, ScreenSize.Y / MinHeight);

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - ScreenSize / 2) * new Vector2(1, -1) / PixelsPerUnit;

    public Vector2 ToPixel(Vector2 point) => point * new Vector2(1, -1) * PixelsPerUnit + ScreenSize / 2;
}
