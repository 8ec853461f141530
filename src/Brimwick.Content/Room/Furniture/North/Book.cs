/*
 * Builds the open comic on the floor with two views, one of the whole book and one of its
 * right-hand page, which leads back to the first. Entering the first view runs a relay that picks
 * one of two captions by the flags for the torn pieces and page 7. The same flags decide when the
 * hint about mending the page is offered.
 */
using EG;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The comic, lying open on the floor. Going right up to it starts the visit.</summary>
internal static class Book
{
    /// <summary>
    /// The pages sit half this width to either side of the spine, so x = 14 is the middle of the
    /// right page, where BookNear looks.
    /// </summary>
    private const float PageWidth = 28;
    private const float PageHeight = 35;

    public static void Furnish(Bedroom room)
    {
        var spot = room.Place(nameof(Book), Wall.North, x: -48, z: 118);
        var view = spot.View("Book", at: (0, 2, 0), span: 78, pitch: 58);
        var near = spot.View("BookNear", at: (PageWidth / 2, 3, 0), span: 12, pitch: 88, back: "Book");
        var allPieces = Enumerable.Range(1, 10).Select(piece => $"GetPiece{piece}").ToArray();

        // Says that going in is safe and how to come back, and, once the pieces are all found, where they belong.
        var invitation = room.Caption(new(
            "ぼくのマンガ！さわると中に行けそう。\n6ページ目のドアから、もどれるはず。",
            "My comic! Touch a page to go in.\nThe door on page 6 leads back here."));
        var mended = room.Caption(new(
            "切れはしが10枚そろった！\nマンガの中なら、ページにもどせそう。",
            "All ten pieces! Inside the comic,\nthey could mend the torn page."));
        // One matching flag is enough to refuse: with nine pieces found, the tenth's negated flag
        // still matches and the invitation shows. With all ten the other caption shows, until
        // UnlockPage7 brings the invitation back.
        var told = Gimmicks.Relay("MendedPage")
            .RefusedWhen([.. allPieces.Select(piece => (FlagEqualGroup)$"!{piece}"), "UnlockPage7"])
            .Triggers(mended).OnRefusal(invitation);
        spot.Add(
            view.Entrance(68, 20, 48).At(0, 8, 0).Triggers(told),
            told,
            near.Entrance(2 * PageWidth, 8, PageHeight).At(0, 2, 0),
            Shadow(66, 44, corner: 4).At(2, 0.9f, 1),
            Group(
                Slab(2 * PageWidth + 4, PageHeight + 3, 1, Coral),
                Pages("room/book").At(-PageWidth / 2, 0, 1.4f),
                Pages("room/book-door").At(PageWidth / 2, 0, 1.4f),

                // All that is left of the last page.
                Cutout("M0 -17 H2 L4 -13 L2 -9 L5 -5 L2.5 0 L4.5 5 L2 9 L4 13 L2 17 H0Z", 0.1f, White).Turned(0, -50, 0).At(0, 0, 2.4f))
                .Lying().At(0, 1.6f, 0));

        room.Hint("Page7", [.. allPieces.Select(piece => (FlagEqualGroup)piece), "!UnlockPage7", "!UnlockToyBox"],
            new("切れはしが10枚そろったね。もとは、どの本のページだったのかな？", "You have all ten pieces. Which book were they torn from?"),
            new("床のマンガに入り、切れはしのボタンを押して、できあがったページをタップしよう。7ページ目を読んだら、6ページ目のドアからもどろう。",
                "Enter the comic, press the pieces button and tap the mended page. Read page 7, then come back through the door on page 6."),
            "comic/page7/whole#page");
    }

    private static SceneObject Pages(string art) => Group(Box(PageWidth, PageHeight, 1.8f, Paper), Decal(art, PageWidth).At(0, 0, 1));
}
