using MY;

namespace Brimwick.Content.Shell;

/// <summary>The buttons that lead out of the game: share, store page and website.</summary>
public sealed class OutsideLinks
{
    /// <param name="button">Makes a button, in the style of the menu at hand, from its name, caption and icon.</param>
    public OutsideLinks(Func<string, Words, string, SceneObject> button)
    {
        Share = button("Share", new("シェア", "Share"), "share").Sounding(Sounds.Confirm);
        Share.Add(new Share { shareBtn = Share.Touch(), appData = AppData.App });

        Store = button("Store", new("ストア", "Store"), "store").Sounding(Sounds.Tap);
        Store.OnClick(Store.Add(Review).LinkReview);

        Website = button("Website", new("公式サイト", "Website"), "web");
        Website.Add(new WebLink { touch = Website.Touch(), data = AppData.Links, ID = AppData.WebsiteID, modal = Confirmation });
    }

    public SceneObject Share { get; }

    public SceneObject Store { get; }

    public SceneObject Website { get; }

    public Review Review { get; } = new() { appData = AppData.App };

    /// <summary>Belongs above the menu that holds the buttons.</summary>
    public Modal Confirmation { get; } = Windows.Question("OpenWebsite",
        new("ブラウザで公式サイトを\n開きますか？", "Open the website\nin your browser?"), new("開く", "Open"));
}
