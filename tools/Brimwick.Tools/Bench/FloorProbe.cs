/*
 * Draws plain Raylib scenes in a bare GameWindow to get the figures that the game's are divided
 * by. DrawFirstFrame must come first, because it shows the window; Measure then reports the idle
 * processor share, the peak memory and the frame times of a flat and a solid scene. Each scene is
 * a method that prepares its resources once and returns the action that draws one frame.
 */
using Brimwick.Desktop;
using Brimwick.Desktop.Rendering3D;
using Raylib_cs;

namespace Brimwick.Tools;

/// <summary>The game's window with nothing of the game in it.</summary>
internal sealed class FloorProbe : IProbe
{
    private const int CubesPerSide = 20;

    private readonly GameWindow _window = new(Console.Error.WriteLine);

    public void DrawFirstFrame()
    {
        _window.Show();
        Frame(() => { });
    }

    public void Measure(Action<string, double> report)
    {
        Meter.IgnoreMonitorRate();
        // Sixty empty frames go by unmeasured, so that the start of the window does not count as
        // stillness.
        Meter.Paced(60, () => Frame(() => { }));
        report("still", Meter.CpuShare(() => Meter.Paced(240, () => Frame(() => { }))));
        // Taken before the layers and cubes exist, since a peak never falls again and would
        // include them.
        report("memory", Meter.PeakMegabytes);
        report("frame2d", FrameTime(ThreeLayers()));
        report("frame3d", FrameTime(Cubes()));
    }

    public void Dispose() => _window.Dispose();

    private static void Frame(Action draw)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        draw();
        Raylib.EndDrawing();
    }

    /// <summary>
    /// Of 100 frames the first 10 are dropped and the other 90 averaged, which leaves out the cost
    /// of first use.
    /// </summary>
    private static double FrameTime(Action draw) => Meter.Paced(100, () => Frame(draw)).Skip(10).Average();

    private Action ThreeLayers()
    {
        var layers = Enumerable.Range(0, 3).Select(_ =>
        {
            var image = Raylib.GenImageChecked((int)_window.Size.X, (int)_window.Size.Y, 16, 16, Color.Gold, Color.Blank);
            var texture = Raylib.LoadTextureFromImage(image);
            // The pixels are in the texture by now, so the copy in main memory can go.
            Raylib.UnloadImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }).ToList();
        return () => layers.ForEach(layer => Raylib.DrawTexture(layer, 0, 0, Color.White));
    }

    /// <summary>A wall of cubes that fills a target like the room's at its default resolution.</summary>
    private Action Cubes()
    {
        var gl = GlLoader.Load();
        var wanted = new RenderTexture(side: 1024, depthBits: 24, samples: 2);
        var (workbench, picture) = (Framebuffer.Workbench(gl, wanted), Framebuffer.Picture(gl, wanted.Side));
        var shown = new Texture2D { Id = picture.Texture, Width = wanted.Side, Height = wanted.Side };
        // Drawing goes to the workbench's framebuffer, while the texture named here is the
        // picture's, which is filled only by ResolveInto.
        var target = new RenderTexture2D { Id = workbench.Handle, Texture = shown };
        var camera = new Camera3D(new(3, 4, 23), Vector3.Zero, Vector3.UnitY, 45, CameraProjection.Perspective);
        return () =>
        {
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(Color.Black);
            Raylib.BeginMode3D(camera);
            for (int i = 0; i < CubesPerSide * CubesPerSide; i++)
            {
                // Centres the wall on the origin: cube 0 lies at (-9.5, -9.5) and cube 399 at (19,
                // 19) - (9.5, 9.5) = (9.5, 9.5).
                var place = new Vector2(i % CubesPerSide, i / CubesPerSide) - new Vector2((CubesPerSide - 1) / 2f);
                Raylib.DrawCube(new(place, 0), 0.9f, 0.9f, 0.9f, Color.Gold);
            }

            Raylib.EndMode3D();
            // Comes after EndMode3D, which sends the batched cubes to the framebuffer, and before
            // the picture is drawn to the window.
            workbench.ResolveInto(picture);
            Raylib.EndTextureMode();
            // Scales the square picture to the window's width: 1280 / 1024 would give 1.25.
            Raylib.DrawTextureEx(shown, Vector2.Zero, 0, _window.Size.X / wanted.Side, Color.White);
        };
    }
}
