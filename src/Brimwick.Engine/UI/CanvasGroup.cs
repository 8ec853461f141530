namespace Brimwick.Engine;

/// <summary>Fades, and shields from the pointer, its object and everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>When false the pointer passes through. Alpha has no bearing on it.</summary>
    public bool BlocksRaycasts { get; set => Change(ref field, value); } = true;
}
