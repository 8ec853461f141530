/*
 * Runs the escape-game engine inside a FixtureRoom and checks what it keeps when a game is quit
 * and continued, or when its records are damaged or hold bad values. Such a test builds a room
 * from a lambda, clicks nodes by name or writes a record itself, and then calls QuitAndContinue,
 * which launches the same host again. The restart builds a new scene, so state is read afterwards
 * through the room's properties and not through objects kept from before. Other tests need no
 * restart: they look at item selection, nested refreshes, unknown flags, the developer preset and
 * the scene check.
 */
using Brimwick.Content;
using EG;
using MY;
using static Brimwick.Tests.Game.FixtureRoom;

namespace Brimwick.Tests.Game;

public class EscapeEngineTests
{
    [Fact]
    public void ASmallRoomIsSolvedByClicksAndIsTheSameAfterEveryQuit()
    {
        using var room = new FixtureRoom(() =>
        {
            // The Key is used up by the keyhole, so opening the box takes two touches: one with
            // the Key selected to unlock it, and another to swap its halves.
            var keyhole = Gimmicks.Unlocker("UnlockBox", [], Use.Up("Key"));
            var box = Gimmicks.Toggle("OpenBox", Square(), Square());
            box.Off.LockedBy(keyhole);
            box.On.With(Gimmicks.Pickup("Driver", Square()).At(0, 100));
            // Unlocks when AttachScrew is false, which the exclamation mark asks for, and the dial
            // shows 2. AttachScrew starts as true, so the screw has to come off first.
            var door = Gimmicks.Unlocker("UnlockDoor", ["!AttachScrew", ("PagerDial", "2")], null, Square());
            return
            [
                Gimmicks.Pickup("Key", Square()), keyhole, box.Both, door,
                Gimmicks.Screw("AttachScrew", Use.Keep("Driver"), Square()),
                Gimmicks.Dial("PagerDial", Square(), [Square("0"), Square("1"), Square("2")]).Tries(door),
            ];
        });
        Assert.Empty(SceneCheck.Run(room.Host.Scene));

        // Each row is followed by a restart, so every stage of the solution is saved and loaded
        // once. In the first row the box is still locked and the screw lacks its Driver, so just
        // the Key is gained. The dial goes from 0 to 1 in the fourth row and to 2 in the fifth,
        // which also tries the door.
        string[][] steps =
        [
            ["SW__OpenBox_Off", "RM__Screw", "IO__Key"],
            ["I__Key", "SW__OpenBox_Off"],
            ["SW__OpenBox_Off", "IO__Driver"],
            ["I__Driver", "RM__Screw", "PG__Dial/Next"],
            ["PG__Dial/Next"],
            ["Right"],
        ];
        foreach (string[] clicks in steps)
        {
            room.Click(clicks);
            // The wait comes before the snapshot because a motion still running would not be found
            // again in the rebuilt scene.
            room.Host.Wait(1);
            string[] before = Snapshot();
            room.QuitAndContinue();
            Assert.Equal(before, Snapshot());
        }

        Assert.True(room.Flags.Read("UnlockDoor"));
        // The Key was used up in the lock, while the Driver stays because the screw takes it with
        // Use.Keep.
        Assert.Equal(["Driverx1"], room.Held);
        Assert.Empty(room.Host.Errors);

        // Joins items, view IDs, flags and the paths of the active nodes into one array. The
        // comparison therefore also catches a changed order, or a node shown or hidden wrongly
        // after loading.
        string[] Snapshot() =>
        [
            .. room.Held, $"{room.Views.GetViewIDs()}", .. room.Flags.GetFlags().Select(flag => $"{flag}"),
            .. room.Views.GetUnitRoot().SelfAndDescendants().Where(node => node.ActiveInHierarchy).Select(node => node.Path),
        ];
    }

    /// <summary>
    /// The cases are a record cut off in the middle of its JSON, one that parses but has an empty
    /// payload, and one that is missing altogether.
    /// </summary>
    [Theory]
    [InlineData("FlagData", "{\"binary\":\"AAAA")]
    [InlineData("ItemData", "{\"binary\":\"\",\"saveSlotNo\":1}")]
    [InlineData("ItemData", null)]
    public void WithoutFlagsOrItemsTheSlotStartsAnewAndKeepsWhatItHeld(string record, string? content)
    {
        using var room = new FixtureRoom(() => [Gimmicks.Pickup("Key", Square())]);
        room.Click("IO__Key", "Right");
        Damage(room.RecordPath(record), content);
        string folder = Path.GetDirectoryName(room.RecordPath(record))!;
        // Taken after the damage, so it holds the damaged text as well, or lacks the deleted
        // record. Contents are compared in sorted order, since the files get other names when they
        // are set aside.
        var before = Directory.GetFiles(folder).Select(File.ReadAllText).Order().ToList();

        room.QuitAndContinue();

        // The room asked to continue, yet the engine has to turn that into a new game: the flag is
        // back to false and the view is Desk, although the player had moved to Door.
        Assert.Equal((false, false, "Desk"), (GameEntry.GetIsContinue(), room.Flags.Read("GetKey"), room.Views.GetViewIDs().nowID));
        Assert.Empty(room.Held);
        Assert.Equal(before, Directory.GetFiles(folder, "*.damaged*").Select(File.ReadAllText).Order());
    }

    /// <summary>
    /// The view record either parses but names a view the room lacks, or cannot be parsed at all.
    /// Unlike lost flags or items, this costs the player just the position: the Key is still held.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutAUsableViewTheGameGoesOnFromTheDefaultOne(bool readable)
    {
        using var room = new FixtureRoom(() => [Gimmicks.Pickup("Key", Square())]);
        room.Click("IO__Key", "Right");
        new ViewData { data = ("Attic", "Desk") }.Save();
        if (!readable)
        {
            Damage(room.RecordPath("ViewData"), "?");
        }

        room.QuitAndContinue();

        // The previous view is dropped together with the bad current one, although Desk does
        // exist.
        Assert.Equal(("Desk", ""), room.Views.GetViewIDs());
        Assert.Equal(["Keyx1"], room.Held);
    }

    /// <summary>
    /// The dial has two faces, so 0 and 1 are its valid values: 2 is one past the end, -1 lies
    /// before the start, and "many" is no number.
    /// </summary>
    [Theory]
    [InlineData("many")]
    [InlineData("2")]
    [InlineData("-1")]
    public void BadValuesInReadableRecordsAreDroppedOrTakeTheirDefaults(string dial)
    {
        using var room = new FixtureRoom(() => [Gimmicks.Dial("PagerDial", Square(), [Square(), Square()])]);
        room.Flags.Write("PagerDial", dial);
        room.Flags.Write("AttachScrew", "yes");
        // Sword is not an item of the room and Coin has an amount of zero, so both are dropped and
        // Gem alone remains.
        new ItemData { data = new() { ["Sword"] = 1, ["Coin"] = 0, ["Gem"] = 2 } }.Save();

        room.QuitAndContinue();

        Assert.Equal(("0", true), (room.Flags.Read<string>("PagerDial"), room.Flags.Read("AttachScrew")));
        Assert.Equal(["Gemx2"], room.Held);
        // Four values are bad: the dial, AttachScrew, Sword and Coin.
        Assert.Equal(4, room.Host.Logs.Count(entry => entry.Level == LogLevel.Warning));
    }

    [Fact]
    public void FlagsMissingFromAReadableRecordTakeTheirDefaults()
    {
        using var room = new FixtureRoom(() => []);
        // Works on a copy, so that the removals below change the saved record and not the flags of
        // the running game.
        var saved = new OrderedDictionary<string, object>(room.Flags.GetFlags());
        saved.Remove("AttachScrew");
        saved.Remove("PagerDial");
        new FlagData { data = saved }.Save();

        room.QuitAndContinue();

        // AttachScrew is a telling choice because its default is true: a missing flag that was
        // merely read as false would fail here.
        Assert.Equal((true, "0"), (room.Flags.Read("AttachScrew"), room.Flags.Read<string>("PagerDial")));
        // Both missing flags have to be named in a single log entry, in this order.
        Assert.Single(room.Host.Logs, entry => entry.Message.Contains("AttachScrew, PagerDial", StringComparison.Ordinal));
    }

    [Fact]
    public void AmountsNeverGoNegativeAndAFreedPlaceInTheFileIsReused()
    {
        // The plain string "Key" stands for an item with an amount of one, as the later "Keyx1"
        // shows.
        using var room = new FixtureRoom(() => [], game => game.itemMain!.defaultItems = [new() { itemID = "Coin", amount = 3 }, "Key"]);
        room.Click("I__Key");
        // Takes one of three Coins. Since Coins are left, the Key stays selected.
        room.Items.Discard("Coin");
        Assert.Equal("Key", room.Items.GetSelectItemId());

        // Asks for five when two are left: the amount stops at zero and Coin leaves the list.
        // After this and the new Gem nothing is selected, though the Key is still held.
        room.Items.Discard("Coin", 5);
        room.Items.Obtain("Gem");
        Assert.Equal("", room.Items.GetSelectItemId());
        Assert.Equal(["Keyx1", "Gemx1"], room.Held);

        room.QuitAndContinue();
        // Gem took the place in the record that Coin had left, ahead of Key, so the order differs
        // once the items come from the file.
        Assert.Equal(["Gemx1", "Keyx1"], room.Held);
    }

    [Fact]
    public void TouchingTheSelectedItemOpensSwitchesAndClosesItsCloseUp()
    {
        using var room = new FixtureRoom(() => [], game => game.itemMain!.defaultItems = ["Coin", "Key"]);
        var detail = room.Items.GetItemDetail()!;

        // The first touch selects Coin and the second opens its close-up. Touching Key then moves
        // the selection alone, and Coin's close-up stays open.
        room.Click("I__Coin", "I__Coin", "I__Key");
        Assert.Equal(
            (true, false, true),
            (room.Host.IsShown("D__Coin"), room.Host.IsShown("I__Coin/Select"), room.Host.IsShown("I__Key/Select")));
        room.Click("I__Key");
        Assert.Equal((false, true), (room.Host.IsShown("D__Coin"), room.Host.IsShown("D__Key")));
        // A further touch on the item whose close-up is open closes it, but leaves the item
        // selected.
        room.Click("I__Key");
        Assert.Equal((false, "", "Key"), (detail.IsOn(), detail.GetNowID(), room.Items.GetSelectItemId()));
    }

    [Fact]
    public void MovesFollowTheNeighboursAndNeverSaveAViewThatDoesNotExist()
    {
        // With overwriteBackView, Back leads from Bed to the view the player came from, Desk, and
        // not to Door, which Bed names itself.
        using var room = new FixtureRoom(
            () => [Gimmicks.Named("Bed", new ViewMoveGimmick { view = "Bed", overwriteBackView = true }).With(Square())]);
        Assert.Equal((false, true, false), (room.Host.IsShown("Left"), room.Host.IsShown("Right"), room.Host.IsShown("Back")));

        room.Click("VM__Bed", "Back");
        // The room has no Attic, so this logs the one expected error and leaves the player in
        // Desk. The aborter added next therefore sits on Desk and holds back the click on Right.
        room.Views.MoveView("Attic");
        room.Views.GetCurrentView().Owner.Add(new BaseViewLeaveAborter());
        room.Click("Right");
        room.QuitAndContinue();

        Assert.Equal(("Desk", "Bed"), room.Views.GetViewIDs());
        Assert.Equal(["EG  : Unit [ Attic ] > アタッチされてるgameObjectはないよ"], room.Host.Errors);
    }

    [Fact]
    public void ARefreshIgnoresNestedOnesAndSurvivesAnException()
    {
        using var room = new FixtureRoom(() => []);
        int refreshes = 0;
        var thing = new SceneObject("Thing").Hidden();
        thing.Add(new Syncable(() =>
        {
            // Asks for a refresh from within a refresh. Were it not ignored, it would recurse
            // without end, as it comes before the counter is raised.
            thing.EGSync();
            if (++refreshes == 1)
            {
                throw new FormatException();
            }
        }));

        Assert.Throws<FormatException>(thing.EGSync);
        // The exception must not leave the object marked as refreshing, or this call would be
        // ignored and the count would stay at 1.
        thing.EGSync();

        Assert.Equal(2, refreshes);
    }

    [Fact]
    public void AnUnknownFlagIsAddedAndLoggedOnce()
    {
        using var room = new FixtureRoom(() => []);
        // The first read gives false, so the second is evaluated too. By then the flag has been
        // added, which is why three reads leave two log entries.
        Assert.False(room.Flags.Read("New") || room.Flags.Read("New"));
        Assert.Equal("", room.Flags.Read<string>("Word"));

        Assert.Equal(["フラグ :New はないので追加してfalseを返したよ", "フラグ :Word はないので追加して\"\"を返したよ"], room.Host.Logs.Select(entry => entry.Message));
    }

    [Fact]
    public void TheDeveloperPresetSetsUpANewGameAndRefleshReplacesIt()
    {
        using var room = new FixtureRoom(() => [], game =>
        {
            (game.debug, game.usePreset) = (true, true);
            game.Owner.Add(new DebugPreset
            {
                flagRandoms = [new() { flag = "PagerDial", minNum = 7, maxNum = 8 }],
                initFlags = ["Done", new() { type = FlagInputType.FlagS, flagStringL = "InputCode", flagStringR = "PagerDial" }],
                initItems = ["Gem"],
                initView = "Bed",
            });
        });
        Assert.Equal((true, "7", "Bed"), (room.Flags.Read("Done"), room.Flags.Read<string>("InputCode"), room.Views.GetViewIDs().nowID));

        room.Click("I__Gem");
        // Refreshing with the default flags undoes the preset, clears the selection and has the
        // message redrawn, all without a restart.
        room.Game.Reflesh(room.Flags.GetDefaultData());
        Assert.Equal((false, "", "redrawn"), (room.Flags.Read("Done"), room.Items.GetSelectItemId(), room.Messages[^1]));
    }

    [Fact]
    public void TheSceneCheckNamesEveryBrokenReference()
    {
        // Sword is no item of the room, and PagerDial holds a string where a bool is written.
        // Lever has no prefix and points to a flag, a view and an object that do not exist. Slot
        // has neither children nor a flag.
        using var room = new FixtureRoom(() =>
        [
            Gimmicks.Pickup("Sword", "GetKey", Square()).Writes("PagerDial"),
            new SceneObject("Lever").With(new ButtonGimmick()).Writes("Pulled").MovesTo("Attic").Refreshes(Square("Stray")),
            Gimmicks.Named("Slot", new AttachItemGimmick { usableItems = [Use.Up("Coin")] }),
        ]);

        Assert.Equal(
            [
                "IO__Sword (ItemObtainGimmick): obtainItems: there is no item Sword",
                "IO__Sword (GimmickPost): flagLists: フラグキー PagerDial の型が合わないよ",
                "Lever (ButtonGimmick): the name lacks the prefix BT__",
                "Lever (GimmickPost): flagLists: フラグキー Pulled がないよ",
                "Lever (GimmickPost): viewID: there is no view Attic",
                "Lever (GimmickPost): syncObjects: Stray is not in the scene",
                "AI__Slot (AttachItemGimmick): lacks a child named after an item it takes",
                "AI__Slot (AttachItemGimmick): lacks a child that stands for an item it takes",
                "AI__Slot (AttachItemGimmick): attachFlag: names no flag",
            ],
            SceneCheck.Run(room.Host.Scene).Select(problem => problem["Scene/Area/Views/V__Desk/".Length..]));
    }

    /// <summary>
    /// Replaces a record with the given text, or leaves it missing when the content is null.
    /// </summary>
    private static void Damage(string path, string? content)
    {
        File.Delete(path);
        if (content is not null)
        {
            File.WriteAllText(path, content);
        }
    }

    private sealed class Syncable(Action sync) : Component, ISyncable
    {
        public void Sync() => sync();
    }
}
