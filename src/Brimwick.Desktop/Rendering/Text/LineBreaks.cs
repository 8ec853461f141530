using System.Text;

namespace Brimwick.Desktop.Rendering;

/// <summary>Where a line may end: between English words, and between Japanese characters as their typesetting allows.</summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "、。，．・：；？！ー〜～…‥）］｝」』】〉》’”ゝゞヽヾ々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ％,.:;?!)]}%";

    private const string NeverLast = "（［｛「『【〈《‘“([{";

    private const string ClauseEndings = "、。？！…";

    /// <summary>The last kana of particles and verb forms. Those that join a compound, as in 引き出し or 持ち物, are not among them.</summary>
    private const string PhraseEndings = "のはがをにでともへやてらばなたるく";

    public static bool IsBlank(Rune character) => character.Value is ' ' or '\u3000' or '\t' or '\r';

    public static bool Allowed(Rune before, Rune after) =>
        !IsBlank(after) && (IsBlank(before) || (!In(NeverFirst, after) && !In(NeverLast, before)
            && (IsJapanese(before) || IsJapanese(after) || (before.Value is '-' or '—' && Rune.IsLetter(after)))));

    /// <summary>
    /// Whether an allowed break also falls between phrases. Japanese has no blanks to tell, so this goes by the script:
    /// a phrase tends to start with kanji or katakana and to end in hiragana.
    /// </summary>
    public static bool EndsPhrase(Rune earlier, Rune before, Rune after)
    {
        if (IsBlank(before) || !(IsJapanese(before) || IsJapanese(after))
            || EndsClause(before) || In(NeverLast, after) || before.Value == 'を' || (before.Value == '・' && !Rune.IsDigit(after)))
        {
            return true;
        }

        // Within a run of hiragana, only a lone particle straight after a noun can be told from a part of a word.
        return IsHiragana(after)
            ? !IsHiragana(earlier) && In("のに", before) && !In("のはがをにでとも", after)
            : In(PhraseEndings, before) || (earlier.Value, before.Value) is ('な', 'い');
    }

    public static bool EndsClause(Rune character) => In(ClauseEndings, character);

    private static bool IsHiragana(Rune character) => character.Value is >= 'ぁ' and <= 'ゞ';

    private static bool In(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);

    private static bool IsJapanese(Rune character) => character.Value >= 0x2E80;
}
