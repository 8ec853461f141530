namespace Brimwick.Testing;

/// <summary>The kinds of step that come up again and again in the 3D room.</summary>
internal static class RoomStep
{
    public static Step Take(string id, string open, string item, string view) => new(id, open, done: $"Get{item}", p =>
    {
        p.GoTo(view);
        p.Click($"IO__{item}");
    });

    /// <summary>A step that begins by going to a view.</summary>
    public static Step At(string view, string id, string open, string done, Action<Player> play) => new(id, open, done, p =>
    {
        p.GoTo(view);
        play(p);
    });

    /// <summary>Fits one item to another in its close-up.</summary>
    public static Step Combine(string id, string open, string flag, string item, string into) => new(id, open, done: flag, p =>
    {
        p.OpenCloseUp(into);
        p.Use(item, $"AI__{flag["Attach".Length..]}");
    });

    /// <summary>A torn piece, which lies about in plain sight unless it has to be uncovered.</summary>
    public static Step Piece(int number, string view, string open = "GetScissors", Action<Player>? uncover = null) =>
        At(view, $"Piece{number}", open, done: $"GetPiece{number}", p =>
        {
            uncover?.Invoke(p);
            p.Click($"BT__Piece{number}");
        });
}
