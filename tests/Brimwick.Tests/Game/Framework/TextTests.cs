/*
 * Covers where displayed text comes from and how it reaches the screen: lookup by id in tables and
 * comma-separated data, the switch between Japanese and English objects, and the lines of a talk.
 * The lookups are compared directly, while the other tests inspect which objects are active or
 * what the nested Window recorded.
 */
using MY;
using static Brimwick.Tests.Bench;

namespace Brimwick.Tests.Game;

public sealed class TextTests
{
    [Fact]
    public void TheLastItemOfAnIdWinsAndEveryRepetitionIsReported()
    {
        using var host = Show();
        // The item without an id is second and is found as "2" once SetDefaultID has run. Three
        // items share "1", so the last, "c", wins and two warnings follow, one for each repetition
        // after the first.
        var table = new ScriptableTextData { items = [new("1", "a", "A"), new("", "x", "X"), new("1", "b", "B"), new("1", "c", "C")] };
        table.SetDefaultID();

        Assert.Equal(("c", "X", ""), (table.GetTextJP("1"), table.GetTextEN("2"), table.GetTextEN("3")));
        Assert.True(table.HasOverlappingItem());
        Assert.Equal(Enumerable.Repeat((LogLevel.Warning, "TextData : ID [ 1 ] が重複してるよ〜"), 2), host.Logs);
    }

    /// <summary>
    /// A row is id, Japanese, English. The cases show that a later row with the same id wins,
    /// further columns are ignored, a lone carriage return ends a row, spaces are kept, and a
    /// missing column or id gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("id,old,old\r\nid,あ,a,more\r\n", "あ", "a")]
    [InlineData("other,x,x\rid,, a", "", " a")]
    [InlineData("id,あ", "あ", "")]
    [InlineData("id", "", "")]
    [InlineData("", "", "")]
    public void CommaSeparatedRowsGiveTheirColumnsOrNothing(string csv, string japanese, string english)
    {
        var item = new CSVLocalizeItem { csvFile = csv };
        Assert.Equal((japanese, english), (item.GetTextJP("id"), item.GetTextEN("id")));
    }

    [Theory]
    [InlineData(true, "jp", "表 列")]
    [InlineData(false, "en", "table row")]
    public void LocalisingReachesHiddenObjectsOfEveryKind(bool japanese, string variant, string texts)
    {
        var (children, pair, table, row) = (Variants(), Variants(), Variants(), Variants());
        children.Add(new ActiveLocalizer());
        pair.Add(new ObjectLocalizer { items = [new() { obj_jp = pair.Child("jp"), obj_en = pair.Child("en") }] });
        // Relies on the labels coming in child order, "jp" first, as the viewer below takes them
        // by index.
        var labels = table.GetAllBelow<Label>();
        var data = new ScriptableTextData { items = [new("a", "表", "table")] };
        table.Add(new TextDataLocalizeViewer { items = [new() { data = data, ID = "a", textJP = labels[0], textEN = labels[1] }] });
        row.Add(new CSVLocalizeViewer { items = [new() { csvFile = "a,列,row", ID = "a", jp = row.Child("jp"), en = row.Child("en") }] });
        using var host = Show(children, pair, table, row);
        host.DeviceIsJapanese = japanese;

        host.Get<BaseLocalizer>().LocalizeAll();

        // Single throws unless exactly one variant is active, so showing both or neither also
        // fails.
        var shown = new[] { children, pair, table, row }.Select(obj => obj.Children.Single(child => child.Active)).ToList();
        Assert.All(shown, child => Assert.Equal(variant, child.Name));
        // The first two kinds only switch objects; the last two also fill in text, so they alone
        // are compared.
        Assert.Equal(texts, string.Join(' ', shown.Skip(2).Select(child => child.Require<Label>().Text)));

        static SceneObject Variants() =>
            new SceneObject("Text").Hidden().With(new SceneObject("jp").With(new RichLabel()), new SceneObject("en").With(new RichLabel()));
    }

    [Fact]
    public void ATalkShowsEachLineWithItsSpeakerAndThenFinishes()
    {
        using var host = Show();
        var window = new Window
        {
            nameData = new() { items = [new() { textEN = "Narrator" }, new() { textEN = "Ann" }, new() { textEN = "Bo" }] },
            talkData = new() { items = [new() { actor = ActorType.A2, textEN = "Hello" }, new() { textEN = "Silence" }] },
        };

        // Two calls show the two lines and the other two run past the end, where each finishes the
        // talk again. A2 picks the third name, Bo, and a line without an actor takes the first,
        // Narrator.
        for (int i = 0; i < 4; i++)
        {
            window.UpdateTalk();
        }

        Assert.Equal(["Bo: Hello", "Narrator: Silence", "end", "end"], window.Shown);
    }

    private sealed class Window : BaseTalkWindow
    {
        public List<string> Shown { get; } = [];

        protected override void UpdateTexts(string nameStr, string talkStr) => Shown.Add($"{nameStr}: {talkStr}");

        protected override void FinishTalk() => Shown.Add("end");
    }
}
