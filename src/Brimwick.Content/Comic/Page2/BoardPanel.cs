/*
 * Builds the pinboard, whose one useful piece is the memo. Picking it up supplies the item that
 * Page2Items shows in close-up and the notebook's frame takes; the postcard, snapshot and rosette
 * only react to touch.
 */
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>A pinboard of keepsakes, with the folded memo among them.</summary>
internal static class BoardPanel
{
    private static readonly Sheet Art = ComicPage.Sheet("page2/board");

    /// <summary>
    /// smile and postcard are filled by the buttons above them in the list, so they have to come
    /// after.
    /// </summary>
    public static ComicPanel Build() => new("Board", [(424, 502), (992, 470), (992, 770), (412, 790)], new SceneObject("Board").With(
        Art.Layer("backdrop"),
        Button("Postcard", Sounds.TouchPaper, Art.Area(832, 548, 104, 88))
            .Triggers(Captions.At(Art.Point(700, 742), 420, new(
                "ロケットの絵はがきだ。\nここにかざっておこう。", "A rocket postcard.\nIt looks nice right where it is.")).As(out var postcard)),
        Button("Snapshot", Sounds.TouchPaper, Art.Area(486, 558, 120, 144))
            .Triggers(SoundWords.At(Art.Point(630, 560), 130, new Words("ニコッ", "CHEESE!")).As(out var smile)),
        Prop(Art.Thing("rosette"), Sounds.TouchCloth),
        Pickup("Memo", Art.Thing("memo")),
        smile, postcard));
}
