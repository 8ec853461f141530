namespace MY;

/// <summary>An entry that an <see cref="ETButton"/> made, as opposed to one that the scene placed.</summary>
public sealed class ETButtonEntry(PointerEvent kind, Action action) : PointerEventEntry(kind, action)
{
    public Action f => Callback;
}
