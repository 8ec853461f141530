namespace Brimwick.Engine;

/// <summary>A switch for pointer input. While it is off, nothing at or below its object can be hit, whatever lies further down.</summary>
public sealed class UiRaycaster : Component
{
    public bool Enabled { get; set => Change(ref field, value); } = true;
}
