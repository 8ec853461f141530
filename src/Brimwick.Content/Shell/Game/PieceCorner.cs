using MY;

namespace Brimwick.Content.Shell;

/// <summary>The button and the window of the last page's ten torn pieces.</summary>
internal static class PieceCorner
{
    private const float PageScale = 0.7f;

    /// <summary>How much further apart than in the whole page the loose pieces lie.</summary>
    private const float Spread = 1.17f;

    /// <summary>The height at which the collection starts its "+1".</summary>
    private const float PlusOneStart = 604;

    /// <param name="story">Decides what the mended page invites the player to do.</param>
    /// <param name="buttonPlace">Where the button lies.</param>
    /// <param name="pickupPlace">Goes over the mended page, in that page's own coordinates.</param>
    public static PieceMain Build(Story story, Vector2 buttonPlace, SceneObject pickupPlace)
    {
        var numbers = Enumerable.Range(1, 10).ToArray();
        SceneObject[] pieces = [.. numbers.Select(k => Ui.Picture($"shell/pieces#piece{k}"))];
        SceneObject[] gaps = [.. numbers.Select(k => Ui.Picture($"shell/pieces#gap{k}"))];
        SceneObject[] places = [.. pieces.Select(piece => new SceneObject("Place").At(piece.Require<Image>().Sprite!.Offset))];
        SceneObject[] loose = [.. places.Select((place, i) =>
            new SceneObject($"Piece{i + 1}").At(place.LocalPosition * Spread).Turned(i % 3 * 2.5f - 2.5f).With(gaps[i], pieces[i]))];
        Words invitation = story == Story.Main
            ? new("ページをタップして、マンガにもどそう！", "Tap the page to put it back!")
            : new("このページを、マンガの中へ持っていこう！", "Now take this page into the comic!");

        var window = Windows.Titled("Pieces", new("やぶれたページ", "The torn page"), Windows.Card(980, 1270).At(0, 250).With(
            new SceneObject("Page").At(-6, 14).Scaled(PageScale).With(places).With(loose),
            new SceneObject("Count").At(0, -560).With(
                new CanvasGroup().As(out var tally),
                Ui.Picture(Ui.Number(0)).Sized(84, 84).At(-70, 0).As(out var count),
                Ui.Text(Words.Same("/ 10"), Lettering.Strong, 130, 64).At(36, 0)),
            new SceneObject("Mended").At(-6, 14).As(out var mended).With(
                new Mask(),
                Ui.Fill("Paper", Palette.Paper).Sized(900, 1140).At(0, -54),
                Ui.Picture("comic/page7/whole#page").Scaled(PageScale).With(Ui.Paper("border", 1036, 1292), pickupPlace),
                Ui.Text(invitation, Lettering.Strong, 840, 70).At(0, -540)),
            Ui.Paper("disc", 0, 0).With(new CanvasGroup()).As(out var glow)));

        // The count stands where the mended page has its invitation, and has nothing more to tell once the page is whole.
        window.Add(new GivesWay { cover = mended, group = tally });

        var (open, close) = (Art.Get("shell/piece-button#open"), Art.Get("shell/piece-button#close"));
        // The window opens under the lines said over the picture, which have nothing to say of it.
        var button = Buttons.Squashing("OpenPieces", Ui.Picture(open).As(out var face)).At(buttonPlace)
            .OnClick(() => Captions.PutAway(Run.Current.Scene!));
        window.Require<ViewerTouchUI>().toggleUI = [button.Touch()];
        var corner = new SceneObject("PieceCorner").With(
            window,
            button,
            // It rises from the button itself, over the frame, whose colour stays the same whether the room is lit or dark.
            new SceneObject("Gain").At(buttonPlace + new Vector2(-20, 30 - PlusOneStart)).With(
                new SceneObject("PlusOne").As(out var plusOne).With(
                    new CanvasGroup { Alpha = 0 },

                    // On a burst of its own, since the top of its rise lies over the picture, whatever colour that is.
                    new SceneObject("Burst").Sized(210, 143).Turned(-8).With(new Image(Art.Get("comic/sound-word")) { RaycastTarget = false }),
                    new SceneObject("Count").Turned(-8).With((Lettering.Display with { Color = Palette.Gold, Size = 84, Outline = 9 }).Label("+1")))));

        return corner.Add(new PieceMain
        {
            pieceRoot = button,
            pieceViewer = window.Require<Viewer>(),
            pieceBtn = face,
            piecesSpr = open,
            closeSpr = close,
            plusOne = plusOne,
            complete = mended,
            completeEffect = glow,
            getPieceAudio = Sounds.PieceGet,
            combinePieceAudio = Sounds.PiecesCombine,
            amountImg = count.Require<Image>(),
            numbersSprs = [.. numbers.Prepend(0).Select(Ui.Number)],
            pieces = [.. pieces],
            piecesBorder = [.. gaps],
            piecesParent = [.. loose],
            piecesCombineRef = [.. places],
        });
    }
}
