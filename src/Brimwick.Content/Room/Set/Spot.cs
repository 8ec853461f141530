using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>Where a piece of furniture stands. Its origin is on the floor, with z pointing away from the wall.</summary>
public sealed class Spot(Bedroom room, Wall wall, SceneObject root)
{
    private const float FocalLength = 45;

    public SceneObject Root => root;

    public Wall Wall => wall;

    /// <summary>The IDs of its close views.</summary>
    public List<string> Views { get; } = [];

    public Spot Add(params IEnumerable<ISceneNode> parts)
    {
        root.With(parts);
        return this;
    }

    /// <summary>A close view.</summary>
    /// <param name="id">Its ID in saves and gimmicks.</param>
    /// <param name="at">The point in the middle of the picture.</param>
    /// <param name="span">How wide the picture is at that point. A touch target needs a tenth of this.</param>
    /// <param name="pitch">Degrees that the camera looks down.</param>
    /// <param name="yaw">Degrees that the camera has walked round to the right.</param>
    /// <param name="back">The view it is entered from and leads back to; by default the wall's.</param>
    public CloseView View(string id, (float X, float Y, float Z) at, float span, float pitch = 10, float yaw = 0, string? back = null)
    {
        var eye = root.AddChild(Group($"{id}Eye").Turned(-pitch, yaw, 0));
        float distance = span * FocalLength / Camera.FilmWidth;
        eye.At(new Vector3(at.X, at.Y, at.Z) + Vector3.Transform(Vector3.UnitZ * distance, eye.LocalRotation));
        back ??= wall.ToString();
        room.AddView(id, eye, FocalLength).backView = back;
        Views.Add(id);
        return new CloseView(room, id, room.View(id), room.View(back), eye, distance, span);
    }
}
