/*
 * Covers the comic strip puzzle and several small gimmicks that play timed movies: sound words, a
 * talking robot, a clock and a notebook pager. Helpers build numbered pictures, one-second movies
 * and sound words, so a test can tell what is shown or heard from a sprite or clip name. Strip
 * assembles the ten-slot puzzle and Order reads its pictures back from left to right. Timing is
 * checked by letting the host run until a condition holds.
 */
using Brimwick.Main;
using DT;
using EG;
using MY;
using static Brimwick.Tests.Bench;

namespace Brimwick.Tests.Game;

public sealed class ComicGimmickTests
{
    /// <summary>
    /// Slot numbers count from 1 and also serve as picture names, so joined by spaces they spell
    /// the first order.
    /// </summary>
    private static readonly int[] Ten = [.. Enumerable.Range(1, 10)];

    [Fact]
    public void TwoTouchesSwapTwoPicturesAndALiftedOneCanBePutBack()
    {
        using var room = new FixtureRoom(Strip);

        // Picture 5 is lifted and put back, then picture 2 is lifted and stays up until Slot9 is
        // touched.
        room.Click("Slot5", "Lifted5", "Slot2");
        Assert.Equal(("2", false), (room.Host.Find("Lifted2").Require<Image>().Sprite!.Name, room.Host.IsShown("Slot2")));
        room.Click("Slot9");

        // The number in a word follows the place on the strip: slot 5 gives 2, slot 2 gives 1 and
        // slot 9 gives 3. The swap plays one put word, for the slot touched last.
        Assert.Equal(["raise2", "put2", "raise1", "put3"], room.Host.PlayedSounds.Select(clip => clip.Name));
        Assert.Equal(("1 9 3 4 5 6 7 8 2 10", false), (Order(room), room.Host.IsShown("Lifted2")));
        room.QuitAndContinue();
        Assert.Equal("1 9 3 4 5 6 7 8 2 10", Order(room));
    }

    /// <summary>
    /// Three kinds of damage: a number beyond the ten pictures, text that is no number, and picture
    /// 3 a second time, since slot 3 still holds it.
    /// </summary>
    [Theory]
    [InlineData("11")]
    [InlineData("x")]
    [InlineData("3")]
    public void ADamagedStripFallsBackToItsFirstOrder(string seventh)
    {
        using var room = new FixtureRoom(Strip);
        room.Click("Slot1", "Slot2");
        room.Flags.Write("Comic7", seventh);

        room.QuitAndContinue();

        // One bad slot resets the whole strip, so the swap of slots 1 and 2 is undone as well, and
        // the flag itself is rewritten.
        Assert.Equal((string.Join(' ', Ten), "7"), (Order(room), room.Flags.Read<string>("Comic7")));
    }

    [Fact]
    public void ASoundWordIsNotRepeatedWhileItShows()
    {
        var word = Word("bang");
        using var room = new FixtureRoom(() => [word.Owner]);

        // The calls fall at 0, .5 and 1.1 seconds. A word lasts one second, so the second call
        // finds it showing and stays silent, and the third plays again.
        foreach (float pause in new[] { .5f, .6f, .1f })
        {
            word.DoGimmick();
            room.Host.Wait(pause);
        }

        Assert.Equal(2, room.Host.PlayedSounds.Count);
    }

    [Fact]
    public void TheRobotShowsEightBalloonsAndThenFallsSilent()
    {
        var robot = new DTRobotMovieGimmick
        {
            openMouse = new("Mouth"),
            robotVoice = new("Voice"),
            robotVoiceBalloon = new("Balloon"),
            robotVoiceText = new SceneObject("Text").With(new Image()),
            openMouseMovie = Movie("chatter"),
            openOnomatopoeia = Word("clank"),
            robotVoices = Pictures(8),
        };
        using var room = new FixtureRoom(() =>
            [new SceneObject("Robot").With(robot, robot.openMouseMovie.Owner, robot.openOnomatopoeia.Owner)]);
        var (done, said) = (0, new HashSet<string?>());
        // Gathers the balloon picture at each step. The set drops repeats, and a step without a
        // picture adds nothing to the joined string.
        room.Host.Stepped += () => said.Add(robot.robotVoiceText.Require<Image>().Sprite?.Name);

        robot.StartPlayMovie(onComplete: () => done++);
        AssertSeconds(43.5, room.Host.WaitUntil(() => done > 0));
        Assert.Equal(("12345678", false), (string.Concat(said), robot.robotVoice.Active));

        robot.StartPlayMovie(onComplete: () => done++);
        room.Host.Wait(15);
        // Cutting the movie short must still call onComplete, hence a count of two, and must leave
        // no tween running.
        robot.SkipKill();
        Assert.Equal((2, false, false), (done, robot.Owner.Active, room.Host.Run.Tweens.AnyRunning));
    }

    [Fact]
    public void TheClockRestsOnTheLastFrameOfItsTurnAndThenTakesTouchesAgain()
    {
        var next = Button("Hands");
        var clock = new ClockPagerUI
        {
            nextBtn = next,
            clockImage = new(),
            clockDiffImage = new(),
            clockSprites = Pictures(4),
            clockDiffSprites = Pictures(12),
        };
        using var room = new FixtureRoom(() =>
            [next.Owner.With(new Pager { amount = 3 }, clock, new PagerGimmick { pagerFlag = "PagerDial" })]);
        // Twelve frames over three pages make four per turn. Page 0 rests on frame 4, and the turn
        // to page 1 runs from frame 5 to frame 8.
        Assert.Equal("4", clock.clockDiffImage.Sprite!.Name);

        room.Click("Hands");

        Assert.Equal("5", clock.clockDiffImage.Sprite.Name);
        AssertSeconds(.45, room.Host.WaitUntil(() => room.Host.CanClick("Hands")));
        Assert.Equal("8", clock.clockDiffImage.Sprite.Name);
    }

    [Fact]
    public void ALeafUncoversTheNextPageAtOnceAndCoversItOnlyAtItsEnd()
    {
        var note = new NotePagerUI { pagerNumText = new(), turnNextMovieGimmick = Movie("next"), turnBackMovieGimmick = Movie("back") };
        var pager = new Pager();
        using var room = new FixtureRoom(() =>
            [new SceneObject("Note").With(pager, note, note.turnNextMovieGimmick.Owner, note.turnBackMovieGimmick.Owner)]);

        pager.PageNext();
        // Forward, the number changes as the leaf starts to turn; backward, the old one stays
        // until the one-second movie has ended.
        Assert.Equal("1", note.pagerNumText.Text);
        room.Host.Wait(1);
        pager.PageBack();

        AssertSeconds(1, room.Host.WaitUntil(() => note.pagerNumText.Text == "0"));
        Assert.False(room.Host.IsShown("next") || room.Host.IsShown("back"));
    }

    private static List<Sprite> Pictures(int count) =>
        [.. Enumerable.Range(1, count).Select(number => new Sprite($"{number}", Vector2.One, default, () => ""))];

    /// <summary>
    /// Reads the slots, not the lifted copies, so a picture that is in the air does not show up as
    /// moved.
    /// </summary>
    private static string Order(FixtureRoom room) =>
        string.Join(' ', room.Host.Get<ComicGimmick>().comicImages.Select(image => image.Sprite!.Name));

    /// <summary>A movie of one second that begins with a sound of its name.</summary>
    private static DTMovieGimmick Movie(string name) =>
        new SceneObject(name).Add(new DTMovieGimmick { movie = [Motion.Call(new AudioID { clip = Clip(name) }.Play), Motion.Wait(1)] });

    /// <summary>
    /// The clip inside carries the given name while the scene object is just called Word, so tests
    /// recognise a word by its sound.
    /// </summary>
    private static OnomatopoeiaGimmick Word(string name) =>
        new SceneObject("Word").With(Movie(name).As(out var movie).Owner).Add(new OnomatopoeiaGimmick { movies = [movie] });

    private static SceneObject[] Strip()
    {
        var strip = new ComicGimmick
        {
            comicSprites = Pictures(10),
            comics = Row("Slot"),
            comicRaises = Row("Lifted"),
            raise1 = Word("raise1"),
            raise2 = Word("raise2"),
            raise3 = Word("raise3"),
            put1 = Word("put1"),
            put2 = Word("put2"),
            put3 = Word("put3"),
        };
        // The image lists keep the order of their slots, so index 0 belongs to slot 1.
        strip.comicImages = strip.comics.ConvertAll(slot => slot.Require<Image>());
        strip.comicRaiseImages = strip.comicRaises.ConvertAll(slot => slot.Require<Image>());
        // Gives each slot its own flag, Comic1 to Comic10, under which its picture is saved.
        Array.ForEach(Ten, slot => strip.GetFlagID(slot).SetID($"Comic{slot}"));
        var words = new[] { strip.raise1, strip.raise2, strip.raise3, strip.put1, strip.put2, strip.put3 }.Select(word => word.Owner);
        return [new SceneObject("Strip").With([strip, .. strip.comics, .. strip.comicRaises, .. words])];

        // Slot and Lifted squares of one number share a place, at x = 0 for the first and 900 for
        // the tenth.
        static List<SceneObject> Row(string name) =>
            [.. Ten.Select(slot => FixtureRoom.Square($"{name}{slot}").At(100 * slot - 100, 0).With(new ETButton()))];
    }
}
