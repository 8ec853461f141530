namespace Brimwick.Engine;

/// <summary>How one character of a rich label differs from the label; without a colour it takes the label's.</summary>
public readonly record struct CharacterStyle(bool Bold, Rgba? Color, Vector2 Offset, float Alpha);
