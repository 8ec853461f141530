/*
 * Checks single gimmicks, the clickable or reacting parts of a room, by clicking them in a
 * FixtureRoom and comparing flags, items, messages and visible nodes. Where the order or number of
 * reactions matters, Probe objects and callbacks add words to the shared list _steps, which is
 * then compared as a whole. Restarts are used where a gimmick has to remember something. The
 * renaming test alone needs no room.
 */
using Brimwick.Content;
using DT;
using EG;
using static Brimwick.Tests.Game.FixtureRoom;

namespace Brimwick.Tests.Game;

public class GimmickTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the list starts out empty.
    /// It also outlives a restart of the room.
    /// </summary>
    private readonly List<string> _steps = [];

    [Fact]
    public void ATouchRunsLockPreActionOwnStepAndPostActionInTheirFixedOrder()
    {
        using var room = new FixtureRoom(
            () =>
            {
                var pair = Gimmicks.Toggle("OpenBox", Square(), Square());
                pair.On.Calls(() => _steps.Add("swap"));
                var movie = Gimmicks.Movie("Movie").FirstTriggers(Probe("play").As(out var play));
                var unlocker = Gimmicks.Unlocker("UnlockBox", ["Done"]).Calls(() => _steps.Add("try"));
                var input = Gimmicks.Named("Code", new FlagInputGimmick { inputFlag = "InputCode", refFlag = "PagerDial" })
                    .Calls(() => _steps.Add("feed"));
                // The calls are chained in another order than the engine runs them, so the
                // expected list shows the engine's order and not that of the chain.
                var button = Gimmicks.Named("Go", new ButtonGimmick { touchMessage = Message("touched") }.As(out var gimmick))
                    .With(Square())
                    .Needs(Use.Up("Coin")).FirstTriggers(Probe("pre").As(out var pre))
                    .Calls(() => _steps.Add(
                        $"call {gimmick.GetItemMain().GetOwnItemAmount()} {gimmick.GetItemMain().GetItemDetail()!.GetNowID()}"))
                    .ShowsCloseUp("Gem").Discards("Key").Tries(unlocker).Swaps(pair.Off).Plays(movie, pause: false).Feeds(input)
                    .Triggers(Probe("trigger").As(out var trigger)).MovesTo("Door").Writes("Done");
                gimmick.SetTouchAction(() => _steps.Add("own"));
                return [button, pair.Both, movie, unlocker, input, play, pre, trigger];
            },
            game =>
            {
                game.itemMain!.defaultItems = ["Coin", "Key", "Gem"];
                // Records the flag at the moment of the move. "move True" means that Done is
                // written before the view changes.
                game.viewMain!.SetPostViewMoveAction(() => _steps.Add($"move {game.flagMain!.Read("Done")}"));
            });

        // Without the Coin selected the lock stops everything, even the first trigger and the
        // touch message.
        room.Click("BT__Go");
        Assert.Empty(_steps);

        room.Click("I__Coin", "BT__Go");
        // The unlocker needs Done, which this same touch writes, so "try" appears because the
        // flags are written before the unlocker is tried.
        Assert.Equal(["pre", "own", "move True", "trigger", "feed", "play", "swap", "try", "call 1 Gem"], _steps);
        Assert.Equal(["touched"], room.Messages);
    }

    [Fact]
    public void ARefusalByFlagOrViewReactsAndSparesTheItem()
    {
        // The first button is refused although Done is false, since AttachScrew is true by default
        // and one of the flags is enough. The second is refused because it stands in Desk, which
        // is listed in abortViews.
        using var room = new FixtureRoom(
            () =>
            [
                Probe("refused").As(out var refused),
                Gimmicks.Button("Flag", null, Square()).RefusedWhen("Done", "AttachScrew").Needs(Use.Up("Coin")).OnRefusal(refused),
                Gimmicks.Button("View", null, Square()).Needs(Use.Up("Coin"))
                    .Set<GimmickLock>(it => (it.useView, it.abortViews, it.abortMessage) = (true, ["Desk"], Message("not here"))),
            ],
            game => game.itemMain!.defaultItems = ["Coin"]);

        room.Click("I__Coin", "BT__Flag", "BT__View");

        Assert.Equal(["refused"], _steps);
        Assert.Equal(["not here"], room.Messages);
        // A refusal must come before the item is used up, or the Coin would be gone after the
        // first button.
        Assert.Equal(["Coinx1"], room.Held);
    }

    [Fact]
    public void AOneTimeMessageStaysShownAcrossAQuit()
    {
        using var room = new FixtureRoom(() =>
            [
                Gimmicks.Button("Go", null, Square())
                    .Set<GimmickPost>(it => (it.updateMessage, it.message, it.messageFlag) = (true, Message("once"), "Done")),
            ]);

        // The first touch shows the message and sets Done, and the second stays silent. The touch
        // after the restart does too, because the flag was saved.
        room.Click("BT__Go", "BT__Go");
        room.QuitAndContinue();
        room.Click("BT__Go");

        Assert.Equal(["once"], room.Messages);
    }

    [Fact]
    public void APlaceRemembersWhichItemIsInAndGivesItBack()
    {
        // One place takes either of two items. AttachCoin tells that something is in, and
        // ItemInSlot tells which. Both children share these flags, and their itemObtainGroup tells
        // them apart.
        using var room = new FixtureRoom(
            () =>
            [
                Square("AI__Coin").With(
                    new AttachItemGimmick
                    {
                        attachFlag = "AttachCoin",
                        multipleAttachFlag = "ItemInSlot",
                        usableItems = [Use.Up("Coin"), Use.Up("Gem")],
                        notMatchMessage = Message("no fit"),
                    },
                    InPlace("Coin"),
                    InPlace("Gem")),
            ],
            game => game.itemMain!.defaultItems = ["Key", "Gem"]);

        // The Key does not fit and brings up the message, then the Gem goes in. After the restart
        // the Gem must be shown and not the Coin, although the place is named after the Coin.
        room.Click("I__Key", "AI__Coin", "I__Gem", "AI__Coin");
        room.QuitAndContinue();
        Assert.Equal((false, true), (room.Host.IsShown("Coin"), room.Host.IsShown("Gem")));
        Assert.Equal(["no fit"], room.Messages);

        // The second touch falls within the half second of the removal motion and must not give
        // the Gem twice.
        room.Click("Gem", "Gem");
        Assert.Equal(["Keyx1", "Gemx1"], room.Held);
        // Lasts longer than the motion of 0.5 seconds, after which the Gem is hidden and the place
        // is free again.
        room.Host.Wait(1);
        Assert.Equal((false, false, true), (room.Host.IsShown("Gem"), room.Flags.Read("AttachCoin"), room.Flags.Read("GetGem")));

        static SceneObject InPlace(string item) => Square(item).With(
            new RemoveGimmick { attachFlag = "AttachCoin", obtainItem = true, itemObtainGroup = item, itemObtainFlag = $"Get{item}" },
            new DTRemoveGimmickUI { removeMovie = [Motion.Wait(0.5f)] });
    }

    /// <summary>
    /// The code holds three characters. Without a reset it slides: "123" and a 7 give "237", and
    /// the overgrown "123456" gives "567". With a reset a full code starts over: "12" takes the
    /// first 7 to become "127", and the second leaves "7".
    /// </summary>
    [Theory]
    [InlineData(false, "", 2, "77")]
    [InlineData(false, "123", 1, "237")]
    [InlineData(false, "123456", 1, "567")]
    [InlineData(true, "12", 1, "127")]
    [InlineData(true, "12", 2, "7")]
    [InlineData(true, "123456", 1, "7")]
    public void ACodeSlidesOrStartsOverEvenWhenItHasOvergrown(bool reset, string entered, int inputs, string expected)
    {
        using var room = new FixtureRoom(() =>
        [
            Gimmicks.Named("Code", new FlagInputGimmick { inputFlag = "InputCode", refFlag = "PagerDial", inputLength = 3 })
                .Set<FlagInputGimmick>(it => it.useReset = reset).As(out var input),
            Gimmicks.Button("Enter", null, Square()).Feeds(input),
            Gimmicks.Key("ItemInSlot", "7", 3, Sounds.Beep, Square("Seven")),
        ]);
        room.Flags.Write("PagerDial", "7");
        room.Flags.Write("InputCode", entered);
        room.Flags.Write("ItemInSlot", entered);

        room.Click([.. Enumerable.Repeat("BT__Enter", inputs), .. Enumerable.Repeat("Seven", inputs)]);

        Assert.Equal(expected, room.Flags.Read<string>("InputCode"));
        // The key has no reset, so it slides in each case: the last three characters of the old
        // text and the new sevens together.
        Assert.Equal(string.Concat((entered + new string('7', inputs)).TakeLast(3)), room.Flags.Read<string>("ItemInSlot"));
    }

    [Fact]
    public void PushesCountWithinOneStayAndMovesAcrossViews()
    {
        using var room = new FixtureRoom(() =>
        [
            Probe("fired").As(out var fired),
            Gimmicks.Named("Knock", new PushActionGimmick { triggerFlag = "Done", actionGimmicks = [fired.Require<BaseGimmick>()] })
                .With(Square()),
            Gimmicks.Named("Wait", new TimeLagGimmick { completeFlag = "OpenBox", time = 3 }),
        ]);

        // Two pushes, a way out and back, and two more: four in all, but no more than two in one
        // stay, so nothing fires. The two moves also fall short of the three that the
        // TimeLagGimmick waits for.
        room.Click("PA__Knock", "PA__Knock", "Right", "Left", "PA__Knock", "PA__Knock");
        Assert.Equal((0, false), (_steps.Count, room.Flags.Read("OpenBox")));

        // The first two pushes bring the current stay to four. The probe must have fired exactly
        // once by the end, despite three more pushes after the return. The third move overall sets
        // OpenBox.
        room.Click("PA__Knock", "PA__Knock", "Right", "Left", "PA__Knock", "PA__Knock", "PA__Knock");
        Assert.Equal((1, true), (_steps.Count, room.Flags.Read("OpenBox")));
    }

    [Fact]
    public void AMovieHoldsTheRoomUntilItEndsAndThenRunsItsPostAction()
    {
        using var room = new FixtureRoom(() =>
        [
            Gimmicks.Scene("Show", [Square("Actor")], Motion.Wait(1)).Calls(() => _steps.Add("post")).As(out var movie),
            Gimmicks.Button("Go", null, Square()).Plays(movie),
        ]);

        // While the motion of one second runs, the actor is visible, the button cannot be clicked,
        // the arrow is hidden and the post action has yet to run. Once it ends, all four are
        // reversed.
        room.Click("BT__Go");
        Assert.Equal(
            (true, false, false, 0),
            (room.Host.IsShown("Actor"), room.Host.CanClick("BT__Go"), room.Host.IsShown("Right"), _steps.Count));

        room.Host.Wait(1);
        Assert.Equal(
            (false, true, true, 1),
            (room.Host.IsShown("Actor"), room.Host.CanClick("BT__Go"), room.Host.IsShown("Right"), _steps.Count));
    }

    [Fact]
    public void APairCanFollowTheViewThePlayerCameFrom()
    {
        using var room = new FixtureRoom(() =>
        {
            var pair = Gimmicks.Toggle("", Square("Shut"), Square("Ajar"));
            // This half is preferred when the player has come from Door.
            pair.On.Require<SwapGimmick>().priorityPreViews = ["Door"];
            return [pair.Both];
        });

        room.Click("Right", "Left");
        Assert.True(room.Host.IsShown("Ajar"));

        room.Click("Right", "Back");
        // Moves directly, as no arrow leads from Bed to Desk. The view before Desk is now Bed, so
        // the preference no longer applies.
        room.Views.MoveView("Desk");
        Assert.True(room.Host.IsShown("Shut"));
    }

    [Fact]
    public void RenamingGivesAGimmickItsPrefixAndItsFlagsName()
    {
        BaseGimmick[] gimmicks =
        [
            new AttachItemGimmick { attachFlag = "AttachGear" },
            new QueueInputGimmick { inputFlag = "InputCode", inputWord = "3" },
            new FlagActiveGimmick { type = FlagActiveGimmick.ActiveType.Hide, factorFlags = ["Done"] },
            new ItemObtainGimmick { obtainItems = ["Key"] },
            new PagerGimmick(),
        ];

        Array.ForEach(gimmicks, gimmick => new SceneObject("Thing").Add(gimmick).RenamePrefix());

        // The name is the prefix of the type and what follows the first word of the flag, so
        // AttachGear gives AI__Gear. The input word and the kind of FlagActiveGimmick go in as
        // well. The pager has no flag set and keeps the object's own name.
        Assert.Equal(["AI__Gear", "QI__Code_3", "FA_H__Done", "IO__Key", "PG__Thing"], gimmicks.Select(gimmick => gimmick.Owner.Name));
    }

    /// <summary>
    /// A relay that records its step when triggered. It has to be put into the room along with the
    /// gimmick that refers to it.
    /// </summary>
    private SceneObject Probe(string step) => Gimmicks.Relay(step).Calls(() => _steps.Add(step));
}
