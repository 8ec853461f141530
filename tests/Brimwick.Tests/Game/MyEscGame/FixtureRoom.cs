/*
 * Builds a small playable game in code and runs it on a TestHost, so that tests can click through
 * it and look at its state. The constructor launches the host with a callback that prepares save
 * slot 1, sets whether to continue, and loads the one scene, which Build puts together.
 * QuitAndContinue launches the same host again, so the callback and Build run anew and what was
 * saved is loaded. The properties fetch the managers from the running scene, and Messages gathers
 * the lines shown.
 */
using EG;
using MY;

namespace Brimwick.Tests.Game;

/// <summary>A bare game of three views, with whatever gimmicks a test puts into the first, each a square in a row.</summary>
internal sealed class FixtureRoom : IDisposable
{
    /// <summary>
    /// Called once for each launch, so it has to create new objects every time and not hand out
    /// ones made before.
    /// </summary>
    private readonly Func<SceneObject[]> _things;
    private readonly Action<EscGameMain>? _configure;
    /// <summary>
    /// False for the first launch, and true from the first QuitAndContinue on. The launch callback
    /// reads it each time.
    /// </summary>
    private bool _continuing;

    public FixtureRoom(Func<SceneObject[]> things, Action<EscGameMain>? configure = null)
    {
        (_things, _configure) = (things, configure);
        // Host is assigned when the first launch has returned. Until then Game, Flags, Items and
        // Views cannot be used, which is why the configuration is handed the game itself.
        Host = new TestHost(host =>
        {
            var run = new Run(host, new Dictionary<string, Func<SceneObject>> { ["Room"] = Build }, EG.SavedGame.CheckFile);
            // Does nothing if the folder exists, so the records of the previous launch stay in
            // place.
            Directory.CreateDirectory(SlotFolder(host));
            // Has to come before the scene is loaded. The slot number must match the folder name
            // in SlotFolder, or RecordPath would point at the wrong files.
            GameEntry.SetGameDefaults(_continuing, 1);
            run.LoadScene("Room");
            return run;
        }).Launch();
    }

    public TestHost Host { get; }

    /// <summary>
    /// Looked up at each use, because a restart replaces the game object.
    /// </summary>
    public EscGameMain Game => Host.Get<EscGameMain>();

    public FlagMain Flags => Game.GetFlagMain();

    public ItemMain Items => Game.GetItemMain();

    public ViewMain Views => Game.GetViewMain();

    /// <summary>
    /// Belongs to the room and not to the scene, so it goes on growing across restarts. As an
    /// initialised property it exists before the constructor's body launches the game.
    /// </summary>
    public List<string> Messages { get; } = [];

    /// <summary>
    /// The held items in the engine's order, as ID and amount, such as "Gemx2".
    /// </summary>
    public IEnumerable<string> Held => Items.GetOwnItems().Select(unit => $"{unit.GetUnitID()}x{Items.GetItemAmount(unit.GetUnitID())}");

    public static SceneObject Square(string name = "Square") => new SceneObject(name).Sized(90, 90).With(new Image());

    public static ScriptableTextData Message(string text) => new() { items = [new TextDataItem { ID = "1", strJP = text, strEN = text }] };

    public string RecordPath(string record) => Path.Combine(SlotFolder(Host), record + ".json");

    public void Click(params string[] paths) => Array.ForEach(paths, Host.Click);

    /// <summary>
    /// Saves nothing itself, so what a test finds afterwards is what was already in the records.
    /// </summary>
    public void QuitAndContinue()
    {
        _continuing = true;
        Host.Launch();
    }

    public void Dispose() => Host.Dispose();

    private static string SlotFolder(IHost host) => Path.Combine(host.DataFolder, "SaveData", "1");

    /// <summary>
    /// Squares are 90 wide and 100 apart: the first lies at -450, the second at -350. A position
    /// the caller gave to one of these things is overwritten, but those of its children stay.
    /// </summary>
    private static SceneObject Row(string name, float y, params IEnumerable<SceneObject> things) =>
        new SceneObject(name).At(0, y).With(things.Select((thing, index) => thing.At(index * 100 - 450, 0)));

    private static SceneObject Arrow(string name, out ETButton button) => Square(name).With(new ETButton().As(out button));

    private SceneObject Build()
    {
        // Each ID gets a square in the item bar (I__) and a close-up (D__). An item a test wants
        // to hold has to be listed here.
        string[] items = ["Key", "Coin", "Gem", "Driver"];
        // Right leads from Desk to Door and Left leads back. Back goes from Door to Bed and from
        // Bed to Door. Desk names one neighbour, so it shows the right arrow alone.
        var views = new SceneObject("Views").With(
            Row("V__Desk", 500, _things()).With(new ViewUnit { rightView = "Door" }),
            new SceneObject("V__Door").With(new ViewUnit { leftView = "Desk", backView = "Bed" }),
            new SceneObject("V__Bed").With(new ViewUnit { backView = "Door" }));
        var arrows = Row("Arrows", 0, Arrow("Left", out var left), Arrow("Right", out var right), Arrow("Back", out var back));
        var bar = Row("Bar", -300, items.Select(id => Square($"I__{id}").With(new ItemUnit(), new EG.ItemUnitUI())));
        var closeUps = Row("CloseUps", -600, items.Select(id => Square($"D__{id}").With(new ItemDetailUnit())));
        var area = new SceneObject("Area").With(
            new UiRaycaster().As(out var raycaster), views, arrows, bar, closeUps.With(new Viewer().As(out var window)));

        var managers = new SceneObject("Managers").With(
            new SceneObject("Flags").With(new FlagMain().As(out var flagMain), new Catalogue()),
            new SceneObject("Views").With(
                new ViewMain { defaultView = "Desk" }.As(out var viewMain),
                new UnitGetter { unitRoot = views },
                new EG.ViewScreenUI(),
                new ViewMoveUI { buttonRoot = arrows, lBtn = left, rBtn = right, bBtn = back }),
            new SceneObject("Detail").With(
                new ItemDetail { window = window }.As(out var detail), new UnitGetter { unitRoot = closeUps }, new EG.ItemDetailUI()),
            new SceneObject("Items").With(
                new ItemMain { iDetail = detail }.As(out var itemMain), new UnitGetter { unitRoot = bar }, new DefaultItemListUI()),
            new SceneObject("Messages").With(new MessageMain().As(out var messageMain), new MessageLog(Messages)));

        var game = new EscGameMain { flagMain = flagMain, viewMain = viewMain, itemMain = itemMain, messageMain = messageMain };
        // Init is handed over as a callback and not called here, because the configuration below
        // still has to set default items or a preset.
        var root = Bench.Scene(
            new Bench.PlainScene(_ => game.Init()), [game, new GameToucher { targetGraphicRaycasters = [raycaster] }, area, managers]);
        _configure?.Invoke(game);
        return root;
    }

    /// <summary>
    /// The known flags with their defaults. A default also fixes the type, bool or string, and
    /// AttachScrew is the one bool that starts as true.
    /// </summary>
    private sealed class Catalogue : BaseDefaultFlag
    {
        public override OrderedDictionary<string, object> GetDictionary() => new()
        {
            ["GetKey"] = false,
            ["GetCoin"] = false,
            ["GetGem"] = false,
            ["GetDriver"] = false,
            ["UnlockBox"] = false,
            ["UnlockDoor"] = false,
            ["OpenBox"] = false,
            ["AttachCoin"] = false,
            ["AttachScrew"] = true,
            ["Done"] = false,
            ["PagerDial"] = "0",
            ["InputCode"] = "",
            ["ItemInSlot"] = "",
        };
    }

    /// <summary>
    /// Writes a fixed word for the initial message and for a redraw, so tests can tell these from
    /// lines a gimmick shows.
    /// </summary>
    private sealed class MessageLog(List<string> messages) : BaseMessageUI
    {
        public override void ShowInitMessage() => messages.Add("first");

        public override void UpdateMessage(string textJP, string textEN) => messages.Add(textEN);

        public override void Reflesh() => messages.Add("redrawn");
    }
}
