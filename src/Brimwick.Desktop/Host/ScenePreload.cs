using Brimwick.Desktop.Rendering;

namespace Brimwick.Desktop;

/// <summary>Builds a scene on a worker thread, then waits for the renderer to paint what it starts out showing.</summary>
internal sealed class ScenePreload(Func<SceneObject> build) : IScenePreload
{
    private const float ShareOfBuilding = 0.2f;

    private readonly Task<SceneObject> _built = Task.Run(build);
    private int? _pictures;

    public float Progress { get; private set; }

    public SceneObject? Root { get; private set; }

    /// <summary>Call every frame. Throws what the build threw.</summary>
    public void Update(Renderer renderer, ScreenFit screen)
    {
        if (!_built.IsCompleted)
        {
            return;
        }

        if (_pictures is null)
        {
            renderer.PrepareEntry(_built.GetAwaiter().GetResult(), screen);
            _pictures = Math.Max(1, renderer.Backlog);
        }

        Progress = MathF.Max(Progress, float.Lerp(1, ShareOfBuilding, renderer.Backlog / (float)_pictures));
        Root = renderer.Backlog == 0 ? _built.Result : null;
    }
}
