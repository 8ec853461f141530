namespace Brimwick.Engine;

/// <summary>Draws a mesh, once for each of its materials.</summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Component, IRayTarget
{
    public Mesh Mesh => mesh;

    public IReadOnlyList<Material> Materials { get; set => Change(ref field, value); } = materials;

    /// <summary>The first material.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>The first material's colour.</summary>
    public Rgba Color
    {
        get => Material.Color;
        set => Material = Material with { Color = value };
    }

    /// <summary>Off for light, shadow and other things that are seen but cannot be touched.</summary>
    public bool RaycastTarget { get; set; } = true;

    public Bounds Bounds => mesh.Bounds;

    public float? Intersect(Ray ray) => RaycastTarget ? mesh.Intersect(ray) : null;
}
