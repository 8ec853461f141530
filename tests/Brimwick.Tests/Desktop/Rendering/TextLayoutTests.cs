/*
 * Lays out short texts and compares line breaks, font size and positions. Every character is given
 * an advance of 1, so at size 10 each is 10 wide and the expected numbers can be worked out by
 * hand.
 */
using Brimwick.Desktop.Rendering;

namespace Brimwick.Tests.Desktop;

public class TextLayoutTests
{
    [Theory]
    [InlineData("the toy box is shut", 7, "the toy|box is|shut")]
    [InlineData("a close-up", 8, "a close-|up")]
    [InlineData("one\n\ntwo", 9, "one||two")]
    [InlineData("かぎがある。あけよう", 5, "かぎがあ|る。|あけよう")]
    [InlineData("上の引き出しをタップしよう", 6, "上の|引き出しを|タップしよう")]
    [InlineData("机のいちばん上にはカギ", 7, "机の|いちばん上には|カギ")]
    [InlineData("開けて、中のページ", 7, "開けて、|中のページ")]
    [InlineData("数字を4・7・2に", 7, "数字を|4・7・2に")]
    [InlineData("たなを続けて3回タップ", 8, "たなを続けて|3回タップ")]
    [InlineData("これは「カギ」だ", 4, "これは|「カギ」|だ")]
    [InlineData("赤いロボット", 4, "赤いロ|ボット")]
    [InlineData("あのCDをかける", 3, "あの|CDを|かける")]
    public void LinesBreakWhereTheLanguageAllows(string text, int columns, string expected)
    {
        // Seven columns make a width of 70, and the height of 1000 leaves no reason to shrink.
        var layout = Lay(text, new(columns * 10, 1000));

        Assert.Equal((expected, 10f), (LinesOf(layout), layout.FontSize));
    }

    [Theory]
    [InlineData("abcdefgh", 60, 100, "abcdefgh", 7.5f)]
    [InlineData("ab cd ef gh", 50, 20, "ab cd|ef gh", 8)]
    public void TextShrinksRatherThanSplitAWordOrOverflow(string text, float width, float height, string lines, float largest)
    {
        var layout = Lay(text, new(width, height));

        Assert.Equal(lines, LinesOf(layout));
        // Eight letters in a width of 60 allow 7.5. Two lines spaced at 1.5 take 2.5 sizes, so a
        // height of 20 allows 8. The result may fall up to 5% short.
        Assert.InRange(layout.FontSize, largest * 0.95f, largest);
    }

    [Fact]
    public void TextLeansToItsAlignmentWithoutTrailingBlanks()
    {
        var centred = Lay("ab ", new(100, 50)).Lines[0][0].Origin;
        var topRight = Lay("ab ", new(100, 50), new(0.5f, 0.5f)).Lines[0][0].Origin;

        // Without the blank the text is 20 wide, so it starts at -10 when centred and at 50 - 20 =
        // 30 when right-aligned.
        Assert.Equal((-10f, 30f), (centred.X, topRight.X));
        Assert.Equal(20, topRight.Y - centred.Y, tolerance: 0.001);
    }

    private static TextLayout Lay(string text, Vector2 size, Vector2 alignment = default) =>
        new(new TextFrame(text, size, FontSize: 10, alignment, LineSpacing: 1.5f), advanceOf: (_, _) => 1);

    /// <summary>
    /// An empty line leaves two bars side by side, as in "one||two".
    /// </summary>
    private static string LinesOf(TextLayout layout) =>
        string.Join('|', layout.Lines.Select(line => string.Concat(line.Select(placed => placed.Rune))));
}
