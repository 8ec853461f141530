using System.Runtime.InteropServices;

namespace Brimwick.Desktop.Rendering3D;

/// <summary>
/// One camera's picture as a list of triangles: solids, then their ink lines, then whatever is blended over them.
/// Culling, projecting and inking happen here, so that even a software rasteriser gets a handful of calls and no hidden face.
/// </summary>
internal sealed class StageFrame
{
    // In centimetres.
    private const float Near = 3;
    private const float Far = 1500;
    private const float PenWidth = 0.62f;

    // As shares of the picture's side: a line thins with distance, but only so far.
    private const float ThinnestLine = 2.4f / 1024;
    private const float BoldestLine = 5f / 1024;

    /// <summary>Keeps a small or distant thing from drowning in its own outline.</summary>
    private const float MostInkPerRadius = 0.16f;

    private const float FullAmbient = 0.6f;
    private static readonly Vector3 Moonlight = new(0.07f, 0.08f, 0.17f);
    private static readonly Rgba Ink = Rgba.Hex(0x26213a);

    /// <summary>
    /// The ink of lines where no lamp shines: they catch what light the night gives, so that a close-up in the dark still shows
    /// the shapes of things, though none of their colours or markings.
    /// </summary>
    private static readonly Vector3 MoonlitInk = new(0.2f, 0.22f, 0.36f);

    private readonly List<StageVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<int> _inkIndices = [];
    private readonly List<Batch> _batches = [];
    private readonly List<Part> _solids = [];
    private readonly List<Part> _blended = [];
    private readonly List<Vector3> _seen = [];
    private readonly List<bool> _facing = [];
    private Matrix4x4 _projection;
    private Matrix4x4 _viewToLight;
    private Vector3 _light;
    private Vector3 _lines;
    private float _reflections;
    private float _slope;

    public ReadOnlySpan<StageVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Compose(Camera camera, Lighting lighting)
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        Aim(camera, lighting);
        if (camera.Stage.ActiveInHierarchy)
        {
            Gather(camera.Stage, camera.Stage.WorldMatrix * camera.View);
        }

        // Near things first: what they hide is never shaded.
        _solids.Sort(static (a, b) => a.Reach.CompareTo(b.Reach));
        _solids.ForEach(part => Add(part, isBlended: false));
        FlushInk(isBlended: false);
        _blended.ForEach(part => Add(part, isBlended: true));
        FlushInk(isBlended: true);
        _solids.Clear();
        _blended.Clear();
    }

    private static Vector4 Premultiplied(Rgba color, Vector3 light) =>
        new(new Vector3(color.R, color.G, color.B) * light * color.A, color.A);

    private static Vector3 InkOf(Vector3 light) => new Vector3(Ink.R, Ink.G, Ink.B) * light;

    private void Aim(Camera camera, Lighting lighting)
    {
        _slope = MathF.Tan(camera.FieldOfView / 2);
        _projection = Matrix4x4.CreatePerspectiveFieldOfView(camera.FieldOfView, 1, Near, Far);

        // The light turns with the camera but does not tilt with it, so every view is lit from its upper left, like a drawing.
        var right = Vector3.Transform(Vector3.UnitX, camera.Owner.Rotation);
        _viewToLight = Matrix4x4.CreateFromQuaternion(camera.Owner.Rotation) * Matrix4x4.CreateRotationY(MathF.Atan2(right.Z, right.X));
        var ambient = new Vector3(lighting.Ambient.R, lighting.Ambient.G, lighting.Ambient.B) / FullAmbient;
        _light = Vector3.Max(Moonlight, ambient);
        _lines = Vector3.Lerp(MoonlitInk, InkOf(_light), Math.Clamp(MathF.Max(ambient.X, MathF.Max(ambient.Y, ambient.Z)), 0, 1));
        _reflections = lighting.Reflections;
    }

    private void Gather(SceneObject node, in Matrix4x4 toView)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is MeshRenderer renderer)
            {
                Gather(renderer, toView);
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child)
            {
                Gather(child, child.LocalMatrix * toView);
            }
        }
    }

    private void Gather(MeshRenderer renderer, in Matrix4x4 toView)
    {
        var (min, max) = renderer.Bounds;
        var centre = Vector3.Transform((min + max) / 2, toView);
        float scale = MathF.Max(toView.X.Length(), MathF.Max(toView.Y.Length(), toView.Z.Length()));
        float radius = (max - min).Length() / 2 * scale;
        float outside = MathF.Max(MathF.Abs(centre.X), MathF.Abs(centre.Y)) + centre.Z * _slope;
        if (outside > radius * MathF.Sqrt(1 + _slope * _slope) || centre.Z > radius)
        {
            return;
        }

        for (int i = 0; i < renderer.Materials.Count; i++)
        {
            if (renderer.Materials[i] is { Color.A: > 0 } material)
            {
                var pass = i > 0 || material.IsOverlay || material.Color.A < 1 ? _blended : _solids;
                pass.Add(new Part(renderer.Mesh, material, toView, radius, centre.Length() + radius));
            }
        }
    }

    private void Add(in Part part, bool isBlended)
    {
        if (!Matrix4x4.Invert(part.ToView, out var fromView))
        {
            return;
        }

        var (mesh, material) = (part.Mesh, part.Material);
        var color = Premultiplied(material.Color, material.Finish == Finish.Glowing ? Vector3.One : _light);
        var surface = material.Finish switch
        {
            Finish.Matte => new Vector3(1, 0, 0),
            Finish.Shiny => new Vector3(1, _reflections, 0),
            Finish.Halftone => new Vector3(0, 0, 1),
            _ => Vector3.Zero,
        };
        var normalToLight = Matrix4x4.Transpose(fromView) * _viewToLight;
        int first = _vertices.Count;
        _seen.Clear();
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            _seen.Add(Vector3.Transform(mesh.Positions[i], part.ToView));
            var normal = Vector3.TransformNormal(mesh.Normals[i], normalToLight);
            _vertices.Add(new StageVertex(Vector4.Transform(_seen[i], _projection), color, surface, normal, mesh.Uvs[i]));
        }

        var shape = MeshEdges.Of(mesh);
        _facing.Clear();
        for (int face = 0; face < shape.Faces.Length; face++)
        {
            _facing.Add(Plane.DotCoordinate(shape.Faces[face], fromView.Translation) > 0);
            for (int corner = 0; corner < 3 && _facing[face]; corner++)
            {
                _indices.Add(first + mesh.Triangles[face * 3 + corner]);
            }
        }

        EndBatch(material.BaseMap, isBlended);
        if (material.IsInked)
        {
            // What glows keeps its dark outline, which sets it off from the dim lines around it.
            float opacity = MathF.Min(1, material.Color.A * 3);
            var ink = new Vector4((material.Finish == Finish.Glowing ? InkOf(_light) : _lines) * opacity, opacity);
            foreach (var edge in shape.Edges)
            {
                if (edge.IsInked(CollectionsMarshal.AsSpan(_facing)))
                {
                    AddLine(_seen[edge.From], _seen[edge.To], part.Radius * MostInkPerRadius, ink);
                }
            }
        }
    }

    private void AddLine(Vector3 from, Vector3 to, float widest, Vector4 ink)
    {
        const float cut = -2 * Near;
        if (from.Z > to.Z)
        {
            (from, to) = (to, from);
        }

        if (from.Z > cut)
        {
            return;
        }

        if (to.Z > cut)
        {
            to = Vector3.Lerp(from, to, (cut - from.Z) / (to.Z - from.Z));
        }

        var along = to.AsVector2() / -to.Z - from.AsVector2() / -from.Z;
        if (along == Vector2.Zero)
        {
            return;
        }

        along = Vector2.Normalize(along);
        int first = _vertices.Count;
        AddLineEnd(from, -along, widest, ink);
        AddLineEnd(to, along, widest, ink);
        _inkIndices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
    }

    private void AddLineEnd(Vector3 point, Vector2 outward, float widest, Vector4 ink)
    {
        float pictureSide = 2 * _slope * -point.Z;
        float width = MathF.Min(widest, Math.Clamp(PenWidth, ThinnestLine * pictureSide, BoldestLine * pictureSide));
        var across = new Vector2(-outward.Y, outward.X) * width / 2;
        foreach (var side in (ReadOnlySpan<Vector2>)[across, -across])
        {
            // It overshoots a little to close the corners, and slides towards the eye to clear the faces it lies on.
            var corner = (point + new Vector3(side + outward * width * 0.3f, 0)) * (1 - width / -point.Z);
            _vertices.Add(new StageVertex(Vector4.Transform(corner, _projection), ink, default, Vector3.UnitZ, default));
        }
    }

    private void FlushInk(bool isBlended)
    {
        _indices.AddRange(_inkIndices);
        _inkIndices.Clear();
        EndBatch(null, isBlended, isInk: true);
    }

    private void EndBatch(Sprite? picture, bool isBlended, bool isInk = false)
    {
        int first = _batches.Count > 0 ? _batches[^1].End : 0;
        if (first == _indices.Count)
        {
            return;
        }

        var batch = new Batch(picture, isBlended, isInk, first, _indices.Count);
        if (_batches.Count > 0 && _batches[^1] with { First = first, End = _indices.Count } == batch)
        {
            _batches[^1] = _batches[^1] with { End = _indices.Count };
        }
        else
        {
            _batches.Add(batch);
        }
    }

    /// <summary>A stretch of <see cref="Indices"/> that is drawn in one call.</summary>
    public readonly record struct Batch(Sprite? Picture, bool IsBlended, bool IsInk, int First, int End);

    private readonly record struct Part(Mesh Mesh, Material Material, Matrix4x4 ToView, float Radius, float Reach);
}
