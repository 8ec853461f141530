namespace Brimwick.Engine;

/// <summary>Something flat that occupies its object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Rgba Color { get; set => Change(ref field, value); } = Rgba.White;

    /// <summary>Whether the pointer stops at this rectangle. The nearest handler at or above the object gets the event.</summary>
    public bool RaycastTarget { get; set => Change(ref field, value); } = true;

    /// <summary>Appends two triangles; the corners go round from the top left.</summary>
    protected static void AddQuad(List<UiVertex> triangles, UiVertex a, UiVertex b, UiVertex c, UiVertex d) =>
        triangles.AddRange(a, b, c, a, c, d);
}
