using Brimwick.Desktop.Rendering;
using Silk.NET.OpenGL;

namespace Brimwick.Desktop.Rendering3D;

/// <summary>Holds the pixels of the render textures, and redraws one only when it is shown and its shot has changed.</summary>
internal sealed class StageRenderer : IDisposable
{
    /// <summary>Those of the room's cameras, on a target that costs next to nothing.</summary>
    private static readonly RenderTexture RehearsalFormats = new(side: 8, depthBits: 24, samples: 2);

    private readonly GL _gl = GlLoader.Load();
    private readonly StageFrame _frame = new();
    private readonly Dictionary<RenderTexture, Target> _targets = [];
    private readonly SurfaceTextures _textures;
    private StagePainter? _painter;
    private Task _working = Task.CompletedTask;
    private bool _rehearsed;

    // Shared by all cameras: they draw one after the other, and multisampled pixels take eight times the memory.
    private Framebuffer? _workbench;
    private Framebuffer? _draft;
    private Framebuffer? _unblurred;

    public StageRenderer() => _textures = new SurfaceTextures(_gl);

    /// <summary>How many pictures the workers have yet to paint.</summary>
    public int Backlog => _textures.Backlog + (_working.IsCompleted ? 0 : 1);

    /// <summary>Has the meshes' edges found, the pictures on them painted and the shaders compiled before they are first shown.</summary>
    public void Prepare(List<MeshRenderer> renderers, TaskFactory workers)
    {
        if (renderers.Count == 0)
        {
            return;
        }

        var meshes = renderers.ConvertAll(renderer => renderer.Mesh);
        _working = workers.StartNew(() => meshes.ForEach(mesh => MeshEdges.Of(mesh)));
        foreach (var picture in PicturesOn(renderers))
        {
            _textures.Prepare(picture, workers);
        }

        using var context = new BorrowedContext(_gl);
        if (_painter is null)
        {
            _painter = new StagePainter(_gl);
            _painter.Rehearse(RehearsalFormats);
        }
    }

    /// <summary>
    /// The first time, composes the cameras' pictures on a worker and throws them away, so that the code a first frame runs
    /// is ready before it. Only for a tree that no frame steps yet. Once is enough, and a frame's lists are big.
    /// </summary>
    public void Rehearse(List<Camera> cameras, TaskFactory workers)
    {
        if (_rehearsed || cameras.Count == 0)
        {
            return;
        }

        _rehearsed = true;
        var shots = cameras.ConvertAll(camera => (Camera: camera, Lighting: Lighting.For(camera)));
        _working = _working.ContinueWith(
            _ => shots.ForEach(shot => new StageFrame().Compose(shot.Camera, shot.Lighting)),
            CancellationToken.None, TaskContinuationOptions.None, workers.Scheduler ?? TaskScheduler.Default);
    }

    /// <summary>Takes in the pictures that the workers have finished.</summary>
    public void Update() => _textures.Update();

    /// <summary>Frees the pictures that lie on no surface of this tree.</summary>
    public void ReleaseAllBut(SceneObject root) => _textures.ReleaseAllBut(PicturesOn(root.GetAllBelow<MeshRenderer>()));

    /// <summary>The GL texture with its camera's present picture, premultiplied and bottom row first; none without a camera.</summary>
    public uint? TextureOf(RenderTexture texture)
    {
        if (!IsLive(texture))
        {
            return null;
        }

        var camera = texture.Camera!;
        var shot = Shot.By(camera);
        if (!_targets.TryGetValue(texture, out var target) || target.Shot != shot || target.IsBlurred)
        {
            using var context = new BorrowedContext(_gl);
            target ??= _targets[texture] = new Target(texture, Framebuffer.Picture(_gl, texture.Side));
            Draw(camera, shot, target);
        }

        return (target.IsBlurred ? target.Smeared! : target.Picture).Texture;
    }

    /// <summary>Frees the textures that were released or whose scene has ended.</summary>
    public void Sweep()
    {
        foreach (var (texture, target) in _targets)
        {
            if (IsLive(texture))
            {
                continue;
            }

            target.Free();
            _targets.Remove(texture);
            DropWorkbench();
        }
    }

    public void Dispose()
    {
        foreach (var target in _targets.Values)
        {
            target.Free();
        }

        DropWorkbench();
        _textures.Dispose();
        _painter?.Dispose();
        _gl.Dispose();
    }

    public static IEnumerable<Sprite> PicturesOn(List<MeshRenderer> renderers) =>
        renderers.SelectMany(renderer => renderer.Materials, (_, material) => material.BaseMap).OfType<Sprite>();

    private static bool IsLive(RenderTexture texture) => !texture.IsReleased && texture.Camera is { IsAlive: true };

    private void Draw(Camera camera, Shot shot, Target target)
    {
        int side = target.Picture.Side;
        if (_workbench?.Side != side)
        {
            DropWorkbench();
        }

        _painter ??= new StagePainter(_gl);
        _workbench ??= Framebuffer.Workbench(_gl, target.Texture);
        _frame.Compose(camera, shot.Lighting);

        var blur = camera.Owner.Get<PostVolume>()?.MotionBlur;
        var sweep = blur is { Intensity: > 0, Clamp: > 0 } && target.Shot is { } earlier ? shot.SweepFrom(earlier) : null;
        (target.Shot, target.IsBlurred) = (shot, sweep is not null);
        if (sweep is null)
        {
            Paint(_workbench, target.Picture);
            return;
        }

        // A frame that is about to be smeared needs only a quarter of the pixels.
        var half = new RenderTexture(side / 2, target.Texture.DepthBits, target.Texture.Samples);
        Paint(_draft ??= Framebuffer.Workbench(_gl, half), _unblurred ??= Framebuffer.Picture(_gl, half.Side));
        (target.Smeared ??= Framebuffer.Picture(_gl, half.Side)).Bind();
        _painter.Smear(_unblurred.Texture, sweep.Value, blur!);

        // Should the camera stop here, one more frame has to take the smear away.
        Run.Current.Invalidate();

        void Paint(Framebuffer workbench, Framebuffer picture)
        {
            workbench.Bind();
            _painter.Paint(_frame, _textures, camera.Background, workbench.Side);
            workbench.ResolveInto(picture);
        }
    }

    private void DropWorkbench()
    {
        _workbench?.Dispose();
        _draft?.Dispose();
        _unblurred?.Dispose();
        (_workbench, _draft, _unblurred) = (null, null, null);
    }

    private sealed record Target(RenderTexture Texture, Framebuffer Picture)
    {
        public Shot? Shot { get; set; }

        public bool IsBlurred { get; set; }

        public Framebuffer? Smeared { get; set; }

        public void Free()
        {
            Picture.Dispose();
            Smeared?.Dispose();
        }
    }
}
