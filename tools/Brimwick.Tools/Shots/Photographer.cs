using Brimwick.Desktop;
using Brimwick.Desktop.Rendering;
using Raylib_cs;
using SkiaSharp;

namespace Brimwick.Tools;

/// <summary>Draws any run through the game's real renderer, off screen. It needs a display, and a process has only one.</summary>
internal sealed class Photographer : IDisposable
{
    private readonly GameWindow _window = new(Console.Error.WriteLine);
    private readonly Renderer _renderer = new();

    /// <summary>Saves the run as it stands, at its host's screen size and with every picture sharp, as a PNG.</summary>
    public void Shoot(Run run, string path)
    {
        var size = run.Screen.ScreenSize;
        _renderer.ComposeSharp(run, size);
        var target = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
        Raylib.BeginTextureMode(target);
        _renderer.Submit();
        Raylib.EndTextureMode();
        var photo = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.UnloadRenderTexture(target);
        Raylib.ImageFlipVertical(ref photo);
        Save(photo, path);
        Raylib.UnloadImage(photo);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }

    private static unsafe void Save(Raylib_cs.Image photo, string path)
    {
        using var pixels = new SKPixmap(
            new SKImageInfo(photo.Width, photo.Height, SKColorType.Rgba8888, SKAlphaType.Opaque),
            (nint)photo.Data);
        using var file = File.Create(path);
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3)))
        {
            throw new IOException($"Could not write {path}.");
        }
    }
}
