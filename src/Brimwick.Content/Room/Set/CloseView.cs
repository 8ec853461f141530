using EG;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>A view of one piece of furniture.</summary>
public sealed class CloseView(Bedroom room, string id, SceneObject unit, SceneObject backUnit, SceneObject eye, float distance, float span)
{
    private SceneObject Unit => unit;

    /// <summary>
    /// An invisible box that leads here from the back view, and from any other close view where what it holds is seen but
    /// nothing there takes the touch.
    /// </summary>
    public SceneObject Entrance(float width, float height, float depth)
    {
        var size = new Vector3(width, height, depth);
        return Gimmicks.Named(id, new ViewMoveGimmick { view = id })
            .With(new Reach(backUnit), new HitBox(size), room.Visit(id, Group("Visit", new HitBox(size))));
    }

    /// <summary>As <see cref="Near(IEnumerable{ISceneNode})"/>, touched also from the view <paramref name="alsoFrom"/>.</summary>
    public SceneObject Near(string alsoFrom, params IEnumerable<ISceneNode> parts) =>
        Group($"Near{id}", new Reach(unit, room.View(alsoFrom))).With(parts);

    /// <summary>Things that are seen from everywhere but touched only from here.</summary>
    public SceneObject Near(params IEnumerable<ISceneNode> parts) => Group($"Near{id}", new Reach(unit)).With(parts);

    /// <summary>Things that lie in this view and are seen well enough from another to be touched there too.</summary>
    public SceneObject Near(CloseView alsoFrom, params IEnumerable<ISceneNode> parts) =>
        Group($"Near{id}", new Reach(unit, alsoFrom.Unit)).With(parts);

    /// <summary>
    /// Holds something up in front of the camera, where the picture is 100 wide. Its parent must lie at the spot's origin.
    /// </summary>
    public SceneObject Held(params IEnumerable<ISceneNode> parts) =>
        Group(Group(parts).At(0, 0, -distance / 2).Scaled(span / 200))
            .At(eye.LocalPosition).Turned(eye.LocalEulerAngles.X, eye.LocalEulerAngles.Y, 0);
}
