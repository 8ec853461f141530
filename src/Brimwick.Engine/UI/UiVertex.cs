namespace Brimwick.Engine;

/// <summary>A corner of a flat triangle in its graphic's own space. Texture coordinates start at the top left.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Rgba Color);
