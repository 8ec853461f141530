namespace Brimwick.Engine;

/// <summary>Takes over a press that travels, and the wheel, on its object and everything below it.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 position, Vector2 delta);

    /// <summary>Positive is away from the player.</summary>
    void OnWheel(float notches);
}
