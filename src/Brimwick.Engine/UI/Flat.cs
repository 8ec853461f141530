namespace Brimwick.Engine;

/// <summary>Geometry on the canvas, where a transform's depth is simply dropped.</summary>
public static class Flat
{
    public static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>Fails for an object that is scaled to nothing or seen edge on.</summary>
    public static bool TryToLocal(in Matrix4x4 world, Vector2 point, out Vector2 local)
    {
        bool invertible = Matrix3x2.Invert(Flatten(world), out var inverse);
        local = Vector2.Transform(point, inverse);
        return invertible;
    }

    public static bool RectangleContains(in Matrix4x4 world, Vector2 size, Vector2 point) =>
        TryToLocal(world, point, out var local) && MathF.Abs(local.X) < size.X / 2 && MathF.Abs(local.Y) < size.Y / 2;

    /// <summary>The outline may run either way round.</summary>
    public static bool ConvexContains(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var (left, right) = (false, false);
        for (int i = 0; i < outline.Length; i++)
        {
            float side = Vector2.Cross(outline[(i + 1) % outline.Length] - outline[i], point - outline[i]);
            (left, right) = (left || side > 0, right || side < 0);
        }

        return !(left && right);
    }
}
