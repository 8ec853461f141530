/*
 * Plays a book of pages through its buttons: zooming into a panel, turning pages and picking up a
 * loose page that unlocks another. AddBook wires the book, its buttons, the pickup and the movie
 * into the game, using View for each page and Panel for each picture on it. Open then puts the
 * room at a chosen page with chosen progress, and the tests measure how long touches stay off and
 * which buttons work afterwards. Each test has a room of its own, since the runner makes a new
 * instance per test and disposes it.
 */
using Brimwick.Main;
using EG;
using static Brimwick.Tests.Bench;

namespace Brimwick.Tests.Game;

public sealed class BookTests : IDisposable
{
    private const int PanelsPerPage = 5;

    private readonly FixtureRoom _room = new(() => [], AddBook);

    private TestHost Host => _room.Host;

    /// <summary>
    /// Lists the navigation buttons that can be clicked now, in this fixed order, so one string
    /// also proves which of them cannot.
    /// </summary>
    private string Buttons => string.Join(' ', new[] { "Previous", "Next", "Out" }.Where(Host.CanClick));

    /// <summary>
    /// Page turns and movies are timed by waiting for this to become true again.
    /// </summary>
    private bool TakesTouches => Host.Find("Area").Require<UiRaycaster>().Enabled;

    public void Dispose() => _room.Dispose();

    [Fact]
    public void AZoomedPanelAloneTakesTouchesUntilThePlayerBacksOut()
    {
        Assert.Equal(("", false), (Buttons, Host.CanClick("Panel1/Thing")));

        _room.Click("Panel1/Focus");
        Assert.Equal(("Out", true, false), (Buttons, Host.CanClick("Panel1/Thing"), Host.CanClick("Panel2/Focus")));
        Assert.Equal((false, true), (Host.IsShown("Panel1/Tone"), Host.IsShown("Panel2/Tone")));
        Host.Wait(.6f);
        // The thing starts at x = 120 × 1 - 400 = -280 and y = 200, so reaching zero shows that
        // the zoom centres the panel's focusPoint.
        AssertNear(Vector3.Zero, Host.Find("Panel1/Thing").Position);

        _room.Click("Out");
        Host.Wait(.6f);
        Assert.Equal((false, true), (Host.CanClick("Panel1/Thing"), Host.CanClick("Panel2/Focus")));
        Assert.Equal(Vector3.One, Host.Find("V__Page1").LocalScale);
    }

    [Theory]
    [InlineData(2, 4.8)]
    [InlineData(5, 2.8)]
    public void APageMakesItsAppearanceOnlyTheFirstTimeItIsTurnedTo(int page, double seconds)
    {
        // The target page is held but not yet seen, which is what makes its appearance play when
        // Next is pressed.
        Open(page - 1, held: page, seen: page - 1);

        Host.Press(Host.Find("Next"));
        AssertSeconds(seconds, Host.WaitUntil(() => TakesTouches));
        Host.Release();
        // Turning away and back needs no wait before the next assertion: on a second visit touches
        // must already be on.
        _room.Click("Previous", "Next");

        Assert.True(TakesTouches);
        Host.Wait(.5f);
        // The page just reached is also the last one held, so Next is not offered.
        Assert.Equal(("Previous", $"{page}"), (Buttons, _room.Flags.Read<string>("ShowPage")));
        Assert.Equal(Vector3.Zero, Assert.Single(_room.Views.GetUnits(), view => view.Owner.Active).Owner.LocalPosition);
    }

    /// <summary>
    /// Six seconds is the plain case, a page won while standing on page 3 unzoomed. Being zoomed in
    /// or standing on page 1 adds .8 each, and with a close-up open as well the last case comes to
    /// 6 + 3 × .8 = 8.4.
    /// </summary>
    [Theory]
    [InlineData(3, false, false, 6)]
    [InlineData(3, true, false, 6.8)]
    [InlineData(1, false, false, 6.8)]
    [InlineData(1, true, true, 8.4)]
    public void AWonPageLeadsThePlayerToTheButtonThatTurnsToIt(int standingOn, bool zoomed, bool closeUp, double seconds)
    {
        Open(standingOn, held: 3, seen: 3);
        if (zoomed)
        {
            _room.Click("Panel1/Focus");
        }

        if (closeUp)
        {
            _room.Items.OpenDetail("Key");
        }

        Host.Press(Host.Find("Loose4"));
        AssertSeconds(seconds, Host.WaitUntil(() => TakesTouches));

        // The player ends on page 3, not on the new page 4: the pickup leads to the Next button
        // and leaves the turning to the player.
        Assert.Equal(("4", "Page3", "Previous Next"), (_room.Flags.Read<string>("UnlockedPage"), _room.Views.GetViewIDs().nowID, Buttons));
        Assert.Equal((Vector3.One, false, false), (Host.Find("Next").LocalScale, Host.IsShown("Movie"), Host.IsShown("CloseUps")));
    }

    [Fact]
    public void APickupLeftOnScreenGivesNoOtherPage()
    {
        Open(1, held: 3, seen: 3);
        // Written after Open, so the pickup is still on screen as it was with three pages held.
        // Taking page 4 must then neither lower the 7 nor start the movie.
        _room.Flags.Write("UnlockedPage", "7");

        _room.Click("Loose4");

        Assert.Equal(("7", true), (_room.Flags.Read<string>("UnlockedPage"), TakesTouches));
    }

    private static void AddBook(EscGameMain game)
    {
        var (previous, next, back) = (Button("Previous", -200, -800), Button("Next", 200, -800), Button("Out", 0, -800));
        var buttons = new PageMoveGimmick { lBtn = previous, rBtn = next, bBtn = back, unlockedFlag = "UnlockedPage" };
        var picture = new Sprite("Page", Vector2.One, default, () => "");
        var movie = new PageGetMovieGimmick
        {
            bg = new("Backdrop"),
            bg1 = new("Rays"),
            page = new SceneObject("Flying").With(new Image()),
            showBtnEffect = new("Ring"),
            showBtnParticle = new SceneObject("Sparks").Add(new ParticleEffect(picture)),
            rBtn = next.Owner,
            pageMoveGimmick = buttons,
            pageSprs = [.. Enumerable.Repeat(picture, 6)],
        };
        // The pickup and the buttons share the flag name UnlockedPage; that is how taking the page
        // makes Next available.
        var pickup = Pad("Loose4", 0, 800).With(
            new PageGetGimmick { pageNum = 4, unlockedFlag = "UnlockedPage", pageGetMovieGimmick = movie });
        var book = new SceneObject("Book").With(Enumerable.Range(1, Book.LastPage).Select(page => View(page, buttons)));
        game.viewMain = new ViewMain { defaultView = "Page1", initSyncObjects = [pickup] };
        game.Owner.Child("Area")!.With(
            new SceneObject("Stage").With(
                book, game.viewMain, new UnitGetter { unitRoot = book }, new Main.ViewScreenUI { showPageFlag = "ShowPage" }),
            previous.Owner, next.Owner, back.Owner, buttons, pickup, new SceneObject("Movie").Hidden().With(movie));
    }

    private static SceneObject View(int number, PageMoveGimmick buttons)
    {
        var page = new PageGimmick { pageNum = (uint)number, pageMoveGimmick = buttons };
        // Neighbours are named by number alone, so page 1 points to a Page0 that is not built. The
        // first test expects no Previous button there.
        return new SceneObject($"V__Page{number}").With(
            new ViewUnit { leftView = $"Page{number - 1}", rightView = $"Page{number + 1}" },
            new ViewUnitUI { pageGimmick = page },
            new SceneObject("Page").With(page).With(Enumerable.Range(1, PanelsPerPage).Select(Panel)));
    }

    private static SceneObject Panel(int number)
    {
        // Both lie on the same spot, 120 units apart from panel to panel, and each has its own
        // canvas group, so zooming can pass the touch from one to the other.
        var (thing, focus) = (Pad("Thing", 120 * number - 400, 200), Button("Focus", 120 * number - 400, 200));
        var panel = new PanelGimmick
        {
            focusBtn = focus,
            focusCG = focus.Owner.Add(new CanvasGroup()),
            panelCG = thing.Add(new CanvasGroup()),
            focusPoint = thing,
            panelTone = new("Tone"),
        };
        return new SceneObject($"Panel{number}").With(panel, new CanvasGroup(), thing, focus.Owner, panel.panelTone);
    }

    /// <summary>
    /// Flags and view are set first and the game is continued last, so the page starts as it would
    /// from a save with that progress.
    /// </summary>
    private void Open(int page, int held, int seen)
    {
        _room.Flags.Write("UnlockedPage", $"{held}");
        _room.Flags.Write("ShowPage", $"{seen}");
        _room.Views.MoveView(Book.ViewIdOf(page));
        _room.QuitAndContinue();
    }
}
