/*
 * Drives the save slot screen by clicks, from the Start and Continue buttons to the slot rows and
 * their confirmation dialogs. The constructor builds the whole screen with three rows and records
 * finished actions in _completed. Most tests then call AssertOutcome, which makes slots 1 and 3
 * used, performs the clicks and compares the completed action and the visible parts of one row.
 * Slots are real directories under the save directory, so anything a test puts in the way must be
 * there before AssertOutcome runs.
 */
using MY;
using static Brimwick.Tests.Bench;

namespace Brimwick.Tests.Game;

public sealed class SlotScreenTests : IDisposable
{
    private readonly Summaries _summaries = new();
    private readonly List<string> _completed = [];
    private readonly TestHost _host;

    /// <summary>
    /// The rows must exist before the panel, which takes their owners as children, and the panel
    /// before the entry that opens it. Start and Continue lie at 800, clear of the rows at 200, 400
    /// and 600.
    /// </summary>
    public SlotScreenTests()
    {
        var screen = new JsonSave
        {
            initOnAwake = true,
            slots = [Row(1), Row(2), Row(3)],
            overwriteConfirmModal = Dialogs.Question("AskOverwrite"),
            deleteConfirmModal = Dialogs.Question("AskDelete"),
            pasteConfirmModal = Dialogs.Question("AskPaste"),
            pasteOverwriteConfirmModal = Dialogs.Question("AskPasteOver"),
            deleteCompleteModal = new SceneObject("Notice").Add(new Viewer()),
            pasteCompleteModal = new SceneObject("Notice").Add(new Viewer()),
            DeleteCompleteAction = slot => _completed.Add($"deleted {slot}"),
            PasteCompleteAction = (from, to) => _completed.Add($"pasted {from} to {to}"),
            PasteOverwriteCompleteAction = (from, to) => _completed.Add($"pasted {from} over {to}"),
        };
        var panel = new SceneObject("Slots").With(screen, _summaries).With(screen.slots.Select(row => row.Owner)).Add(new Viewer());
        var (start, load) = (Button("Start", -200, 800), Button("Continue", 200, 800));
        var entry = new GameEntry { initOnAwake = true, newGameBtn = start, loadGameBtn = load, jsonSave = screen, jsonSaveViewer = panel };
        entry.SetEntryCompleteAction(() =>
            _completed.Add($"{(GameEntry.GetIsContinue() ? "continue" : "new")} {GameEntry.GetSaveSlotNo()}"));
        Component[] parts =
        [
            start, load, panel, screen.overwriteConfirmModal, screen.deleteConfirmModal, screen.pasteConfirmModal,
            screen.pasteOverwriteConfirmModal, screen.deleteCompleteModal, screen.pasteCompleteModal,
        ];
        _host = Show([entry, .. parts.Select(part => part.Owner)]);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheFirstNewGameTakesTheFirstSlotUnasked()
    {
        // No slot exists yet, so there is nothing to choose between: slot 1 is made and the panel
        // stays hidden.
        _host.Click("Start");
        Assert.Equal(("new 1", true, false), (Assert.Single(_completed), JsonSaveModel.HasSlot(1), _host.IsShown("Slots")));
    }

    /// <summary>
    /// Slot 2 starts empty. Start offers Create and New there, Continue only NoData, and a copy in
    /// progress turns the row into a Paste target. A paste brings slot 1's cleared mark and time
    /// along, but the latest mark stays with slot 3.
    /// </summary>
    [Theory]
    [InlineData("Start", "", "Create New")]
    [InlineData("Start 2/Create", "new 2", "Load Overwrite New Copy Delete 00:00")]
    [InlineData("Continue", "", "NoData")]
    [InlineData("Continue 1/Load", "continue 1", "NoData")]
    [InlineData("Start 1/Load", "continue 1", "Create New")]
    [InlineData("Continue 1/Copy", "", "Paste")]
    [InlineData("Continue 1/Copy 2/Paste AskPaste/No", "", "Paste")]
    [InlineData("Continue 1/Copy 2/Paste AskPaste/Yes", "pasted 1 to 2", "Load Copy Delete Cleared 10:01")]
    public void AnEmptySlotsRowFollowsTheClicks(string clicks, string completed, string row) => AssertOutcome(clicks, completed, 2, row);

    /// <summary>
    /// Slot 3 starts as the latest with 3599 seconds. Overwrite and New appear only when the screen
    /// was opened with Start. The row being copied shows Copying while other rows show Paste, and
    /// replacing or deleting slot 3 drops its Latest mark.
    /// </summary>
    [Theory]
    [InlineData("Continue 3/Copy", "", "Load Copying Latest 00:59")]
    [InlineData("Continue 1/Copy", "", "Load Paste Latest 00:59")]
    [InlineData("Continue 1/Copy 3/Paste AskPasteOver/Yes", "pasted 1 over 3", "Load Copy Delete Cleared 10:01")]
    [InlineData("Continue 3/Delete AskDelete/Yes", "deleted 3", "NoData")]
    [InlineData("Start 3/Delete AskDelete/Yes", "deleted 3", "Create New")]
    [InlineData("Start 3/Overwrite AskOverwrite/No", "", "Load Overwrite New Copy Delete Latest 00:59")]
    [InlineData("Start 3/Overwrite AskOverwrite/Yes", "new 3", "Load Overwrite New Copy Delete 00:00")]
    public void AUsedSlotIsDestroyedOnlyOnConfirmation(string clicks, string completed, string row)
    {
        AssertOutcome(clicks, completed, 3, row);
        // An empty outcome means nothing was confirmed, so the old file must remain. It goes even
        // after a paste, because the copied file keeps its source's name, Game1.json.
        Assert.Equal(completed == "", File.Exists(PathOf("3/Game3.json")));
    }

    [Fact]
    public void AFileWhereANewSlotBelongsIsKeptAsideAndTheSlotMade()
    {
        // The save directory does not exist before the first slot is made, and writing the file
        // would throw without it.
        Directory.CreateDirectory(PathOf(""));
        File.WriteAllText(PathOf("2"), "mine");

        AssertOutcome("Start 2/Create", "new 2", 2, "Load Overwrite New Copy Delete 00:00");

        Assert.Equal(("mine", true), (File.ReadAllText(PathOf("2.damaged1")), JsonSaveModel.HasSlot(2)));
    }

    /// <summary>
    /// Each case blocks one action on disk: a dangling link named 2 stops slot 2 from being made,
    /// and a file named 3.old stops slot 3 from being overwritten, deleted or pasted over. In each,
    /// slot 3 must keep its row, its summary and its file, and no completion may be reported.
    /// </summary>
    [Theory]
    [InlineData("2", "Start 2/Create")]
    [InlineData("3.old", "Start 3/Overwrite AskOverwrite/Yes")]
    [InlineData("3.old", "Start 3/Delete AskDelete/Yes")]
    [InlineData("3.old", "Start 1/Copy 3/Paste AskPasteOver/Yes")]
    public void AFailureOnDiskIsNotPassedOffAsSuccess(string thingInTheWay, string clicks)
    {
        Directory.CreateDirectory(PathOf(""));
        if (thingInTheWay == "2")
        {
            // A link to nothing could be a disk not yet mounted, so it is neither followed nor moved.
            File.CreateSymbolicLink(PathOf(thingInTheWay), PathOf("gone"));
        }
        else
        {
            File.WriteAllText(PathOf(thingInTheWay), "");
        }

        AssertOutcome(clicks, "", 3, "Load Overwrite New Copy Delete Latest 00:59");

        Assert.Equal(2, _host.Errors.Count());
        Assert.Single(_host.Errors, error => error.StartsWith("Progress cannot be saved: ", StringComparison.Ordinal));
        Assert.True(_host.Run.Store.IsFailing);
        Assert.Equal((3599, true), (_summaries.GetPlayTime(3), File.Exists(PathOf("3/Game3.json"))));
    }

    /// <summary>
    /// A copy takes the game's records and leaves the player's own files; one that cannot be made whole ends like any failed
    /// slot action, with the confirmation closed, nothing half made and the player told.
    /// </summary>
    [Theory]
    [InlineData("my notes.json", "pasted 1 to 2", "Load Copy Delete Cleared 10:01")]
    [InlineData("FlagData.json", "", "NoData")]
    public void ACopyTakesTheGamesRecordsAndNeverSticks(string fileOfSlot1, string completed, string row)
    {
        Directory.CreateDirectory(PathOf("1"));
        File.WriteAllText(PathOf($"1/{fileOfSlot1}"), "the player's or held");
        bool held = fileOfSlot1 == "FlagData.json";

        // A using statement accepts null and then disposes nothing, so the first case runs with
        // the file free.
        using (held ? new HeldFile(PathOf($"1/{fileOfSlot1}")) : null)
        {
            AssertOutcome("Continue 1/Copy 2/Paste AskPaste/Yes", completed, 2, row);
        }

        // Even when the copy succeeds, "my notes.json" stays behind in slot 1 despite its
        // extension; only Game1.json arrives in slot 2.
        Assert.Equal((!held, false, true), (File.Exists(PathOf("2/Game1.json")), File.Exists(PathOf($"2/{fileOfSlot1}")),
            File.Exists(PathOf($"1/{fileOfSlot1}"))));
        Assert.Equal((false, held), (Directory.Exists(PathOf("2.new")), _host.Run.Store.IsFailing));
    }

    /// <summary>
    /// Joins without adding a separator, so the directory must already end in one, and an empty
    /// name gives the directory itself.
    /// </summary>
    private static string PathOf(string name) => JsonSaveModel.GetSaveDirectory() + name;

    private static SaveSlotUI Row(int slot)
    {
        var row = new SceneObject($"{slot}").At(0, 200 * slot);
        return row.Add(new SaveSlotUI
        {
            slotNo = slot,
            useCopy = true,
            createBtn = Key("Create"),
            loadBtn = Key("Load"),
            overwriteBtn = Key("Overwrite"),
            newBtn = Key("New"),
            copyBtn = Key("Copy"),
            deleteBtn = Key("Delete"),
            pasteBtn = Key("Paste"),
            noDataImg = Mark("NoData"),
            copyImg = Mark("Copying"),
            clearImage = Mark("Cleared"),
            latestDataImg = Mark("Latest"),
            playTime = Mark("Time").With(new Label()),
        });

        // The child count is read before the button is added, so buttons stand 120 apart: Create
        // at -400, Load at -280, up to Paste at 320. The order of the initialiser above therefore
        // sets both the positions and the order of names in the expected rows.
        ETButton Key(string name) => row.AddChild(Pad(name, 120 * row.Children.Count - 400)).Add(new ETButton());

        SceneObject Mark(string name) => row.AddChild(new SceneObject(name));
    }

    private void AssertOutcome(string clicks, string completed, int slot, string row)
    {
        // 36060 seconds are 10 hours and 1 minute, shown as 10:01. 3599 are one second short of an
        // hour and show as 00:59, so seconds are cut off, not rounded.
        foreach (var (used, seconds) in new[] { (1, 36060), (3, 3599) })
        {
            JsonSaveModel.CreateSlot(used);
            File.WriteAllText(PathOf($"{used}/Game{used}.json"), "");
            _summaries.SavePlayTime(used, seconds);
        }

        _summaries.SaveIsCleared(1, true);
        _summaries.SaveIsLatest(3);

        // Clicks run left to right; "1/Copy" names the Copy button inside row 1.
        Array.ForEach(clicks.Split(' '), _host.Click);

        // A child with a label is listed by its text, so the Time mark appears as "10:01" and the
        // others by name.
        var shown = _host.Find($"{slot}").Children.Where(child => child.Active).Select(child => child.Get<Label>()?.Text ?? child.Name);
        // Completions are joined without a separator, so an action reported twice fails the
        // comparison.
        Assert.Equal((completed, row), (string.Concat(_completed), string.Join(' ', shown)));
        // Both completion modals are named Notice, and only a finished paste or delete may show
        // one.
        Assert.Equal(completed.Split(' ')[0] is "pasted" or "deleted", _host.IsShown("Notice"));
        Assert.False(clicks.Contains("Ask", StringComparison.Ordinal) && _host.IsShown("Yes"));
    }

    private sealed class Summaries : BaseJsonSavePlayerData
    {
        /// <summary>
        /// Four entries let slots 1 to 3 index directly; entry 0 goes unused, which leaves 0 free
        /// to mean that no slot is the latest.
        /// </summary>
        private readonly (int Time, bool Cleared)[] _slots = new (int, bool)[4];
        private int _latest;

        public override int GetPlayTime(int slot) => _slots[slot].Time;

        public override bool GetIsCleared(int slot) => _slots[slot].Cleared;

        public override bool GetIsLatest(int slot) => slot == _latest;

        public override void SavePlayTime(int slot, int playTime) => _slots[slot].Time = playTime;

        public override void SaveIsCleared(int slot, bool isCleared) => _slots[slot].Cleared = isCleared;

        public override void SaveIsLatest(int slot) => _latest = slot;

        /// <summary>
        /// Gives up the latest mark only if the deleted slot held it; another slot's mark is kept.
        /// </summary>
        public override void DeleteData(int slot) => (_slots[slot], _latest) = (default, slot == _latest ? 0 : _latest);
    }
}
