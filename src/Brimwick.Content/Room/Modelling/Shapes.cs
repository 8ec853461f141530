namespace Brimwick.Content.Room;

/// <summary>
/// The parts that models are made of, in centimetres: x right, y up, z towards whoever faces the thing.
/// A part is centred on its origin unless it is given as coordinates. Outlines are path data (M L H V Q C Z) with y up.
/// </summary>
public static class Shapes
{
    private static readonly Material Shade = Paints.Ink.Uninked().Faded(0.36f) with { Finish = Finish.Halftone };

    public static SceneObject Group(params IEnumerable<ISceneNode> parts) => Group(nameof(Group), parts);

    public static SceneObject Group(string name, params IEnumerable<ISceneNode> parts) => new SceneObject(name).With(parts);

    /// <summary>One part for each value: <c>Each([-20, 20], x => Leg().At(x, 0, 0))</c>.</summary>
    public static SceneObject Each(float[] values, Func<float, SceneObject> part) => Group(values.Select(part));

    /// <summary>One part for each index from 0.</summary>
    public static SceneObject Repeat(int count, Func<int, SceneObject> part) => Group(Enumerable.Range(0, count).Select(part));

    /// <summary>A part and its mirror image across x = 0.</summary>
    public static SceneObject Pair(Func<SceneObject> part) => Group(part(), Group(part()).Scaled(-1, 1, 1));

    /// <summary>With <paramref name="round"/>, a soft box that is inked only along its silhouette.</summary>
    public static SceneObject Box(float width, float height, float depth, Material paint, float round = 0) =>
        Part(Meshes.Box(width, height, depth, round), paint);

    /// <summary>A board facing +z with round corners and sharp rims.</summary>
    public static SceneObject Slab(float width, float height, float depth, Material paint, float corner = 1.5f) =>
        Part(Meshes.Slab(width, height, depth, corner), paint);

    /// <summary>Four walls around an opening along z: a picture frame, a window's casing.</summary>
    public static SceneObject Frame(float width, float height, float depth, Material paint, float bar) =>
        Part(Meshes.Walls(width, height, depth, bar, backed: false), paint);

    /// <summary>A box that is open at the front.</summary>
    public static SceneObject Niche(float width, float height, float depth, Material paint, float wall = 2) =>
        Part(Meshes.Walls(width, height, depth, wall, backed: true), paint);

    /// <summary>A box that is open at the top.</summary>
    public static SceneObject Tray(float width, float height, float depth, Material paint, float wall = 1) =>
        Group(Niche(width, depth, height, paint, wall).Turned(-90, 0, 0));

    /// <summary>Upright; a <paramref name="top"/> radius makes it a cone, and few <paramref name="sides"/> a prism.</summary>
    public static SceneObject Cylinder(float radius, float height, Material paint, float? top = null, int sides = 0) =>
        Part(Meshes.Cylinder(radius, top ?? radius, height, sides), paint);

    /// <summary>A cylinder facing +z: a dial, a button, a wheel.</summary>
    public static SceneObject Disc(float radius, float depth, Material paint) => Part(Meshes.Disc(radius, depth), paint);

    public static SceneObject Ball(float radius, Material paint) => Part(Meshes.Ball(radius), paint);

    /// <summary>A hoop facing +z.</summary>
    public static SceneObject Ring(float radius, float thickness, Material paint) => Part(Meshes.Ring(radius, thickness), paint);

    /// <summary>Turned about y from a profile of radius and height, drawn from the bottom up: <c>"M6 0 L9 14 H8 V12"</c>.</summary>
    public static SceneObject Lathe(string profile, Material paint, int sides = 0) => Part(Meshes.Turned(profile, sides), paint);

    /// <summary>A closed outline, cut from a board that faces +z.</summary>
    public static SceneObject Cutout(string outline, float depth, Material paint) => Part(Meshes.Extrusion(outline, depth), paint);

    /// <summary>A five-pointed star facing +z.</summary>
    public static SceneObject Star(float radius, float depth, Material paint) => Part(Meshes.Star(radius, depth), paint);

    /// <summary>A straight rod between two points, or a smooth curve through more.</summary>
    public static SceneObject Tube(float radius, Material paint, params (float X, float Y, float Z)[] through) =>
        Part(Meshes.Tube(radius, [.. through.Select(p => new Vector3(p.X, p.Y, p.Z))]), paint);

    /// <summary>A drawing facing +z. Lay it a millimetre off its surface; of two decals, the later one is on top.</summary>
    public static SceneObject Decal(string art, float width, bool glows = false)
    {
        var sprite = Art.Get(art);
        return Intangible(Part(Meshes.Sheet(width, width * sprite.Size.Y / sprite.Size.X), Print(sprite, glows)));
    }

    /// <summary>The material of a <see cref="Decal"/>.</summary>
    public static Material Print(Sprite sprite, bool glows = false) =>
        new(Rgba.White) { BaseMap = sprite, Finish = glows ? Finish.Glowing : Finish.Even, IsInked = false, IsOverlay = true };

    /// <summary>A solid sheet facing +z, papered with a symmetric drawing that is <paramref name="tile"/> wide.</summary>
    public static SceneObject Papered(float width, float height, string art, float tile) =>
        Part(Meshes.Sheet(width, height, width / tile, height / tile), Print(Art.Get(art)) with { IsOverlay = false });

    /// <summary>A halftone contact shadow lying at height 0; an oval unless it is given a <paramref name="corner"/>.</summary>
    public static SceneObject Shadow(float width, float depth, float? corner = null) => Group(WallShadow(width, depth, corner).Lying());

    /// <summary>A halftone shadow facing +z, for what hangs on a wall.</summary>
    public static SceneObject WallShadow(float width, float height, float? corner = null) => Group(Intangible(corner is { } radius
        ? Slab(width, height, 0.3f, Shade, radius)
        : Disc(10, 0.3f, Shade).Scaled(width / 20, height / 20, 1)));

    /// <summary>Places a part so that its lowest point rests at height <paramref name="y"/>. Turn and scale it first.</summary>
    public static SceneObject On(this SceneObject part, float x, float y, float z) =>
        part.At(x, y - part.At(0, 0, 0).Extent().Min.Y, z);

    /// <summary>The box around a part that has no parent yet, without its decals and shadows.</summary>
    public static Bounds Extent(this SceneObject part) => Bounds.Around(
    [
        .. part.GetAllBelow<MeshRenderer>().Where(renderer => renderer.RaycastTarget)
            .SelectMany(renderer => renderer.Mesh.Positions.ToArray().Select(renderer.Owner.ToWorld)),
    ]);

    /// <summary>Lays something that faces +z on its back, top edge away, and turns it anticlockwise as seen from above.</summary>
    public static SceneObject Lying(this SceneObject part, float degrees = 0) => part.Turned(-90, degrees, 0);

    /// <summary>Lets the pointer pass through: for glass, light and shade.</summary>
    public static SceneObject Intangible(this SceneObject part)
    {
        part.GetAllBelow<MeshRenderer>().ForEach(renderer => renderer.RaycastTarget = false);
        return part;
    }

    private static SceneObject Part(Mesh mesh, Material paint) => Group(nameof(Part), new MeshRenderer(mesh, paint));
}
