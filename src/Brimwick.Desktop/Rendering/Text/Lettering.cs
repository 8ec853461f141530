using System.Runtime.CompilerServices;
using System.Text;

namespace Brimwick.Desktop.Rendering;

/// <summary>
/// A label laid out as pictures, outlines first: one for all of a plain label, one for each character of a rich one.
/// It is kept until the label changes in more than colour or in how its characters are moved and faded.
/// </summary>
internal sealed class Lettering
{
    private static readonly ConditionalWeakTable<Label, Lettering> Known = [];

    private readonly (TextFrame, string Markup, bool Bold, float OutlineWidth) _source;

    private Lettering(Label label)
    {
        _source = SourceOf(label);
        var layout = new TextLayout(TextFrame.Of(label), (rune, index) => GlyphAt(rune, index).Advance);
        var inked = layout.Lines.SelectMany(line => line).Where(placed => !Rune.IsWhiteSpace(placed.Rune));
        var groups = inked.Chunk(label is RichLabel ? 1 : Math.Max(1, label.PlainText.Length)).ToList();
        float[] spreads = label.OutlineWidth > 0 ? [label.OutlineWidth * layout.FontSize / label.FontSize, 0] : [0];
        Pieces =
        [
            .. from spread in spreads
               from characters in groups
               let picture = new TextPicture([.. characters.Select(c => (GlyphAt(c.Rune, c.Index), c.Origin))], layout.FontSize, spread)
               select new Piece(picture, picture.Centre, IsOutline: spread > 0, characters[0].Index),
        ];

        Fonts.Glyph GlyphAt(Rune rune, int index) =>
            Fonts.Find(rune, label.Bold || (label is RichLabel rich && rich.Characters[index].Bold));
    }

    public Piece[] Pieces { get; }

    public static Lettering Of(Label label)
    {
        if (!Known.TryGetValue(label, out var lettering) || lettering._source != SourceOf(label))
        {
            Known.AddOrUpdate(label, lettering = new Lettering(label));
        }

        return lettering;
    }

    private static (TextFrame, string, bool, float) SourceOf(Label label) =>
        (TextFrame.Of(label), label.Text, label.Bold, label.OutlineWidth);

    /// <param name="Character">The index in the label's text of the picture's first character.</param>
    public readonly record struct Piece(Picture Picture, Vector2 Centre, bool IsOutline, int Character);
}
