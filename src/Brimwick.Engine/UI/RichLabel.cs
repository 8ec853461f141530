/*
 * Turns marked-up text into plain text plus one style per character, so that single characters can
 * be moved or faded. Setting Text reaches OnTextSet, which rebuilds both together; the style list
 * thus stays as long as PlainText, and one index serves both. Later changes replace a character's
 * whole style through Restyle, which also invalidates the label.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Brimwick.Engine;

/// <summary>A label with &lt;b&gt; and &lt;color=#rrggbb&gt; markup whose characters can be moved and faded one by one.</summary>
public sealed partial class RichLabel : Label
{
    private readonly List<CharacterStyle> _characters = [];
    private string _plainText = "";

    public override string PlainText => _plainText;

    /// <summary>One style for each character of <see cref="PlainText"/>; setting the text resets them.</summary>
    public IReadOnlyList<CharacterStyle> Characters => _characters;

    public void SetCharacterOffset(int index, Vector2 offset) => Restyle(index, _characters[index] with { Offset = offset });

    public void SetCharacterAlpha(int index, float alpha) => Restyle(index, _characters[index] with { Alpha = alpha });

    /// <summary>
    /// Runs on each assignment to Text, even of an equal string, so offsets and alphas set earlier
    /// are lost.
    /// </summary>
    protected override void OnTextSet()
    {
        _characters.Clear();
        var plain = new StringBuilder();
        var style = new CharacterStyle(Bold: false, Color: null, Offset: Vector2.Zero, Alpha: 1);
        string[] pieces = Markup().Split(Text);
        // Split keeps the captured tags, so text sits at even indexes: an a followed by a bold bc
        // gives "a", "b", "bc", "/b" and "", hence three styles.
        for (int i = 0; i < pieces.Length; i++)
        {
            if (i % 2 == 0)
            {
                plain.Append(pieces[i]);
                _characters.AddRange(Enumerable.Repeat(style, pieces[i].Length));
                continue;
            }

            style = pieces[i] switch
            {
                "b" => style with { Bold = true },
                "/b" => style with { Bold = false },
                "/color" => style with { Color = null },
                var color => style with { Color = Rgba.Hex(uint.Parse(color[^6..], NumberStyles.HexNumber, CultureInfo.InvariantCulture)) },
            };
        }

        _plainText = plain.ToString();
        Invalidate();
    }

    /// <summary>
    /// A second capture group would add pieces to the split and break the alternation of text and
    /// tags.
    /// </summary>
    [GeneratedRegex("<(/?b|/color|color=#[0-9a-fA-F]{6})>")]
    private static partial Regex Markup();

    private void Restyle(int index, CharacterStyle style)
    {
        _characters[index] = style;
        Invalidate();
    }
}
