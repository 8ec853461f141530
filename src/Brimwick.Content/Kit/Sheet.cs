namespace Brimwick.Content;

/// <summary>One art file whose sprites are drawn in place, so that its layers line up in the scene by themselves.</summary>
public sealed class Sheet(string file, Vector2 size)
{
    /// <summary>An item's file.</summary>
    public static Sheet Item(string file) => new($"items/{file}", new Vector2(600));

    public Sprite Sprite(string id) => Art.Get($"{file}#{id}");

    /// <summary>A layer that catches the pointer with its box.</summary>
    public SceneObject Thing(string id) => new SceneObject(id).At(Sprite(id).Offset).With(new Image(Sprite(id)));

    /// <summary>A layer too small to hit, with a touch area of the given size about its middle.</summary>
    public SceneObject Thing(string id, float width, float height) => Layer(id).With(Ui.Area(width, height));

    /// <summary>A layer that the pointer passes through.</summary>
    public SceneObject Layer(string id) => new SceneObject(id).At(Sprite(id).Offset).With(new Image(Sprite(id)) { RaycastTarget = false });

    /// <summary>An invisible touch area, given like a box in the file.</summary>
    public SceneObject Area(float x, float y, float width, float height) => Ui.Area(width, height).At(Point(x + width / 2, y + height / 2));

    /// <summary>A holder that turns and scales about a point of the file, with the layers staying where they were drawn.</summary>
    public SceneObject Pivot(float x, float y, params SceneObject[] layers) =>
        new SceneObject("Pivot").At(Point(x, y)).With(new SceneObject("Layers").At(-Point(x, y)).With(layers));

    /// <summary>A point of the file in the scene's coordinates.</summary>
    public Vector2 Point(float x, float y) => new(x - size.X / 2, size.Y / 2 - y);
}
