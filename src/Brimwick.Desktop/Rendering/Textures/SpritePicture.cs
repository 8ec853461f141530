using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Brimwick.Desktop.Rendering;

/// <summary>A sprite's SVG, parsed when it is first painted and kept as drawing commands.</summary>
public sealed class SpritePicture : Picture
{
    private static readonly ConditionalWeakTable<Sprite, SpritePicture> Pictures = [];

    private readonly Sprite _sprite;
    private readonly Lazy<SKPicture> _commands;

    private SpritePicture(Sprite sprite)
    {
        _sprite = sprite;
        _commands = new(Parse);
    }

    public override Vector2 Size => _sprite.Size;

    public static SpritePicture Of(Sprite sprite) => Pictures.GetValue(sprite, static sprite => new SpritePicture(sprite));

    /// <summary>Runs the parser once over nothing much; its first use is by far its slowest.</summary>
    public static void WarmUp() => SKSvg.CreateFromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><g stroke="#000"><path d="M1 1C2 3 4 5 6 7Z" fill="#fff"/></g></svg>
        """).Dispose();

    /// <summary>Parses the SVG now, unless that is done or under way.</summary>
    public void Read() => _ = _commands.Value;

    public override string ToString() => _sprite.Name;

    protected override void Paint(SKCanvas canvas) => canvas.DrawPicture(_commands.Value);

    private SKPicture Parse()
    {
        // Recording it again lets go of the parser's document tree, which is many times the size of the commands.
        using var svg = SKSvg.CreateFromSvg(_sprite.ToSvg());
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)).DrawPicture(svg.Picture);
        return recorder.EndRecording();
    }
}
