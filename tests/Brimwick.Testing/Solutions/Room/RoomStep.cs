namespace Brimwick.Testing;

/// <summary>The kinds of step that come up again and again in the 3D room.</summary>
internal static class RoomStep
{
    public static Step Take(string id, string open, string item, string view) => new(id, open, done: $"Get{item}", p =>
    {
        p.GoTo(view);
        p.Click($"IO__{item}");
    });

    /// <summary>Fits one item to another in its close-up.</summary>
    public static Step Combine(string id, string open, string flag, string item, string into) => new(id, open, done: flag, p =>
    {
        p.OpenCloseUp(into);
        p.Use(item, $"AI__{flag["Attach".Length..]}");
    });

    /// <summary>A torn piece that lies about in plain sight.</summary>
    public static Step Piece(int number, string view) => new($"Piece{number}", open: "GetScissors", done: $"GetPiece{number}", p =>
    {
        p.GoTo(view);
        p.Click($"BT__Piece{number}");
    });
}
