/*
 * Turns a run's scene tree into triangles in window pixels, grouped into batches by texture, on
 * the shared draw list. Paint sets the canvas-to-pixel transform, draws the border, then descends
 * from each active canvas, multiplying matrices and opacity on the way down. Images, camera
 * pictures and label pieces are cut against the current clip region before their triangles reach
 * the list, and a batch is closed after each with its texture. The transform, clip stack and mesh
 * buffer are reused between calls, so Paint has to start each pass and one instance cannot paint
 * two runs at once.
 */
using System.Runtime.InteropServices;
using Brimwick.Desktop.Rendering3D;

namespace Brimwick.Desktop.Rendering;

/// <summary>Walks the canvases back to front and records their graphics, through the same transforms that picking uses.</summary>
internal sealed class CanvasPainter(DrawList list, TextureCache textures, StageRenderer stages)
{
    private const float Invisible = 0.002f;

    private readonly ClipRegion _clip = new();
    private readonly List<UiVertex> _mesh = [];
    private Matrix3x2 _canvasToPixels;

    /// <summary>Pixels per unit of a picture that is drawn at its object's size through the transform.</summary>
    public static float DensityOf(Image image, Sprite sprite, in Matrix3x2 toPixels)
    {
        // A bordered sprite keeps its corners at their own size, so its stretch is left out. A
        // plain 100 by 50 sprite drawn at 200 by 50 under a scale of 0.5 gets stretch (2, 1) and
        // density 1; with a border it would get 0.5.
        var stretch = sprite.Border > 0 ? Vector2.One : Vector2.Abs(image.DrawnSize / sprite.Size);
        return DensityOf(Matrix3x2.CreateScale(stretch) * toPixels);
    }

    public void Paint(Run run, ScreenFit screen, Rgba border)
    {
        // The canvas has its origin in the middle and y up, pixels start at the top left with y
        // down. At 0.5 pixels per unit in a 540 by 960 window, (100, 200) lands on (320, 380).
        _canvasToPixels = Matrix3x2.CreateScale(screen.PixelsPerUnit, -screen.PixelsPerUnit)
            * Matrix3x2.CreateTranslation(screen.ScreenSize / 2);
        // Clearing also drops the canvas rectangle pushed below, which is not popped, and whatever
        // a pass cut short by an exception left behind. The border must come before that push, as
        // it lies wholly outside the canvas.
        _clip.Clear();
        PaintBorder(screen, Premultiplied(border, 1));
        PushRectangle(screen.CanvasSize, _canvasToPixels);
        for (int i = 0; i < run.Canvases.Count; i++)
        {
            if (run.Canvases[i].Owner is { ActiveInHierarchy: true } top)
            {
                Visit(top, top.WorldMatrix, 1);
            }
        }
    }

    /// <summary>
    /// The rows are where the x and y unit vectors go, so their lengths are the scale along each
    /// axis whatever the rotation. The larger one wins, so that neither axis gets too few pixels.
    /// </summary>
    private static float DensityOf(in Matrix3x2 m) => MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    private static Vector4 Premultiplied(Rgba color, float alpha) => new Vector4(color.R, color.G, color.B, 1) * (color.A * alpha);

    private Matrix3x2 ToPixels(in Matrix4x4 world) => Flat.Flatten(world) * _canvasToPixels;

    /// <summary>A window-sized bar on each side of the canvas; what of them lies outside the window costs nothing.</summary>
    private void PaintBorder(ScreenFit screen, Vector4 color)
    {
        var bar = screen.ScreenSize / screen.PixelsPerUnit;
        foreach (var side in (ReadOnlySpan<Vector2>)[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            // The centre is half the canvas plus half the bar away, which puts the bar's inner
            // edge exactly on the canvas edge.
            AddRectangle(side * (screen.CanvasSize + bar) / 2, bar, _canvasToPixels, color);
        }

        list.CloseBatch();
    }

    private void Visit(SceneObject node, in Matrix4x4 world, float alpha)
    {
        // Opacity multiplies down the tree, so a faded group skips its whole subtree here, before
        // any clip is pushed that would need popping.
        alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        if (alpha < Invisible)
        {
            return;
        }

        if (node.Get<Mask>() is not { } mask)
        {
            PaintTree(node, world, alpha);
            return;
        }

        // A mask of several windows is no convex shape: its content is painted once through each.
        for (int i = 0; i < Math.Max(1, mask.Windows.Length); i++)
        {
            // Windows take precedence over an outline, and an outline over the node's own
            // rectangle. Windows carry their own world matrix; the other two shapes are in the
            // node's space.
            if (mask.Windows.Length > 0)
            {
                PushRectangle(mask.Windows[i].Size, ToPixels(mask.Windows[i].WorldMatrix));
            }
            else if (mask.Outline.Length > 0)
            {
                PushOutline(mask.Outline, ToPixels(world));
            }
            else
            {
                PushRectangle(node.Size, ToPixels(world));
            }

            PaintTree(node, world, alpha);
            _clip.Pop();
        }
    }

    private void PaintTree(SceneObject node, in Matrix4x4 world, float alpha)
    {
        // The node's own graphic goes first, so children cover it and later siblings cover earlier
        // ones. It is also inside the node's own mask.
        if (node.Get<Graphic>() is { } graphic)
        {
            PaintGraphic(graphic, ToPixels(world), alpha);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child)
            {
                Visit(child, child.LocalMatrix * world, alpha);
            }
        }
    }

    private void PaintGraphic(Graphic graphic, in Matrix3x2 toPixels, float alpha)
    {
        // The determinant is the factor by which area scales; near zero the graphic is edge-on or
        // shrunk to nothing.
        if (graphic.Color.A * alpha < Invisible || MathF.Abs(toPixels.GetDeterminant()) < 1e-6f)
        {
            return;
        }

        switch (graphic)
        {
            case Image image:
                PaintImage(image, toPixels, alpha);
                break;
            case RawImage { Texture: { } texture } when stages.TextureOf(texture) is { } pixels:
                // A camera's picture has its bottom row first.
                AddRectangle(Vector2.Zero, graphic.Owner.Size * new Vector2(1, -1), toPixels, Premultiplied(graphic.Color, alpha));
                list.CloseBatch(pixels);
                break;
            case Label label:
                PaintLabel(label, toPixels, alpha);
                break;
        }
    }

    private void PaintImage(Image image, in Matrix3x2 toPixels, float alpha)
    {
        image.BuildMesh(_mesh);
        // The span looks straight into the list's storage, so nothing may add to the mesh until
        // the loop below is done.
        var mesh = CollectionsMarshal.AsSpan(_mesh);
        if (mesh.IsEmpty)
        {
            return;
        }

        // Clipping a picture to its own outline smooths its edges when it is turned or skewed.
        bool outlined = image is not ParticleEffect;
        if (outlined)
        {
            PushOutline([CornerOf(mesh, -1, -1), CornerOf(mesh, 1, -1), CornerOf(mesh, 1, 1), CornerOf(mesh, -1, 1)], toPixels);
        }

        for (int i = 0; i < mesh.Length; i += 3)
        {
            _clip.Cut([Place(mesh[i], toPixels), Place(mesh[i + 1], toPixels), Place(mesh[i + 2], toPixels)], list.Triangles);
        }

        if (outlined)
        {
            _clip.Pop();
        }

        if (image.Sprite is { } sprite)
        {
            CloseBatch(SpritePicture.Of(sprite), DensityOf(image, sprite, toPixels));
        }
        else
        {
            list.CloseBatch();
        }

        // The transform is a parameter because a local function cannot capture an "in" parameter;
        // alpha is passed by value and can be captured.
        Vertex Place(in UiVertex vertex, in Matrix3x2 transform) =>
            new(Vector2.Transform(vertex.Position, transform), vertex.Uv, Premultiplied(vertex.Color, alpha));
    }

    /// <summary>The position of the vertex whose texture coordinates lie furthest in a direction.</summary>
    private static Vector2 CornerOf(ReadOnlySpan<UiVertex> mesh, float u, float v)
    {
        // Needs at least one vertex, which PaintImage has checked. Among texture corners (0, 0),
        // (1, 0), (1, 1) and (0, 1), direction (1, -1) picks (1, 0); on a tie the earlier vertex
        // stays.
        var furthest = mesh[0];
        foreach (var vertex in mesh)
        {
            if (Vector2.Dot(vertex.Uv - furthest.Uv, new(u, v)) > 0)
            {
                furthest = vertex;
            }
        }

        return furthest.Position;
    }

    private void PaintLabel(Label label, in Matrix3x2 toPixels, float alpha)
    {
        var characters = (label as RichLabel)?.Characters;
        foreach (var (picture, centre, isOutline, character) in Lettering.Of(label).Pieces)
        {
            var style = characters?[character] ?? new CharacterStyle { Alpha = 1 };
            // The colour's own alpha is replaced by 1, so only the label's alpha, the character's
            // and the inherited one count towards opacity, for outlines too.
            var color = isOutline ? label.OutlineColor : (style.Color ?? label.Color).WithAlpha(1);
            float opacity = alpha * label.Color.A * style.Alpha;
            if (opacity >= Invisible)
            {
                AddRectangle(centre + style.Offset, picture.Size, toPixels, Premultiplied(color, opacity));
                CloseBatch(picture, DensityOf(toPixels));
            }
        }
    }

    /// <summary>What was clipped away entirely asks for no texture.</summary>
    private void CloseBatch(Picture picture, float density)
    {
        if (list.HasOpenBatch)
        {
            list.CloseBatch(textures.Get(picture, density));
        }
    }

    private void AddRectangle(Vector2 centre, Vector2 size, Matrix3x2 toPixels, Vector4 color)
    {
        _clip.Cut([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], list.Triangles);

        // Texture v runs down while canvas y runs up, hence 0.5 - v: for a 100 by 40 rectangle at
        // the origin, corner (0, 0) is (-50, 20). A negative height turns the picture over.
        Vertex Corner(float u, float v) =>
            new(Vector2.Transform(centre + size * new Vector2(u - 0.5f, 0.5f - v), toPixels), new(u, v), color);
    }

    private void PushRectangle(Vector2 size, in Matrix3x2 toPixels)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        PushOutline([new(-x, y), new(x, y), new(x, -y), new(-x, -y)], toPixels);
    }

    private void PushOutline(ReadOnlySpan<Vector2> outline, in Matrix3x2 toPixels)
    {
        // Clips are kept in pixels so that shapes from differently transformed nodes can be
        // intersected. The points sit on the stack, so outlines have to stay short.
        Span<Vector2> pixels = stackalloc Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            pixels[i] = Vector2.Transform(outline[i], toPixels);
        }

        _clip.Push(pixels);
    }
}
