using EG;
using MY;

namespace Brimwick.Content.Shell;

/// <summary>An item seen large, under its place on the bar and its name.</summary>
internal static class CloseUpWindow
{
    private const int Badges = 20;
    private static readonly Vector2 PicturePlace = new(-6, -58);

    /// <summary>The close-up manager, on an object that holds the window.</summary>
    /// <param name="items">Every item of the story.</param>
    /// <param name="presenter">The story's way of changing from one item to the next.</param>
    /// <param name="stage">Goes behind every close-up.</param>
    public static ItemDetail Build(IEnumerable<StoryItem> items, BaseItemDetailUI presenter, SceneObject stage)
    {
        var units = new SceneObject("CloseUps").With(items.Select(Unit));
        var pictures = units.Children.ToDictionary(unit => unit.Name["D__".Length..], unit => unit.Child("Picture")!.Child("Fit")!);
        Combining.BothWays(pictures, () => Ui.Area(StoryItem.Side, StoryItem.Side), reach: 12);
        // A solid room shows its items on a stage of its own, where each is a thing that answers, and leaves these empty.
        PlainCloseUps.Answer(pictures, () => Ui.Area(StoryItem.Side, StoryItem.Side), reach: 12);
        var viewer = new Viewer();
        var window = Windows.Closable("CloseUp", Windows.Card(980, 1040).With(
            Ui.Paper("sheet", 890, 820).Tinted(Palette.PaleMint).At(PicturePlace).With(
                Ui.Paper("disc", 740, 740).Tinted(Rgba.White.WithAlpha(0.6f)),
                stage),
            units), viewer);

        return new SceneObject("ItemDetail").With(
            new UnitGetter { unitRoot = units },
            presenter,
            new ItemDetailNameUI { noSprites = [.. Enumerable.Range(1, Badges).Select(Ui.Number)] },
            window).Add(new ItemDetail { window = viewer, openDetailAudio = Sounds.Open, closeDetailAudio = Sounds.Close });
    }

    private static SceneObject Unit(StoryItem item) => new SceneObject($"D__{item.ID}").Hidden().With(
        new CanvasGroup(),
        new ItemDetailUnit(),
        // A bare number would be taken for a clue.
        Ui.Paper("tag", 210, 72).Tinted(Palette.Mint).At(-344, 432).With(
            Ui.Text(new("もちもの", "Item"), Lettering.Small, 116, 50).At(-28, 0),
            Ui.Picture(Ui.Number(1)).Sized(54, 54).At(64, 0).As(out var badge)),
        NamePlate(item.Name.En),
        NamePlate(item.Name.Jp).As(out var japanese),
        new SceneObject("Picture").At(PicturePlace).As(out var picture).With(
            new SceneObject("Fit").Scaled(StoryItem.CloseUpScale).With(item.CloseUp)),
        new ItemDetailUnitUI { itemNameImgJp = japanese.Require<Image>(), noImg = badge.Require<Image>(), imageObj = picture });

    /// <summary>Opaque, since the Japanese name is laid over the English one.</summary>
    private static SceneObject NamePlate(string name) => Ui.Fill("Name", Palette.Paper).Sized(590, 96).At(75, 432).With(
        new SceneObject("Text").Filling().With((Lettering.Strong with { Size = 54, FlushLeft = true }).Label(name)));
}
