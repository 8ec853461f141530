/*
 * Checks the corner viewer that counts ten collected pieces and combines them once all are there.
 * Launch starts either the extra room itself, on save slot 5, or a visit from the main game, on
 * slot 8. In a visit the pieces come from the file of slot 5, otherwise from the live flags, and
 * Collect writes to whichever applies. The combination is remembered in the stored number
 * CombinePieces5, which outlives a relaunch.
 */
using EG;
using MY;
using static Brimwick.Tests.Bench;
using static Brimwick.Tests.Game.ShellBench;

namespace Brimwick.Tests.Game;

public class PieceTests
{
    private const string AllTen = "1111111111";

    /// <summary>
    /// The badge is the number of ones. Nine pieces are the edge case: the page must not appear and
    /// nothing may be recorded as combined.
    /// </summary>
    [Theory]
    [InlineData(false, "1010000001", "3")]
    [InlineData(true, "1111111110", "9")]
    public void TheViewerShowsWhatIsCollectedAndNoPageBeforeAllTen(bool visit, string collected, string badge)
    {
        using var host = Launch(visit, collected);
        var corner = host.Get<PieceMain>();
        host.Click("Button");

        Assert.Equal((collected, badge), (Lit(corner.pieces), corner.amountImg.Sprite?.Name));
        // Borders mark the missing pieces, the exact inverse of the lit ones. Swapping by way of x
        // keeps the second Replace from undoing the first.
        Assert.Equal(collected, Lit(corner.piecesBorder).Replace('0', 'x').Replace('1', '0').Replace('x', '1'));
        Assert.Equal((false, 0), (host.IsShown("Page7"), Stored.GetInt("CombinePieces5")));
    }

    [Fact]
    public void AnUnreadableExtraSlotShowsNoPieces()
    {
        using var host = Launch(visit: true, AllTen);
        // Has to follow Launch, which writes a valid file for this slot, and precede the click
        // that opens the viewer.
        File.WriteAllText(JsonSaveModel.GetSaveDirectory() + "5/FlagData.json", "{");
        host.Click("Button");

        Assert.Equal("0", host.Get<PieceMain>().amountImg.Sprite?.Name);
    }

    [Fact]
    public void ThePiecesCombineInFullOnceAndTheCornerGoes()
    {
        using var host = Launch(visit: false, AllTen);
        // The full movie takes 4.55 seconds the first time. After the relaunch the pieces are
        // already combined, so the same final state must be there without a wait.
        foreach (double seconds in new[] { 4.55 - 2 * TestHost.FrameTime, 0 })
        {
            host.Click("Button");
            // Two frames pass before touch is polled, and they are taken off the expected time
            // above.
            host.Wait(2 * TestHost.FrameTime);
            AssertSeconds(seconds, host.WaitUntil(host.GameTouchIsOn));
            var corner = host.Get<PieceMain>();
            Assert.Equal((new Vector3(40, 50, 0), 1400f), (corner.piecesParent[9].LocalPosition, corner.complete.Size.X));
            Assert.Equal((false, false), (host.IsShown("Page7"), host.IsShown("Corner")));
            // A relaunch starts without the pieces, so they are collected again for the second
            // round.
            Collect(host.Launch(), AllTen);
        }
    }

    [Fact]
    public void InAVisitTheCombinedPiecesOfferPage7UntilItIsTaken()
    {
        using var host = Launch(visit: true, AllTen);
        var corner = host.Get<PieceMain>();
        host.Click("Button");
        host.Wait(4);
        // The combination is stored before its movie ends at about 4.55 seconds, while the page is
        // offered only afterwards.
        Assert.Equal((false, 1), (host.IsShown("Page7"), Stored.GetInt("CombinePieces5")));
        host.Wait(1);
        Assert.True(host.IsShown("Page7"));

        host.Get<FlagMain>().Write("UnlockPage7", true);
        corner.SyncPieceViewer();
        Assert.False(host.IsShown("Page7"));
    }

    [Fact]
    public void ASecondPickupRestartsThePlusOne()
    {
        using var host = Launch(visit: false, "");
        var corner = host.Get<PieceMain>();
        corner.PlayPlusOneMovie();
        host.Wait(1);

        corner.PlayPlusOneMovie();
        // Back at the starting height and fully opaque: the second run must not begin from where
        // the first had risen to.
        Assert.Equal((604f, 1f), (corner.plusOne.LocalPosition.Y, corner.plusOne.Require<CanvasGroup>().Alpha));
        host.Wait(2);
        Assert.Equal((639f, 0f), (corner.plusOne.LocalPosition.Y, corner.plusOne.Require<CanvasGroup>().Alpha));
    }

    private static TestHost Launch(bool visit, string collected)
    {
        var host = new FakeProviders().Launch(
            () =>
            {
                GameStatus.SetIsExMainRoom(visit);
                GameEntry.SetGameDefaults(saveNo: visit ? 8 : 5);
            },
            ("Scene", () => Corner(visit ? new Main.DefaultFlag() : new Extra.DefaultFlag())));
        // Collect needs the launched game, because the room type set in the launch callback
        // decides where the flags go.
        Collect(host, collected);
        return host;
    }

    private static void Collect(TestHost host, string collected)
    {
        // Digit i becomes the flag GetPiece(i + 1), so "101" sets GetPiece1 and GetPiece3 to true
        // and GetPiece2 to false. An empty string gives no flags.
        OrderedDictionary<string, object> flags =
            new(collected.Select((digit, i) => KeyValuePair.Create($"GetPiece{i + 1}", (object)(digit == '1'))));
        if (GameStatus.IsExMainRoom())
        {
            JsonSaveModel.CreateSlot(5);
            new FlagData(5) { data = flags }.Save();
        }
        else
        {
            host.Get<FlagMain>().RewriteFlags(flags);
        }
    }

    private static SceneObject Corner(BaseDefaultFlag flags)
    {
        var (button, viewer) = (Button("Button"), new Viewer());
        button.SetClickAction(viewer.DisplayToggle);
        var corner = new PieceMain
        {
            pieceRoot = Thing("Corner").With(button.Owner.With(new Image())),
            pieceBtn = button.Owner,
            pieceViewer = viewer,
            page7Get = Thing().Hidden().With(Thing("Page7").With(new FlagActiveGimmick { factorFlags = ["!UnlockPage7"] })),
            plusOne = Thing(),
            complete = Thing(),
            completeEffect = Thing(),
            piecesSpr = Picture("pieces"),
            closeSpr = Picture("close"),
            amountImg = new Image(),
            numbersSprs = [.. Enumerable.Range(0, 11).Select(count => Picture($"{count}"))],
            pieces = Things(10),
            piecesBorder = Things(10),
            piecesParent = Things(10),
            piecesCombineRef = [.. Things(10).Select(pose => pose.At(40, 50))],
        };
        return GameScene(flags, corner, corner.pieceRoot, Thing("Viewer").With(viewer, corner.page7Get));
    }
}
