/*
 * Puts together the pictures, sparks and sounds of the page-winning movie, hangs them hidden on
 * the frame's overlay and returns the gimmick for the caller to play.
 */
using Brimwick.Content.Shell;
using Brimwick.Main;

namespace Brimwick.Content.Comic;

/// <summary>The stage for winning a page: it flies in over turning rays, and a ring bursts from the button that leads to it.</summary>
internal static class PageGetMovie
{
    public static PageGetMovieGimmick Build(GameFrame frame, PageMoveGimmick buttons)
    {
        // Measured once, here, so the arrow must already be in its place; the ring and sparks
        // would not follow a later move.
        var atButton = frame.RightArrow.Position - frame.Overlay.Position;
        // The mask clips only the rays and the page; the ring and sparks are outside the window,
        // free to burst past its edges.
        SceneObject[] parts =
        [
            new SceneObject("Window").Sized(ComicPage.Size).With(
                new Mask(),
                new SceneObject("Backdrop").With(new CanvasGroup(), Ui.Picture("comic/page-get#rays").Scaled(1.05f).As(out var rays))
                    .As(out var backdrop),
                Ui.Picture("comic/page-get#page-2").As(out var page)),
            Ui.Picture("comic/page-get#ring").At(atButton).With(new CanvasGroup()).As(out var ring),
            new SceneObject("Sparks").At(atButton).Sized(44, 44).With(
                new ParticleEffect(Art.Get("shell/paper#sparkle")) { Radius = 240, Tints = [Palette.Gold, Palette.Coral, Rgba.White] }
                    .As(out var sparks)),
        ];

        // The sprites start at page 2, so index 0 is page 2; a count of 7 would give six sprites,
        // 2 to 7.
        var movie = new PageGetMovieGimmick
        {
            bg = backdrop,
            bg1 = rays,
            page = page,
            rBtn = frame.RightArrow,
            showBtnEffect = ring,
            pageMoveGimmick = buttons,
            pageSprs = [.. Enumerable.Range(2, ComicPage.Count - 1).Select(number => Art.Get($"comic/page-get#page-{number}"))],
            showBtnParticle = sparks,
            pageGetAudio = Sounds.PageGet,
            showBtnAudio = Sounds.Appear,
        };
        frame.Overlay.AddChild(Gimmicks.Named("PageGetMovie", movie).Hidden().With(parts));
        return movie;
    }
}
