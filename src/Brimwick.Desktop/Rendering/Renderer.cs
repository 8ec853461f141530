using Brimwick.Content;
using Brimwick.Desktop.Rendering3D;

namespace Brimwick.Desktop.Rendering;

/// <summary>Draws a run. It needs an open <see cref="GameWindow"/> and belongs to that window's thread.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly Rgba Border = Rgba.Hex(0x1c182b);

    private readonly DrawList _list = new();
    private readonly TextureCache _textures = new();
    private readonly StageRenderer _stages = new();
    private readonly CanvasPainter _painter;
    private Vector2 _size;

    public Renderer() => _painter = new CanvasPainter(_list, _textures, _stages);

    /// <summary>How many pictures the workers have yet to paint.</summary>
    public int Backlog => _textures.Backlog + _stages.Backlog;

    /// <summary>Loads the fonts and the SVG parser, which otherwise hold up the first frame. Safe on any thread.</summary>
    public static void WarmUp() => Parallel.Invoke(Fonts.WarmUp, SpritePicture.WarmUp);

    /// <summary>Records the run as it stands, for a target of the given size in pixels.</summary>
    public void Compose(Run run, Vector2 size)
    {
        var screen = new ScreenFit(_size = size);
        _list.Clear();
        _stages.Sweep();
        _textures.BeginFrame(screen.PixelsPerUnit, (long)(size.X * size.Y));
        _painter.Paint(run, screen, Border);
        _textures.EndFrame();
    }

    /// <summary>As <see cref="Compose"/>, but waits until every picture is as sharp as it will get.</summary>
    public void ComposeSharp(Run run, Vector2 size)
    {
        do
        {
            Compose(run, size);
        }
        while (_textures.Sharpen());
    }

    /// <summary>Draws what was last composed into the bound target.</summary>
    public void Submit() => _list.Submit(_size, Palette.Paper);

    /// <summary>Takes in the workers' results; call it every frame. True if the last frame can now be drawn sharper.</summary>
    public bool Update() => _textures.Update();

    /// <summary>Has a tree's sprites painted before they are first shown: first the active ones, then the hidden.</summary>
    public void Prepare(SceneObject root, ScreenFit screen)
    {
        _stages.Prepare(root);
        var images = root.GetAllBelow<Image>().Where(image => image.Sprite is not null);
        foreach (var image in images.OrderBy(image => !image.Owner.ActiveInHierarchy))
        {
            // Something scaled to nothing is waiting to pop up.
            var world = Flat.Flatten(image.Owner.WorldMatrix);
            float density = CanvasPainter.DensityOf(image, image.Sprite!, world.GetDeterminant() == 0 ? Matrix3x2.Identity : world);
            if (density > 0)
            {
                _textures.Prepare(SpritePicture.Of(image.Sprite!), density * screen.PixelsPerUnit);
            }
        }
    }

    /// <summary>Frees every texture that is not on screen.</summary>
    public void ReleaseUnused() => _textures.ReleaseUnused();

    public void Dispose()
    {
        _stages.Dispose();
        _textures.Dispose();
    }
}
