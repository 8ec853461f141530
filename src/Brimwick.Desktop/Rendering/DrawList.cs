using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brimwick.Desktop.Rendering;

/// <summary>One frame's triangles, back to front. Recording comes first so that missing textures can be painted side by side.</summary>
internal sealed class DrawList
{
    private readonly List<(int End, Raster? Raster, uint Texture)> _batches = [];

    public List<Vertex> Triangles { get; } = [];

    /// <summary>Whether triangles were added since the last batch was closed.</summary>
    public bool HasOpenBatch => Triangles.Count > (_batches.Count == 0 ? 0 : _batches[^1].End);

    public void Clear()
    {
        Triangles.Clear();
        _batches.Clear();
    }

    /// <summary>Textures the triangles added since the last batch.</summary>
    public void CloseBatch(Raster raster) => _batches.Add((Triangles.Count, raster, 0));

    /// <summary>Gives the triangles added since the last batch a GL texture or, by default, their plain colour.</summary>
    public void CloseBatch(uint? texture = null) => _batches.Add((Triangles.Count, null, texture ?? Rlgl.GetTextureIdDefault()));

    /// <summary>Draws into the bound target, whose size in pixels is given.</summary>
    public void Submit(Vector2 size, Rgba background)
    {
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, size.X, size.Y, 0, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableBackfaceCulling();
        Raylib.ClearBackground(Raylib.ColorFromNormalized(new(background.R, background.G, background.B, 1)));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);

        var vertices = CollectionsMarshal.AsSpan(Triangles);
        int next = 0;
        foreach (var (end, raster, texture) in _batches)
        {
            // The batcher keeps a texture only for quads, so each triangle repeats its last corner.
            Rlgl.SetTexture(raster?.Texture.Id ?? texture);
            Rlgl.Begin(DrawMode.Quads);
            for (; next < end; next += 3)
            {
                Send(vertices[next]);
                Send(vertices[next + 1]);
                Send(vertices[next + 2]);
                Send(vertices[next + 2]);
            }

            Rlgl.End();
        }

        Rlgl.DrawRenderBatchActive();
        Raylib.EndBlendMode();
    }

    private static void Send(in Vertex vertex)
    {
        var color = Vector4.Clamp(vertex.Color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        Rlgl.Color4ub((byte)color.X, (byte)color.Y, (byte)color.Z, (byte)color.W);
        Rlgl.TexCoord2f(vertex.Uv.X, vertex.Uv.Y);
        Rlgl.Vertex3f(vertex.Position.X, vertex.Position.Y, 0);
    }
}
