/*
 * Pairs one pointer event with the callback PointerEventList runs for it.
 */
namespace Brimwick.Engine;

public class PointerEventEntry(PointerEvent kind, Action callback)
{
    public PointerEvent Kind => kind;

    public Action Callback => callback;
}
