/*
 * Checks the motion components: viewers, buttons, dials, swap presenters, flip books and other
 * movies that can be interrupted or skipped. Each test puts one or more components in a small
 * scene, advances simulated time and reads where things ended up. Many motions are relative, so a
 * final position also shows whether an interrupted motion left part of its offset behind. Movies
 * that pause the room are checked through GameTouchIsOn as well, because a lost release would
 * leave the player locked out.
 */
using Brimwick.Main;
using Cobbleton.Extra;
using DT;
using EG;
using MY;
using static Brimwick.Tests.Bench;
using static Brimwick.Tests.Game.ShellBench;

namespace Brimwick.Tests.Game;

public class MovieTests
{
    [Fact]
    public void AnInterruptedViewerEndsInTheStateLastAskedForWithTouchOn()
    {
        var viewer = new Viewer();
        var window = Thing().With(viewer, new DTViewerMovie
        {
            killOnInit = true,
            disableTouchOnPlay = true,
            showMotionTarget = [Motion.MoveBy(null, 0, 100, 1)],
            hideMotionTarget = [Motion.MoveBy(null, 0, -100, 1)],
        });
        using var host = Show(window);
        Assert.Equal((false, true), (window.Active, host.TouchIsOn()));

        // Three toggles from hidden end shown and one more ends hidden. Each comes 0.3 seconds
        // into a one-second motion, so it interrupts the one before.
        foreach (var (requests, shown) in new[] { (3, true), (1, false) })
        {
            for (int i = 0; i < requests; i++)
            {
                viewer.DisplayToggle();
                host.Wait(0.3f);
                Assert.Equal((true, false), (window.Active, host.TouchIsOn()));
            }

            host.Wait(1);
            // Y is exactly 100 only if no interrupted move leaves a partial offset: 100 - 100 +
            // 100 = 100.
            Assert.Equal((shown, shown ? 100 : 0f, true), (window.Active, window.LocalPosition.Y, host.TouchIsOn()));
        }
    }

    /// <summary>
    /// The offsets add up: press -10, release +10, roll out +15. Leaving a pressed button gives -10
    /// + 10 = 0 with useReleaseToRollOut and -10 + 15 = 5 without it. A hover without a press has
    /// nothing to release and stays at 0, while hiding counts as rolling out even when the button
    /// was never touched.
    /// </summary>
    [Theory]
    [InlineData("press", true, -10)]
    [InlineData("press release", true, 0)]
    [InlineData("press leave", true, 0)]
    [InlineData("press leave", false, 5)]
    [InlineData("hover leave", true, 0)]
    [InlineData("press hide", true, 0)]
    [InlineData("hide", false, 15)]
    public void AButtonLetsGoWhenReleasedLeftOrHidden(string moves, bool useRelease, float y)
    {
        var button = Pad("Button").With(new ETButton(), new DTButtonMovie
        {
            useReleaseToRollOut = useRelease,
            pushMotionTarget = [Motion.MoveBy(null, 0, -10, 0.1f)],
            releaseMotionTarget = [Motion.MoveBy(null, 0, 10, 0.1f)],
            rollOutMotionTarget = [Motion.MoveBy(null, 0, 15, 0.1f)],
        });
        using var host = Show(button);
        // No time passes between the moves, so each must cope with a motion that has barely begun.
        foreach (string move in moves.Split(' '))
        {
            Action act = move switch
            {
                "press" => () => host.Press(button),
                "release" => host.Release,
                "hide" => () => button.SetActive(false),
                _ => () => host.MoveTo(new Vector2(move == "hover" ? 0 : 400)),
            };
            act();
        }

        host.Wait(1);
        AssertNear(new(0, y, 0), button.LocalPosition);
    }

    /// <summary>
    /// With killOnInit the motion is already at its end when the scene starts, which is why the
    /// start is 10 and not 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void APlainMovieEndsItsLastShowingBeforeTheNextAndAtAStop(bool killOnInit, float start)
    {
        var movie = new DTMovie { killOnInit = killOnInit, motionTarget = [Motion.MoveBy(null, 10, 0, 1)] };
        using var host = Show(Thing().With(movie));
        Assert.Equal(start, movie.Owner.LocalPosition.X);

        movie.PlayMovie();
        host.Wait(0.2f);
        movie.PlayMovie();
        host.Wait(0.5f);
        // The second play first finishes the interrupted one (+10) and is then halfway through its
        // own (+5).
        Assert.Equal(start + 15, movie.Owner.LocalPosition.X, 0.4f);

        movie.Stop();
        // Stopping completes the running motion instead of freezing it, hence +20.
        AssertNear(new(start + 20, 0, 0), movie.Owner.LocalPosition);
    }

    [Fact]
    public void SwitchDialsShowTheEntryOfTheirNumberAndLeaveSharedMaterialsAlone()
    {
        Sprite[] pictures = [Picture("0"), Picture("1"), Picture("2")];
        Material[] paints = [.. pictures.Select(picture => new Material(Rgba.White) { BaseMap = picture })];
        // Both renderers share this material in both slots. A presenter that wrote its picture
        // into it, rather than into a copy, would also change the second slot checked in
        // AssertShown.
        Material plain = new(Rgba.Black);
        var (image, painted, textured) = (new Image(), Solid(), Solid());
        BasePagerUI[] presenters =
        [
            new SpriteSwitchPagerUI { targetImage = image, sprites = pictures },
            new MaterialSwitchPagerUI { targetObj = painted.Owner, materials = paints },
            new TextureSwitchPagerUI { target = textured.Owner, textures = pictures },
        ];
        var dials = presenters.Select(ui => Thing().With(ui).Add(new Pager { amount = 3, initNum = 1, repeat = true })).ToList();
        using var host = Show([Thing().With(image), painted.Owner, textured.Owner, .. dials.Select(dial => dial.Owner)]);

        AssertShown(1);
        dials.ForEach(dial => dial.PageBack());
        AssertShown(0);
        // Going back from 0 wraps to 2 because the dials repeat; going forward from 2 wraps to 0.
        dials.ForEach(dial => dial.PageBack());
        AssertShown(2);
        dials.ForEach(dial => dial.PageNext());
        AssertShown(0);

        MeshRenderer Solid() => Thing().Add(new MeshRenderer(new Mesh([Vector3.Zero], [], [], []), plain, plain));

        void AssertShown(int number)
        {
            Assert.Same(pictures[number], image.Sprite);
            Assert.Equal([paints[number], plain], painted.Materials);
            // Compared with freshly made materials, so the check is on colour and picture and not
            // on identity.
            Assert.Equal([new(Rgba.Black) { BaseMap = pictures[number] }, new(Rgba.Black)], textured.Materials);
        }
    }

    /// <summary>
    /// Four positions run from 0 to 3, and the button turns round at either end. The hand moves one
    /// unit per step, so its X must equal the dial's number.
    /// </summary>
    [Fact]
    public void AMotionDialBouncesBetweenItsEndsAndCanBeResetInMidStep()
    {
        var (button, hand, dial) = (Button("Turn"), Thing(), new Pager { amount = 4 });
        using var host = Show(button.Owner, hand.With(dial, new DTMotionPagerUI
        {
            yoyoBtn = button,
            resetMotion = [Motion.MoveTo(hand, 0, 0, 0)],
            nextMotion = [Motion.MoveBy(hand, 1, 0, 0.5f)],
            backMotion = [Motion.MoveBy(hand, -1, 0, 0.5f)],
        }));

        foreach (int expected in new[] { 1, 2, 3, 2, 1, 0, 1 })
        {
            host.Click(button);
            host.Wait(0.5f);
            Assert.Equal((expected, expected), (dial.GetCurrentNum(), hand.LocalPosition.X));
        }

        host.Click(button);
        // The reset arrives while the step from 1 to 2 is still running. The hand reaches 3 only
        // if that step leaves nothing behind, since resetMotion returns it to 0 and nextMotion
        // adds whole units.
        dial.ResetDial(3);
        host.Wait(1);
        Assert.Equal(3, hand.LocalPosition.X);
    }

    /// <summary>
    /// The interrupted Show still reports completion, and does so once: its callback must not be
    /// lost, nor run again when the default hide ends.
    /// </summary>
    [Fact]
    public void ASwapPresenterJumpsToItsDefaultEvenInMidMotion()
    {
        var lid = new DTSwapperUI
        {
            showMovie = [Motion.MoveTo(null, 50, 0, 1)],
            useHideMovieToDefault = false,
            defaultHideMovie = [Motion.MoveTo(null, -7, 0, 1)],
        };
        using var host = Show(Thing().With(lid));
        int completions = 0;
        lid.Show(lid.Owner, () => completions++);
        host.Wait(0.5f);

        lid.DefaultHide(lid.Owner);
        host.Wait(1);

        Assert.Equal((-7f, 1), (lid.Owner.LocalPosition.X, completions));
    }

    /// <summary>
    /// At 10 frames a second each frame lasts 0.1 seconds. startFrom2 leaves out the first frame,
    /// two loops run the sequence twice, and zero loops play nothing, so the objects stay as they
    /// were, all lit, and touch is on.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, "100 010 001", "001")]
    [InlineData(true, false, 1, "010 001", "001")]
    [InlineData(false, true, 2, "100 010 001 100 010 001", "000")]
    [InlineData(false, false, 0, "", "111")]
    public void AFlipBookShowsEachFrameForItsTimeWithTheRoomPaused(
        bool startFrom2, bool hideOnEnd, int loops, string frames, string end)
    {
        var book = new ObjectSwitchMovieGimmick
        {
            objects = Things(3),
            fps = 10,
            startFrom2 = startFrom2,
            hideOnEnd = hideOnEnd,
            loops = loops
        };
        using var host = ShowGame(new DefaultFlag(), Thing().With(book));

        book.DoGimmick();
        // Half a frame's offset puts each sample in the middle of a frame, away from the moment of
        // switching.
        host.Wait(0.05f);
        foreach (string frame in frames.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Assert.Equal((frame, false), (Lit(book.objects), host.GameTouchIsOn()));
            host.Wait(0.1f);
        }

        Assert.Equal((end, true), (Lit(book.objects), host.GameTouchIsOn()));
    }

    [Fact]
    public void ASkippedMovieCompletesOnceAndALoopingOneNever()
    {
        var (image, last) = (new Image(), Picture("last"));
        var book = new SpriteSwitchMovieGimmick { targetImage = image, sprites = [Picture("first"), last], fps = 1 };
        var spin = new DTMovieGimmick { loop = true, movie = [Motion.MoveBy(null, 60, 0, 1).Ease(Ease.Linear)] };
        using var host = ShowGame(new DefaultFlag(), Thing().With(book), Thing().With(spin));
        int completions = 0;
        book.SetPostCompleteMovieAction(() => completions++);

        // Neither skip needs a running movie. SkipKill completes without touching the picture,
        // SkipComplete jumps to the last one, and each calls the completion action once.
        book.SkipKill();
        Assert.Equal((null, 1), (image.Sprite, completions));
        book.SkipComplete();
        Assert.Equal((last, 2), (image.Sprite, completions));

        spin.StartPlayMovie(pause: false, onComplete: () => completions++);
        host.Wait(2.5f);
        spin.Stop();
        host.Wait(2);
        // Every loop starts again from the origin, so 2.5 seconds at 60 a second leave 30 and not
        // 150. The two seconds after Stop show that it stays there.
        AssertNear(new(30, 0, 0), spin.Owner.LocalPosition);
        Assert.Equal(2, completions);
    }

    [Fact]
    public void ARestartedMovieKeepsItsPauseAndASkippedOneGivesTouchBack()
    {
        var movie = new DTMovieGimmick { showOnStart = true, hideOnEnd = true, movie = [Motion.Wait(1)] };
        using var host = ShowGame(new DefaultFlag(), Thing().With(movie));
        movie.DoGimmick();
        host.Wait(0.5f);

        // Restarting ends the first run, which must not hide the object or release the pause that
        // the second run still needs.
        movie.DoGimmick();
        Assert.Equal((true, false), (movie.Owner.Active, host.GameTouchIsOn()));

        movie.SkipKill();
        Assert.Equal((false, true), (movie.Owner.Active, host.GameTouchIsOn()));
    }

    /// <summary>
    /// After the reset has faded the counters to alpha 0, the next input must restore the alpha as
    /// well as light the object, or the digit would be lit yet invisible.
    /// </summary>
    [Fact]
    public void ACodeCounterBlocksTheRoomWhileItFadesAndComesBackOpaque()
    {
        var counter = new DTFlagInputGimmickCounterUI { counterObjs = Things(3) };
        using var host = ShowGame(new DefaultFlag(), counter);
        counter.Sync(2);
        counter.Input(3);
        Assert.Equal("111", Lit(counter.counterObjs));

        counter.Reset();
        AssertSeconds(0.4, host.WaitUntil(host.GameTouchIsOn));
        Assert.Equal(("000", 0f), (Lit(counter.counterObjs), counter.counterObjs[0].Require<CanvasGroup>().Alpha));

        counter.Input(1);
        Assert.Equal(("100", 1f), (Lit(counter.counterObjs), counter.counterObjs[0].Require<CanvasGroup>().Alpha));
    }

    /// <summary>
    /// Bars leave one after another, 0.3 seconds each, alternately to -1500 and 1500, so two are
    /// out after 0.6 seconds and drawing all seven back takes 7 * 0.3 = 2.1.
    /// </summary>
    [Fact]
    public void PaintIsWipedBarByBarAndARefreshJumpsToItsFlag()
    {
        var paint = new ErasePaintsGimmick { erasePaintsFlag = "ErasePaints", maskBars = [.. Things(7)] };
        // The outer tree lists no objects of its own, so its Sync has to reach the paint through
        // the nested tree.
        var tree = Thing().With(Thing().With(new SyncTree { syncObjects = [Thing().With(paint)] })).Add(new SyncTree());
        using var host = ShowGame(new DefaultFlag(), paint.Owner);

        paint.PlayEraseMovie();
        host.Wait(0.6f);
        Assert.Equal((true, "-1500 1500 0 0 0 0 0"), State());

        tree.Sync();
        // The flag is still unset, so the refresh hides the paint and resets the bars. Waiting
        // three seconds shows that the interrupted wipe does not go on moving them.
        host.Wait(3);
        Assert.Equal((false, "0 0 0 0 0 0 0"), State());

        host.Get<FlagMain>().Write("ErasePaints", true);
        tree.Sync();
        Assert.Equal((true, "-1500 1500 -1500 1500 -1500 1500 -1500"), State());

        paint.PlayDrawMovie();
        AssertSeconds(2.1, host.WaitUntil(() => !paint.Owner.Active));

        (bool, string) State() =>
            (paint.Owner.Active, string.Join(' ', paint.maskBars.Select(bar => (int)MathF.Round(bar.LocalPosition.X))));
    }
}
