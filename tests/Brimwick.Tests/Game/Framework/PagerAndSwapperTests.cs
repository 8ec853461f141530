/*
 * Checks the pager's range and buttons, and the paired swappers of which one member shows at a
 * time. The pager tests click or call the dial and read the number before and after; the swapper
 * tests log Presenter calls and callbacks into _calls, so the order of a swap can be compared as
 * one list.
 */
using MY;
using static Brimwick.Tests.Bench;

namespace Brimwick.Tests.Game;

public sealed class PagerAndSwapperTests
{
    private readonly List<string> _calls = [];

    /// <summary>
    /// The expected text joins whichever of "&lt;", the digits and "&gt;" are visible. At a closed
    /// end the button leading nowhere is hidden, "0&gt;"; with repeat, "&lt;" from 0 wraps to 2 and
    /// both buttons stay.
    /// </summary>
    [Theory]
    [InlineData(false, "", "0>")]
    [InlineData(false, ">", "<1>")]
    [InlineData(false, ">>", "<2")]
    [InlineData(false, ">><", "<1>")]
    [InlineData(false, "><", "0>")]
    [InlineData(true, "<", "<2>")]
    [InlineData(true, ">>>", "<0>")]
    public void ADialShowsItsNumberAndTheButtonsThatLeadSomewhere(bool repeat, string clicks, string shown)
    {
        var (back, next) = (Button("<", -200), Button(">", 200));
        var pages = new SceneObject("Pages").With(new SceneObject("0"), new SceneObject("1"), new SceneObject("2"));
        using var host = Show(back.Owner, next.Owner, pages.With(
            new Pager { amount = 3, repeat = repeat }, new DefaultPagerUI { pagerRoot = pages, backBtn = back, nextBtn = next }));

        foreach (char button in clicks)
        {
            host.Click($"{button}");
        }

        Assert.Equal(shown, string.Concat("<012>".Where(name => host.IsShown($"{name}"))));
    }

    [Fact]
    public void ADialStillSoundsAtAClosedEndButNotWhileDisabled()
    {
        var pager = new Pager { minNum = 1, amount = 2, initNum = 1, dialNextAudio = Clip("tick") };
        using var host = Show(pager);
        pager.SetPreNextAction(() => _calls.Add($"{pager.GetCurrentNum()}"));
        pager.SetPostNextAction(() => _calls.Add($"{pager.GetCurrentNum()}"));

        pager.PageNext();
        pager.PageNext();
        pager.SetEnabledFunc(() => false);
        pager.PageNext();
        pager.PageBack();

        // The first page turn logs 1 then 2; the second, already at the end, logs 2 and 2 but
        // still sounds. The two calls made while disabled add neither a number nor a sound.
        Assert.Equal(("1222", 2, true), (string.Concat(_calls), host.PlayedSounds.Count, pager.CurrentIsEnd()));
    }

    [Fact]
    public void TouchingTheShownMemberSwapsAndResetsThePairsInsideIt()
    {
        var ((off, on), (innerOff, innerOn)) = (Pair("Door", 0), Pair("Box", 300));
        using var host = Show(off.Owner, on.Owner.With(new Presenter(_calls), innerOff.Owner, innerOn.Owner));
        off.SetPreSwapOffAction(() => _calls.Add("pre"));
        on.SetPostSwapOnAction(() => _calls.Add("post"));

        host.Click("Door off");
        host.Click("Box off");
        host.Click("Door on");
        on.Swap(playSound: false, onlyIfActive: false);

        // The opening entry is the initial hiding without animation. Showing a member puts its
        // presenter call between the pre and post callbacks.
        Assert.Equal(["jump hidden", "pre", "show", "post", "hide", "pre", "show", "post"], _calls);
        Assert.Equal(["Door on", "Box on", "Door off", "Door on"], host.PlayedSounds.Select(clip => clip.Name));
        // The box was swapped on before the door closed; showing the door again brought the box
        // back to its default.
        Assert.True(host.IsShown("Box off"));
    }

    [Fact]
    public void ASwapWithNoMemberToHideDoesNothing()
    {
        var (off, on) = Pair("Door", 0);
        using var host = Show(off.Owner, on.Owner);
        off.ResetDefault(true);
        // The "on" member is the visible one here, so swapping from the inactive "off" member
        // changes nothing.
        off.SwapIfActive();
        Assert.Equal((false, true, true), (off.Owner.Active, on.Owner.Active, on.GetDefaultShow()));

        on.Owner.SetActive(false);
        on.Swap();

        Assert.Equal((false, false, 0), (off.Owner.Active, on.Owner.Active, host.PlayedSounds.Count));
    }

    private static (Swapper Off, Swapper On) Pair(string name, float x)
    {
        // The off half is built first because the on half refers to it as its pare.
        var off = Pad($"{name} off", x).Add(new Swapper { isOff = true, swapAudio = Clip($"{name} off") });
        return (off, Pad($"{name} on", x).Add(new Swapper { pare = off, swapAudio = Clip($"{name} on") }));
    }

    private sealed class Presenter(List<string> calls) : BaseSwapperUI
    {
        public override void DefaultShow(SceneObject obj) => calls.Add("jump shown");

        public override void DefaultHide(SceneObject obj) => calls.Add("jump hidden");

        public override void Show(SceneObject obj, Action? complete = null) => calls.Add("show");

        public override void Hide(SceneObject obj, Action? complete = null) => calls.Add("hide");
    }
}
