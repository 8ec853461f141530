using System.Text;

namespace Brimwick.Desktop.Rendering;

/// <summary>Text broken into lines and placed in a rectangle, at the largest size up to the asked one at which it fits.</summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.96f;
    private const float SmallestShare = 0.4f;

    /// <summary>Fewer characters of a Japanese clause than this go to the next line with the rest of it.</summary>
    private const int ShortestClauseStart = 5;

    /// <summary>How far the baseline lies below the middle of a line, in font sizes; it centres capitals and kanji alike.</summary>
    private const float Baseline = 0.37f;

    private readonly List<Character> _characters = [];

    /// <param name="advanceOf">The width in font sizes of the character at an index of the text.</param>
    public TextLayout(TextFrame frame, Func<Rune, int, float> advanceOf)
    {
        int index = 0;
        foreach (var rune in frame.Text.EnumerateRunes())
        {
            _characters.Add(new(rune, index, rune.Value is '\n' or '\r' ? 0 : advanceOf(rune, index)));
            index += rune.Utf16SequenceLength;
        }

        // A rectangle without extent is only a point to align to.
        var room = new Vector2(frame.Size.X > 0 ? frame.Size.X : float.MaxValue, frame.Size.Y > 0 ? frame.Size.Y : float.MaxValue);
        FontSize = frame.FontSize;
        var lines = Wrap(room.X / FontSize, out bool splitAWord);
        while ((splitAWord || Height(lines.Count) > room.Y) && FontSize > frame.FontSize * SmallestShare)
        {
            FontSize *= ShrinkStep;
            lines = Wrap(room.X / FontSize, out splitAWord);
        }

        float top = frame.Alignment.Y * (frame.Size.Y - Height(lines.Count)) + Height(lines.Count) / 2;
        Lines = [.. lines.Select((line, row) => Place(line, frame, top - (row * frame.LineSpacing + 0.5f + Baseline) * FontSize))];

        float Height(int lineCount) => ((lineCount - 1) * frame.LineSpacing + 1) * FontSize;
    }

    public float FontSize { get; }

    public IReadOnlyList<Placed[]> Lines { get; }

    private List<List<Character>> Wrap(float width, out bool splitAWord)
    {
        splitAWord = false;
        List<List<Character>> lines = [];
        var (start, lastBreak, lastPhrase, used) = (0, 0, 0, 0f);
        for (int i = 0; i < _characters.Count; i++)
        {
            var (rune, _, advance) = _characters[i];
            if (i > start && LineBreaks.Allowed(_characters[i - 1].Rune, rune))
            {
                lastBreak = i;
                bool clauseJustBegan = lastPhrase > start && i - lastPhrase < ShortestClauseStart
                    && LineBreaks.EndsClause(_characters[lastPhrase - 1].Rune) && !LineBreaks.EndsClause(_characters[i - 1].Rune);
                if (!clauseJustBegan && LineBreaks.EndsPhrase(_characters[Math.Max(0, i - 2)].Rune, _characters[i - 1].Rune, rune))
                {
                    lastPhrase = i;
                }
            }

            used += advance;
            if (rune.Value == '\n')
            {
                EndLine(i, next: i + 1);
            }
            else if (used > width + 0.001f && i > start && !LineBreaks.IsBlank(rune))
            {
                splitAWord |= lastBreak == start;
                int end = lastPhrase > start ? lastPhrase : lastBreak > start ? lastBreak : i;
                EndLine(end, next: end);
                i = end - 1;
            }
        }

        EndLine(_characters.Count, next: 0);
        return lines;

        void EndLine(int end, int next)
        {
            while (end > start && LineBreaks.IsBlank(_characters[end - 1].Rune))
            {
                end--;
            }

            lines.Add(_characters[start..end]);
            (start, lastBreak, lastPhrase, used) = (next, next, next, 0);
        }
    }

    private Placed[] Place(List<Character> line, TextFrame frame, float baseline)
    {
        float width = line.Sum(character => character.Advance) * FontSize;
        float x = frame.Alignment.X * (frame.Size.X - width) - width / 2;
        var placed = new Placed[line.Count];
        for (int i = 0; i < line.Count; i++)
        {
            placed[i] = new(line[i].Rune, line[i].Index, new Vector2(x, baseline));
            x += line[i].Advance * FontSize;
        }

        return placed;
    }

    /// <summary>A character, its index in the text, and its origin on the baseline from the rectangle's middle, y up.</summary>
    public readonly record struct Placed(Rune Rune, int Index, Vector2 Origin);

    private readonly record struct Character(Rune Rune, int Index, float Advance);
}
