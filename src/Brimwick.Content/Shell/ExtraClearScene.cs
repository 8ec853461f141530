/*
 * Lays out the closing scene in two halves, the cheer with its fireworks and the credits, and
 * gives the pieces to a ClearSceneMovie that works on them. The content is made first, because its
 * out variables are what the movie is wired with; then comes the scene root, which needs the
 * movie, and last the home button's click, which needs the scene root.
 */
using Brimwick.Extra;

namespace Brimwick.Content.Shell;

/// <summary>The very end: congratulations under fireworks, then a snapshot of the morning with the credits.</summary>
public static class ExtraClearScene
{
    private const float CheerTop = 240;

    public static SceneObject Build()
    {
        // Outlines and faces are made from the same top, so that each face lies on its outline.
        // Changing one call alone would pull them apart.
        SceneObject[] outlines = Cheer.Outlines(CheerTop);
        SceneObject[] letters = Cheer.Faces(CheerTop, Palette.Gold, Rgba.White, Palette.Coral);
        // Twelve bursts of 28 make 336 particles, and the last burst comes eleven intervals, or
        // 3.08, after the first.
        var fireworks = new ParticleEffect(Art.Get("shell/paper#sparkle"))
        {
            Bursts = 12,
            BurstInterval = 0.28f,
            ParticlesPerBurst = 28,
            Scatter = new Vector2(800, 1500),
            Radius = 330,
            Fall = 120,
            Lifetime = 1.4f,
            Tints = [Palette.Gold, Palette.Coral, Palette.Mint, Rgba.White],
        };
        var links = new OutsideLinks((name, _, icon) => Buttons.Round(name, icon, Tone.White, 130));
        var home = Buttons.Home().At(-230, 0);
        var curtain = SceneRig.Curtain("Curtain", Rgba.White);

        // Later entries lie over earlier ones, so the confirmation covers the credits and the
        // curtain covers everything. Pieces start in the state the movie takes them from: rays and
        // flash at alpha 0, the ribbon at scale 0, the credits hidden, but the afterglow at full
        // white over them.
        SceneObject[] content =
        [
            Ui.Night(),
            Ui.Picture("shell/rays").Sized(2340, 2340).Tinted(Rgba.White.WithAlpha(0.12f))
                .With(new CanvasGroup { Alpha = 0 }).As(out var rays),
            new SceneObject("Fireworks").Sized(56, 56).With(fireworks),
            new SceneObject("Congratulation").With(new CanvasGroup()).With(outlines).With(letters).As(out var congratulation).With(
                Ui.Ribbon(new("ほんものの脱出、成功！", "You really made it out!"), 860).At(0, -140).Scaled(0).As(out var wellDone)),
            SceneRig.Curtain("Flash", Rgba.White, alpha: 0).Owner.As(out var flash),
            new SceneObject("Credits").Filling().Hidden().As(out var credits).With(
                Ui.Night(),
                Ui.Picture("shell/morning#snapshot").As(out var snapshot),
                Credit(new("さいごまで あそんでくれて ありがとう！", "Thank you for playing to the very end!"), 48, -480, out var thanks)
                    .As(out var thanksMask),
                Credit(new("お話・絵・音楽　ブリムウィック制作チーム", "Story, pictures and music by the Brimwick team"), 36, -580, out var makers)
                    .As(out var makersMask),
                new SceneObject("Menu").At(0, -770).As(out var menu).With(
                    new CanvasGroup(), home, links.Share.At(90, 0), links.Store.At(240, 0), links.Website.At(390, 0)),
                SceneRig.Curtain("Afterglow", Rgba.White, alpha: 1).Owner.As(out var afterglow)),
            links.Confirmation.Owner,
            curtain.Owner,
        ];

        var movie = new ClearSceneMovie
        {
            congratsTexts = letters,
            congratsTexts2 = outlines,
            welldoneText = wellDone,
            scene1Bg = rays,
            scene2 = credits,
            congratsTextRoot = congratulation,
            flash1 = flash,
            flash2 = afterglow,
            scene2Bg = snapshot,
            creditTextMask = thanksMask,
            creditText = thanks,
            creditTextMask2 = makersMask,
            creditText2 = makers,
            menuButtons = menu,
            firewarksParticle = fireworks,
            fanfareAudio = Sounds.ExtraFanfare,
            review = links.Review,
        };
        var init = new ClearSceneInit { clearSceenMovie = movie };
        home.OnClick(init.BackToHome);
        return new SceneRig { TellsOfSaves = true }.Build(nameof(SceneName.BW_EX_ClearScene), init, SceneRig.Fading(curtain), content)
            .With(movie, new ReviewManager());
    }

    /// <summary>
    /// Returns the mask and hands out the text inside it, so the text can move while the mask stays
    /// and cuts it off. Masks are 100 high: the lines at -480 and -580 meet at -530 without
    /// overlapping.
    /// </summary>
    private static SceneObject Credit(Words words, float size, float y, out SceneObject text) =>
        new SceneObject("Credit").Sized(ScreenFit.Width, 100).At(0, y).With(
            new Mask(),
            text = Ui.Text(words, Lettering.Display with { Size = size, Outline = 5 }, 1000, 80));
}
