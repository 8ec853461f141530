namespace Brimwick.Engine;

/// <summary>An object's callbacks for pointer events, run in list order.</summary>
public sealed class PointerEventList : Component, IPointerHandler
{
    public List<PointerEventEntry> Entries { get; init; } = [];

    public void OnPointer(PointerEvent kind)
    {
        foreach (var entry in Entries.FindAll(entry => entry.Kind == kind))
        {
            entry.Callback();
        }
    }
}
