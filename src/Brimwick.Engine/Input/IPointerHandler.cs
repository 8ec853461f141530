namespace Brimwick.Engine;

/// <summary>Hears the pointer on its object and on everything below it that has no handler of its own.</summary>
public interface IPointerHandler
{
    void OnPointer(PointerEvent kind);
}
