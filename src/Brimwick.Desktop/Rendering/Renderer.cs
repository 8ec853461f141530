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

    /// <summary>
    /// Parses the drawings that a tree shows, with the spare workers, so that showing them later only paints them.
    /// The tree is not drawn and can be let go. Safe on any thread.
    /// </summary>
    public static void ReadPictures(SceneObject root)
    {
        var flat = ImagesIn(root).Where(image => image.Owner.ActiveInHierarchy).Select(image => image.Sprite!);
        var surfaces = StageRenderer.PicturesOn(root.GetAllBelow<MeshRenderer>().FindAll(renderer => renderer.Owner.ActiveInHierarchy));
        var spare = new ParallelOptions { TaskScheduler = Workers.Spare.Scheduler };
        Parallel.ForEach(flat.Concat(surfaces).Distinct(), spare, sprite => SpritePicture.Of(sprite).Read());
    }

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
    public bool Update()
    {
        _stages.Update();
        return _textures.Update();
    }

    /// <summary>Has what is active in a tree painted, with all hands. The <see cref="Backlog"/> tells when that is done.</summary>
    public void PrepareShown(SceneObject root, ScreenFit screen) => Prepare(root, screen, shown: true, Workers.All);

    /// <summary>As <see cref="PrepareShown"/>, for a scene that is yet to be entered: its first frame is also rehearsed.</summary>
    public void PrepareEntry(SceneObject root, ScreenFit screen)
    {
        PrepareShown(root, screen);
        _stages.Rehearse(root.GetAllBelow<Camera>().FindAll(camera => camera.Owner.ActiveInHierarchy), Workers.All);
    }

    /// <summary>Frees what a new scene has no use for, and has its pictures painted: the active at once, the rest at leisure.</summary>
    public void Enter(SceneObject root, ScreenFit screen)
    {
        _stages.ReleaseAllBut(root);
        _textures.ReleaseAllBut([.. ImagesIn(root).Select(image => SpritePicture.Of(image.Sprite!))]);
        PrepareShown(root, screen);
        Prepare(root, screen, shown: false, Workers.Spare);
    }

    /// <summary>Frees every texture that is not on screen.</summary>
    public void ReleaseUnused() => _textures.ReleaseAllBut([]);

    public void Dispose()
    {
        _stages.Dispose();
        _textures.Dispose();
    }

    private static IEnumerable<Image> ImagesIn(SceneObject root) => root.GetAllBelow<Image>().Where(image => image.Sprite is not null);

    private void Prepare(SceneObject root, ScreenFit screen, bool shown, TaskFactory workers)
    {
        _stages.Prepare(root.GetAllBelow<MeshRenderer>().FindAll(renderer => renderer.Owner.ActiveInHierarchy == shown), workers);
        foreach (var image in ImagesIn(root).Where(image => image.Owner.ActiveInHierarchy == shown))
        {
            // Something scaled to nothing is waiting to pop up.
            var world = Flat.Flatten(image.Owner.WorldMatrix);
            float density = CanvasPainter.DensityOf(image, image.Sprite!, world.GetDeterminant() == 0 ? Matrix3x2.Identity : world);
            if (density > 0)
            {
                _textures.Prepare(SpritePicture.Of(image.Sprite!), density * screen.PixelsPerUnit, workers);
            }
        }
    }
}
