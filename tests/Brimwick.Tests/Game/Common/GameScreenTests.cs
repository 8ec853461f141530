/*
 * Exercises the parts of the game's shell around the puzzles: play records, window layout, the
 * intro, the tips, a text dump, effect sliders and a skewed image. Each test shows just the
 * components it needs in a host, acts on them directly or lets time pass, and reads the result
 * from their public state. StartingScene is a minimal game scene that notes when the intro hands
 * over to it.
 */
using MY;
using static Brimwick.Tests.Bench;
using static Brimwick.Tests.Game.ShellBench;

namespace Brimwick.Tests.Game;

public class GameScreenTests
{
    /// <summary>
    /// The 3.9 seconds after the start count as three. The last case would reach 360001 but stops
    /// at 359999, one second short of 100 hours.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(100, 103)]
    [InlineData(359998, 359999)]
    public void PlayTimeGrowsByWholeSecondsUpToItsCap(int before, int after)
    {
        var records = new PlayerData();
        using var host = Show(records);
        Stored.SetInt("PlayTime_2", before);
        // Time before StartPlayTime must not count, though the host is already running.
        host.Wait(7.3f);

        records.StartPlayTime(2);
        host.Wait(3.9f);

        Assert.Equal(after, records.GetPlayTime(2));
    }

    [Fact]
    public void EachStoryKeepsItsLatestSlotUntilThatSlotIsDeleted()
    {
        var (main, extra) = (new PlayerData(), new PlayerData { isMain = false });
        using var host = Show(main, extra);
        main.SaveIsLatest(1);
        extra.SaveIsLatest(4);

        // Deleting another slot leaves the mark alone. Deleting the marked one clears it for this
        // story only, even though both stories share one store.
        main.DeleteData(2);
        Assert.True(main.GetIsLatest(1));
        main.DeleteData(1);
        Assert.Equal((false, true), (main.GetIsLatest(1), extra.GetIsLatest(4)));
    }

    [Fact]
    public void TheMenuFollowsTheWindowsShapeWithoutDrifting()
    {
        var fit = new GameResizer { initOnAwake = true, escGameRoot = Thing(), menuHeader = Thing(), menuBtn = Thing() };
        using var host = Show(fit, fit.escGameRoot, fit.menuHeader, fit.menuBtn);

        // The header replaces the button once height is twice the width: 2160 / 1080 is exactly 2,
        // and 2159 falls short. Two tall sizes in a row must give the same offsets, so they are
        // not added up, and a low window returns them to zero.
        foreach (var (height, expected) in new[] { (2159, ("01", 0f, 0f)), (2160, ("10", -90f, 30f)), (2340, ("10", -90f, 30f)),
            (900, ("01", 0f, 0f)) })
        {
            host.ScreenSize = new Vector2(1080, height);
            host.Step();
            Assert.Equal(expected, (Lit([fit.menuHeader, fit.menuBtn]), fit.escGameRoot.LocalPosition.Y,
                fit.menuHeader.LocalPosition.Y));
        }
    }

    /// <summary>
    /// The times fit a step for each gap between letters plus .1: 39 × .08 + .1 = 3.22 in Japanese
    /// and 39 × .05 + .1 = 2.05 in English. An empty text leaves the .1.
    /// </summary>
    [Theory]
    [InlineData(true, 40, 3.22)]
    [InlineData(false, 40, 2.05)]
    [InlineData(false, 0, 0.1)]
    public void TheIntroTypesItsTextBeforeItOffersToStart(bool japanese, int length, double typing)
    {
        var (scene, start, localizer) = (new StartingScene(), Button("Start"), new Localizer());
        var intro = new AvantViewer
        {
            gameScene = scene,
            localizer = localizer,
            gameStartBtn = start,
            key = Thing(),
            wrapper = Thing(),
            txt = Thing(),
            textData = new() { items = [new() { ID = "Main", strJP = new('あ', length), strEN = new('a', length) }] },
            textJp = Thing().Add(new RichLabel()),
            textEn = Thing().Add(new RichLabel()),
        };
        start.SetClickAction(intro.PlayPushGameStartMovie);
        using var host = TestHost.Show(() => Scene(scene, [localizer, Thing("Intro").With(intro, start.Owner)]));
        // Stored before the movie starts, because the language decides which label is typed and
        // how fast.
        Stored.SetInt("LanguageJp", japanese ? 1 : 0);

        intro.StartAvantMovie();
        AssertSeconds(3 + typing + 1.5, host.WaitUntil(host.TouchIsOn));
        // Counts the letters that have arrived at full alpha and their final offset; it must equal
        // the length, so none is left midway.
        Assert.Equal(length, (japanese ? intro.textJp : intro.textEn).Characters.Count(letter => letter is
        {
            Alpha: 1,
            Offset.Y: -20
        }));

        host.Click(start);
        // Touch goes off with the click itself and returns when the scene has started, which keeps
        // the start from being pressed twice.
        Assert.False(host.TouchIsOn());
        AssertSeconds(2.5, host.WaitUntil(() => scene.Started));
        Assert.Equal((true, false), (host.TouchIsOn(), host.IsShown("Intro")));
    }

    [Fact]
    public void TheTipsOpenOnTheirFirstPageWhereverTheyWereLeft()
    {
        var tips = new GameTipsViewer { initOnAwake = true, tipsPager = new Pager() };
        using var host = Show(Thing().With(tips, tips.tipsPager));

        tips.DisplayOn();
        tips.ShowPage2();
        Assert.Equal(1, tips.tipsPager.GetCurrentNum());

        tips.DisplayOff();
        tips.DisplayOn();
        Assert.Equal(0, tips.tipsPager.GetCurrentNum());
    }

    [Fact]
    public void TheTextDumpIsOneEntryOfPlainThenRichLabelsThenTablesThenHints()
    {
        var dump = new LogAllTexts
        {
            textDatas = [new() { items = [new("1", "c", "C")] }],
            hintDatas = [new() { items = [new() { textJP = "d", textEN = "D" }] }],
        };
        using var host = Show(dump, Thing().With(new RichLabel { Text = "b" }), Thing().Hidden().With(new Label { Text = "a" }));

        dump.Run();

        // The plain label comes first although it is added last and sits under a hidden object.
        // Tables and hints give Japanese before English, and the table's ID is left out.
        Assert.Equal("abcCdD", host.Logs[^1].Message);
    }

    [Fact]
    public void TheBlurSlidersStartAtTheEffectsValuesAndDriveThem()
    {
        var volume = new PostVolume { MotionBlur = { Intensity = 0.3f, Clamp = 0.1f } };
        var (intensity, clamp) = (Slider(), Slider());
        using var host = Show(volume, intensity.Owner, clamp.Owner,
            new VolumeTester { volume = volume, blurIntensityBar = intensity, blurClampBar = clamp });
        Assert.Equal((0.3f, 0.1f), (intensity.Value, clamp.Value));

        (intensity.Value, clamp.Value) = (0.9f, 0.2f);
        // Moving a slider must reach the effect at once, with no step of the host between.
        Assert.Equal((0.9f, 0.2f), (volume.MotionBlur.Intensity, volume.MotionBlur.Clamp));

        static ScrollBar Slider() => Thing().Sized(400, 50).With(Thing().As(out var handle)).Add(new ScrollBar { Handle = handle });
    }

    [Fact]
    public void ASkewedImageLeansAboutItsMiddle()
    {
        List<UiVertex> mesh = [];
        Thing().Sized(20, 20).Add(new SkewedImage { Skew = new(0.5f, 0.1f) }).BuildMesh(mesh);

        // Each coordinate shifts by the other times its skew. The corner (-10, 10) becomes x = -10
        // + .5 × 10 = -5 and y = 10 + .1 × -10 = 9. Distinct drops corners that the mesh repeats.
        Assert.Equal([new(-5, 9), new(15, 11), new(5, -9), new(-15, -11)], mesh.Select(vertex => vertex.Position).Distinct());
    }

    private sealed class StartingScene : BaseGameSceneInit
    {
        public bool Started { get; private set; }

        /// <summary>
        /// Records the hand-over in place of a movie, so the intro test can time it.
        /// </summary>
        public override void PlayGameStartMovie() => Started = true;

        protected override void DoInit() { }
    }
}
