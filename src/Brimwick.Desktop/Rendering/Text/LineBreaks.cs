using System.Text;

namespace Brimwick.Desktop.Rendering;

/// <summary>Where a line may end: between English words, and between Japanese characters as their typesetting allows.</summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "、。，．・：；？！ー〜～…‥）］｝」』】〉》’”ゝゞヽヾ々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ％,.:;?!)]}%";

    private const string NeverLast = "（［｛「『【〈《‘“([{";

    public static bool IsBlank(Rune character) => character.Value is ' ' or '\u3000' or '\t' or '\r';

    public static bool Allowed(Rune before, Rune after) =>
        !IsBlank(after) && (IsBlank(before) || (!In(NeverFirst, after) && !In(NeverLast, before)
            && (IsJapanese(before) || IsJapanese(after) || (before.Value is '-' or '—' && Rune.IsLetter(after)))));

    private static bool In(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);

    private static bool IsJapanese(Rune character) => character.Value >= 0x2E80;
}
