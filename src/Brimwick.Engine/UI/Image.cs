namespace Brimwick.Engine;

/// <summary>A tinted sprite stretched over its rectangle or, without a sprite, a rectangle of plain colour.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    /// <summary>The share of the width that is drawn, from the left.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Shrinks one side so that the sprite keeps its proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set => Change(ref field, value); }

    /// <summary>The size at which the picture appears.</summary>
    public Vector2 DrawnSize => PreserveAspect && Sprite is { Size: var natural }
        ? natural * MathF.Min(Owner.Size.X / natural.X, Owner.Size.Y / natural.Y)
        : Owner.Size;

    /// <summary>Replaces the list's content with the image's triangles. Override to reshape them.</summary>
    public virtual void BuildMesh(List<UiVertex> triangles)
    {
        triangles.Clear();
        var size = DrawnSize;
        var inset = new Vector2(MathF.Min(Sprite?.Border ?? 0, MathF.Min(size.X, size.Y) / 2));
        var uvInset = Sprite is null ? default : new Vector2(Sprite.Border) / Sprite.Size;
        ReadOnlySpan<Vector2> edges = [Vector2.Zero, inset, size - inset, size];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, uvInset, Vector2.One - uvInset, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var (left, top) = (edges[column].X, edges[row].Y);
                var (right, bottom) = (MathF.Min(edges[column + 1].X, size.X * FillAmount), edges[row + 1].Y);
                if (right > left && bottom > top)
                {
                    var (u0, v0, v1) = (uvs[column].X, uvs[row].Y, uvs[row + 1].Y);
                    float u1 = float.Lerp(u0, uvs[column + 1].X, (right - left) / (edges[column + 1].X - left));
                    AddQuad(
                        triangles,
                        Corner(left, top, u0, v0),
                        Corner(right, top, u1, v0),
                        Corner(right, bottom, u1, v1),
                        Corner(left, bottom, u0, v1));
                }
            }
        }

        UiVertex Corner(float x, float y, float u, float v) => new(new(x - size.X / 2, size.Y / 2 - y), new(u, v), Color);
    }

    protected override void OnAttach()
    {
        if (Sprite is not null && Owner.Size == Vector2.Zero)
        {
            Owner.Size = Sprite.Size;
        }
    }
}
