/*
 * Holds the fixed list of adverts that the banner and the full-screen card draw on, each with its
 * art keys, a colour and wording in both languages. LocalAdProvider steps through the list in
 * order, and both views add the same mark to whatever they show.
 */
namespace Brimwick.Content.Providers;

/// <summary>An advert for one of the bedroom's toys.</summary>
internal sealed record Advert(string Poster, string Toy, Rgba Color, Words Name, Words Slogan)
{
    /// <summary>
    /// Adverts come up in this order and then start over. The list must not be empty, because the
    /// provider takes its index modulo the count.
    /// </summary>
    public static IReadOnlyList<Advert> All { get; } =
    [
        new("shell/adverts#car", "items/car#item", Palette.Gold,
            new("ラジコンカー ビュンビュン号", "The Zoomer Toy Car"),
            new("ベッドの下まで ひとっ走り！（電池は別売り）", "Goes where arms can't! Battery not included.")),
        new("shell/adverts#gun", "items/gun#item", Palette.Mint,
            new("おもちゃの宇宙銃", "The Space Popper"),
            new("宇宙じゅうの まとが ふるえあがる！", "Feared by targets across the galaxy!")),
        new("shell/adverts#toy-box", "items/toy-box#item", Palette.LightWood,
            new("ひみつの おもちゃ箱", "The Secret Toy Chest"),
            new("なんでも しまえる。カギは なくさないでね。", "Keeps everything safe. Don't lose the key.")),
    ];

    /// <summary>The mark that tells an advert from the game.</summary>
    public static SceneObject Mark() => Ui.Tag(new("広告", "AD"), Rgba.White, 110);
}
