/*
 * Plays the game's frame through a TestHost and checks the layout of its buttons, the developer
 * panel and the inventory bar. Apart from the panel test, which builds a bare frame of its own,
 * the tests start in a new game and take item ids from ItemMain, so their indices into held follow
 * the order in which the items are obtained. Items then move by calls on ItemMain or by pointer
 * input. The waits matter: positions and arrows are read either while the bar is still moving or
 * after it has come to rest, and each assertion counts on one of the two.
 */
using Brimwick.Content;
using Brimwick.Content.Shell;
using EG;

namespace Brimwick.Tests.Content.Shell;

public sealed class GameFrameTests
{
    [Fact]
    public void PlayAndItsButtonsStayClearOfEachOtherAtEveryWindowShape()
    {
        using var host = ShellGame.InNewGame();
        foreach (var size in new Vector2[] { new(1080, 2160), new(1080, 2340), new(1600, 900), new(1080, 1920) })
        {
            host.ScreenSize = size;
            host.Step();
            var menu = host.FindReachable("OpenMenu")!;
            SceneObject[] downwards =
                [host.Find("PlayWindow"), host.Find("OpenHints"), host.Find("Inventory/Card"), host.Find("Banner/Strip")];
            // OpenMenu counts as the top row only where the height is at least twice the width.
            // That holds for 1080 by 2160 and 1080 by 2340, but not for 1600 by 900 or 1080 by
            // 1920.
            SceneObject[] rows = size.Y >= 2 * size.X ? [menu, .. downwards] : downwards;

            // Y grows upwards from the middle of the canvas, so half its height is the upper edge,
            // which the first row may touch but not cross.
            Assert.True(Top(rows[0]) <= host.Run.Screen.CanvasSize.Y / 2);
            // Each row is paired with the next one down, and its top less its height, which is its
            // lower edge, may not lie below the top of that next row.
            Assert.All(rows.Zip(rows.Skip(1)), pair =>
                Assert.True(Top(pair.First) - pair.First.Size.Y >= Top(pair.Second), $"{pair} at {size}"));
            Assert.NotNull(menu);
        }

        static float Top(SceneObject row) => row.Position.Y + row.Size.Y / 2;
    }

    [Fact]
    public void TheDeveloperPanelLogsEveryTextAndTunesTheBlur()
    {
        // Made outside BareGame so that the test can read the blur from the same object that the
        // frame and the scene are given.
        var effects = new PostVolume();
        // ToDictionary makes a copy, so replacing the game scene leaves BrimwickGame.Scenes as it
        // was, and the real title and loading scenes still lead up to the bare one.
        var scenes = BrimwickGame.Scenes.ToDictionary();
        scenes[nameof(SceneName.BW_GameScene)] = BareGame;
        using var host = new TestHost(machine => BrimwickGame.Start(machine, scenes)).Launch();

        host.ClickThrough("Accept", "Start", "Begin", "OpenDeveloper", "Blur", "DumpTexts");

        Assert.Equal(0.5f, effects.MotionBlur.Intensity, 0.02f);
        // None of the clicks opens the hints, so finding "Look under it." shows that the dump
        // reaches texts the player hasn't brought up.
        Assert.All(["Back to the title", "nobody drew a door", "Look under it."], text => Assert.Contains(text, host.Logs[^1].Message));

        SceneObject BareGame()
        {
            HintPage[] pages = [new(Words.Same("Look under it."))];
            var frame = new GameFrame(
                Story.Extra, [], [new("Rug", [], pages, pages)], new Extra.DefaultFlag(), "Wall", new ItemDetailUI())
            {
                HasDeveloperPanel = true,
                Effects = effects,
            };
            frame.Views.With(new SceneObject("V__Wall").With(new ViewUnit(), new Extra.ViewUnitSyncUI()));
            // The root is filled with parts that the frame already owns, so the frame has to exist
            // first, and Build then joins the two.
            var root = new Extra.GameSceneInit
            {
                egMain = frame.EgMain,
                gameConfig = frame.Config,
                pieceMain = frame.Pieces,
                playerData = frame.PlayerData,
                avantViewer = frame.Intro,
                fadeWhite = frame.WhiteCover,
                debugContinue = new Extra.DebugContinue(),
            };
            return frame.Build(root, new ViewScreenUI(), root.BackToHome).With(root.debugContinue, effects);
        }
    }

    [Fact]
    public void AFullInventoryScrollsByClicksFromEndToEnd()
    {
        using var host = ShellGame.InNewGame();
        var items = host.Get<ItemMain>();
        var held = items.GetUnitIDs().Take(10).ToList();
        held.Take(5).ToList().ForEach(id => items.Obtain(id));
        host.Wait(2);
        // Five items fit into the bar, so there is nothing to scroll to on either side.
        Assert.False(host.IsShown("ScrollLeft") || host.IsShown("ScrollRight"));

        held.Skip(5).ToList().ForEach(id => items.Obtain(id));
        host.Wait(2);
        // With ten items the bar has moved to its end: nothing lies further right, and the first
        // item is out of reach.
        Assert.False(host.IsShown("ScrollRight") || host.CanClick($"I__{held[0]}"));

        // Two clicks take the bar from its end back to its start, where the first item can be
        // clicked again.
        host.ClickThrough("ScrollLeft", "ScrollLeft", $"I__{held[0]}");
        Assert.True(items.SelectIsMatch(held[0]));
        Assert.True(host.IsShown("ScrollRight") && !host.IsShown("ScrollLeft"));
    }

    /// <summary>
    /// The second argument is what Arrows gives once the items rest. An obtained item takes the bar
    /// to its end, where only ScrollLeft is of use, while the other moves leave items out of sight
    /// on both sides.
    /// </summary>
    [Theory]
    [InlineData("obtain", "ScrollLeft")]
    [InlineData("discard", "ScrollLeft ScrollRight")]
    [InlineData("drag", "ScrollLeft ScrollRight")]
    [InlineData("wheel", "ScrollLeft ScrollRight")]
    public void TheBarsArrowsStayAwayWhileAnythingButThemMovesTheItems(string move, string arrowsAtRest)
    {
        using var host = ShellGame.InNewGame();
        var items = host.Get<ItemMain>();
        var (held, content) = (items.GetUnitIDs().Take(11).ToList(), host.Get<ItemListUI>().content);
        // Ten of the eleven items are obtained here, and the last is kept back for the "obtain"
        // case.
        held.SkipLast(1).ToList().ForEach(id => items.Obtain(id));
        host.Wait(2);

        // An arrow's own slide keeps it, so that a second click can follow at once; the other one waits for the items to rest.
        float from = content.LocalPosition.X;
        host.Click("ScrollLeft");
        host.Step();
        Assert.NotEqual(from, content.LocalPosition.X);
        Assert.Equal("ScrollLeft", Arrows());
        host.Wait(2);
        // One click of the two that ten items need leaves the bar between its ends, so both arrows
        // show before the move under test begins.
        Assert.Equal("ScrollLeft ScrollRight", Arrows());

        var grip = host.Find("Scroll/Grip");
        switch (move)
        {
            case "obtain":
                items.Obtain(held[^1]);
                break;
            case "discard":
                items.Discard(held[4]);
                break;
            case "drag":
                // The pointer stays down after this case, so that the arrows are checked in the
                // middle of the drag.
                host.Press(grip);
                host.MoveTo(host.Run.Pointer.Position + new Vector2(60, 0));
                break;
            case "wheel":
                host.Run.Pointer.MoveTo(host.PointOf(grip));
                host.Run.Pointer.Wheel(1);
                break;
        }

        host.Wait(0.3f);
        Assert.Equal("", Arrows());
        // Only the drag still holds the pointer, and it has to let go before the items can come to
        // rest.
        if (host.Run.Pointer.IsHeld)
        {
            host.Release();
        }

        host.Wait(2);
        Assert.Equal(arrowsAtRest, Arrows());

        // Names the arrows in a fixed order, left before right, and gives an empty string when
        // neither shows.
        string Arrows() => string.Join(' ', new[] { "ScrollLeft", "ScrollRight" }.Where(host.IsShown));
    }

    [Fact]
    public void TheInventoryRestsOnWholeSlotsAndKeepsUpWithAnItemTakenBack()
    {
        using var host = ShellGame.InNewGame();
        var items = host.Get<ItemMain>();
        var held = items.GetUnitIDs().Take(8).ToList();
        held.Take(5).ToList().ForEach(id => items.Obtain(id));
        host.Wait(2);
        // The fifth item stands in the last visible place, which is the mark for all later
        // positions.
        float lastPlace = PlaceOf(held[4]);

        foreach (string id in held.Skip(5))
        {
            items.ObtainAgain(id);
            host.Wait(2);
            // Each further item has to end up in that same last place, so the bar has followed it
            // by exactly one slot.
            Assert.Equal(lastPlace, PlaceOf(id), 0.5f);
        }

        host.Press(host.Find($"I__{held[5]}"));
        host.MoveTo(host.Run.Pointer.Position + new Vector2(120, 0));
        host.Wait(1);
        // While the pointer is held the items follow it one to one, even off the slots: after 120
        // to the right, the last item is 120 past its place.
        Assert.Equal(lastPlace + 120, PlaceOf(held[7]), 0.5f);
        host.Release();
        host.Wait(1);
        // Letting go settles on a whole slot. The drag of 120 comes to one slot, so the seventh
        // item now stands where the eighth did.
        Assert.Equal(lastPlace, PlaceOf(held[6]), 0.5f);

        float PlaceOf(string id) => host.Find($"I__{id}").Position.X;
    }

    [Fact]
    public void ATapOnTheBarsEmptySpacePutsTheChosenItemDown()
    {
        using var host = ShellGame.InNewGame();
        var items = host.Get<ItemMain>();
        var held = items.GetUnitIDs().Take(2).ToList();
        held.ForEach(id => items.Obtain(id));
        host.Wait(2);

        host.Click($"I__{held[0]}");
        Assert.True(items.SelectIsMatch(held[0]));
        host.Click("Scroll/Grip");
        host.Wait(1);
        // The amount is still 1, so the item was put down and not used up.
        Assert.Equal(("", 1), (items.GetSelectItemId(), items.GetItemAmount(held[0])));

        host.Click($"I__{held[1]}");
        // The card around the items has to answer such a tap just as the scrolling area does.
        host.Click("Inventory/Card");
        host.Wait(1);
        Assert.Equal("", items.GetSelectItemId());
    }
}
