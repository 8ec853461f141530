namespace Brimwick.Desktop.Rendering;

/// <summary>Everything about a label, its font aside, that decides where its characters go.</summary>
public readonly record struct TextFrame(string Text, Vector2 Size, float FontSize, Vector2 Alignment, float LineSpacing)
{
    public static TextFrame Of(Label label) => new(label.PlainText, label.Owner.Size, label.FontSize, label.Alignment, label.LineSpacing);
}
