/*
 * Plays the hint window through simulated clicks, with a fake ad provider in place of a real one.
 * The constructor builds five cards, launches a scene around them and opens the window, and xUnit
 * repeats that for each test case, so no turned card carries over. Tests go through Ask, which
 * confirms the dialog and hands back the open ad, and then decide how that ad ends.
 */
using Brimwick.Main;
using EG;
using MY;
using static Brimwick.Tests.Bench;
using static Brimwick.Tests.Game.ShellBench;

namespace Brimwick.Tests.Game;

public sealed class HintCardTests : IDisposable
{
    private readonly FakeProviders _providers = new();
    private readonly TestHost _host;

    public HintCardTests()
    {
        var window = Thing("Hints").With("ABCDE".Select(Card));
        var hints = new HintMain
        {
            hintWindow = window.Add(new Viewer()),
            rewareAdNotLoadedModal = Thing().Add(new Viewer()),
            showRewardAdConfirmModal = Dialogs.Question("Ask"),
        };
        _host = _providers.Launch(() => Ads.Get.Init(AdUnits), ("Scene", () => GameScene(
            new DefaultFlag(), hints, new UnitGetter { unitRoot = window }, new HintDisplayCardUI(), window,
            hints.showRewardAdConfirmModal.Owner)));
        hints.OpenWindow();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TurningACardAndItsAnswerCostAnAdEachAndReadingIsFree()
    {
        var card = _host.Find("H__C").Require<HintUnitCardUI>();
        // An ad closed early must leave the card unturned, even after two seconds.
        Ask("H__C").Close();
        _host.Wait(2);
        Assert.False(card.front.Active);

        Ask("H__C").Watch();
        _host.Wait(0.1f);
        AssertSeconds(1.1, _host.WaitUntil(() => card.Owner.LocalScale.X == 1 && _host.TouchIsOn()));
        Assert.Equal(("hint 1", "hint", true), Page());
        Touch("H__C");
        Assert.Equal(("hint 2", "hint", true), Page());
        Touch("H__C");
        // Touching past the second and last page puts the card back in its place, where its
        // neighbour A is clickable again.
        Assert.Equal((new Vector3(-200, -250, 0), true), (card.Owner.LocalPosition, _host.CanClick("H__A")));

        Touch("H__C");
        Assert.Equal(("hint 1", "hint", true), Page());
        Ask("H__C/Answer").Watch();
        Assert.Equal(("answer 1", "answer", false), Page());

        (string, string?, bool) Page() => (card.txt_en.Text, card.thumbnail.Sprite?.Name, _host.CanClick("H__C/Answer"));
    }

    [Fact]
    public void ReopeningPutsTurnedCardsFirstAndLeavesNoneLocked()
    {
        // Card E exists but cannot be clicked yet, so four letters are expected.
        Assert.Equal("ABCD", Laid());
        Ask("H__C").Watch();
        _host.Wait(2);

        _host.Get<HintMain>().CloseWindow();
        _host.Get<HintMain>().OpenWindow();

        Assert.Equal("CABD", Laid());

        // Reads the clickable cards row by row: Y is negated because higher cards come first, then
        // X orders each row.
        string Laid() => string.Concat(_host.Find("Hints").Children.Where(card => _host.CanClick(card.Name))
            .OrderBy(card => (-card.LocalPosition.Y, card.LocalPosition.X)).Select(card => card.Name[^1]));
    }

    private static SceneObject Card(char id)
    {
        var answer = Button("Answer", 0, -400);
        return Pad($"H__{id}").Sized(800, 1000).With(new HintUnit(), answer.Owner, new HintUnitCardUI
        {
            hintData = Pages("hint"),
            answerData = Pages("answer"),
            front = Thing(),
            back = Thing(),
            answerBtn = answer,
            thumbnail = new Image(),
            txt_jp = new RichLabel(),
            txt_en = new RichLabel(),
        });

        // Only the first page has a picture, so page 2 still expecting "hint" proves that the
        // thumbnail stays when an entry has none.
        static ScriptableHintData Pages(string name) =>
            new() { items = [new() { textEN = $"{name} 1", spr = Picture(name) }, new() { textEN = $"{name} 2" }] };
    }

    private FakeProviders.Ad Ask(string path)
    {
        // The ad exists only after "Yes", so both clicks must come before OpenAd is read.
        _host.Click(path);
        _host.Click("Yes");
        return _providers.OpenAd!;
    }

    private void Touch(string path)
    {
        _host.Click(path);
        _host.Wait(0.6f);
    }
}
