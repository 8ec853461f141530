namespace Brimwick.Engine;

/// <summary>Text that wraps inside its rectangle, and shrinks when it still would not fit.</summary>
public class Label : Graphic
{
    public Label() => RaycastTarget = false;

    public string Text
    {
        get;
        set
        {
            Change(ref field, value);
            OnTextSet();
        }
    } = "";

    /// <summary>The text as it appears, without markup.</summary>
    public virtual string PlainText => Text;

    public float FontSize { get; set => Change(ref field, value); } = 40;

    public bool Bold { get; set => Change(ref field, value); }

    /// <summary>The point of the rectangle the text leans to: (0, 0) centres it, (-0.5, 0.5) is the top left.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); }

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1.3f;

    public float OutlineWidth { get; set => Change(ref field, value); }

    public Rgba OutlineColor { get; set => Change(ref field, value); } = Rgba.Black;

    protected virtual void OnTextSet() { }
}
