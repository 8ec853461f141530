using System.Runtime.InteropServices;

namespace Brimwick.Desktop.Rendering3D;

/// <param name="Position">In clip space.</param>
/// <param name="Color">Premultiplied, with the room's light already in it.</param>
/// <param name="Surface">How much the surface is shaded, how much it shines, and how much of it is halftone anyway.</param>
/// <param name="Normal">In the light's frame.</param>
/// <param name="Uv">From the picture's top left corner.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct StageVertex(Vector4 Position, Vector4 Color, Vector3 Surface, Vector3 Normal, Vector2 Uv)
{
    /// <summary>The number of floats in each member, in order.</summary>
    public static ReadOnlySpan<int> Layout => [4, 4, 3, 3, 2];
}
