namespace Brimwick.Engine;

/// <summary>Sits beside a <see cref="RawImage"/> and carries the pointer through it into the camera's stage.</summary>
public sealed class WorldRaycaster : Component
{
    public required Camera Camera { get; init; }

    public bool Enabled { get; set => Change(ref field, value); } = true;

    /// <summary>Where a point of the stage appears on the canvas; none when it lies behind the camera.</summary>
    public Vector2? Project(Vector3 world) =>
        Camera.ToViewport(world) is { } point ? Owner.ToWorld(new Vector3(point * Owner.Size / 2, 0)).AsVector2() : null;

    internal SceneObject? Pick(Vector2 point) => Enabled && Flat.TryToLocal(Owner.WorldMatrix, point, out var local)
        ? Picking.Cast(Camera.Stage, Camera.RayThrough(local / Owner.Size * 2))
        : null;
}
