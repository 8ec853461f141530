using Brimwick.Content;
using Brimwick.Content.Shell;
using Brimwick.Main;
using EG;

namespace Brimwick.Testing;

/// <summary>
/// Walks every view, panel and close-up that a game in one state can reach, and touches everything there that takes a touch:
/// at a save point with empty hands and with each held item that the thing does not take, or, for items just come into the
/// hand or just changed, with each of those on everything and with every hand in their own close-ups. A touch answers when
/// it makes a sound, sets something moving, or changes the game; whatever does none of these is reported as silent, and so
/// is any solid thing in view that nothing would hear a touch on. A touch that says two lines, or that changes a flag or an
/// item and still has the kit's refusal said, is reported as wrong.
/// </summary>
public sealed class TouchWalk
{
    // Long enough for a rattle or a line to begin; an answer that comes later is no answer to the player.
    private const float AnswerTime = 0.3f;

    // Rows and columns of points looked at over a picture of a solid room.
    private const int SurveyCells = 24;

    private readonly Story _story;
    private readonly Playthrough _play;
    private readonly string _scene;
    private readonly string _savedData;
    private readonly Queue<Place> _places = [];
    private readonly HashSet<Place> _seen = [];

    // The items tried on everything; none at a save point, where only the held items that a thing does not take are tried.
    private readonly IReadOnlyCollection<string>? _trying;

    // Whether the walk keeps to the place it starts from, trying every hand there.
    private readonly bool _hereOnly;
    private Snapshot _base;
    private bool _dirty;

    private TouchWalk(Story story, Playthrough play, IReadOnlyCollection<string>? trying, bool hereOnly = false)
    {
        (_story, _play, _trying, _hereOnly) = (story, play, trying, hereOnly);
        Player.MeasuresTargets = false;
        Player.Settle();
        Player.CloseWindows();
        _scene = Host.Run.SceneName;
        _savedData = Directory.CreateTempSubdirectory("brimwick-walk-").FullName;
        _base = Snap();
        Enqueue(Here());
        foreach (var item in _base.Items.Keys.Where(_ => !_hereOnly))
        {
            Enqueue(Here() with { CloseUp = item });
        }
    }

    /// <summary>Every touch that was tried, as "place: target" or "place: target with item".</summary>
    public List<string> Touched { get; } = [];

    public List<string> Silent { get; } = [];

    /// <summary>Touches answered wrongly: two lines at once, or a refusal for a touch that did something.</summary>
    public List<string> Wrong { get; } = [];

    /// <summary>Targets that could be seen at a place but not reached again after the game had been put back.</summary>
    public List<string> Lost { get; } = [];

    private Player Player => _play.Player;

    private TestHost Host => _play.Host;

    /// <summary>Starts the story at a developer save point and walks it.</summary>
    public static TouchWalk From(Story story, int savePoint)
    {
        using var play = new Playthrough(story).Start(Solution.SavePoints(story)[savePoint]);
        return new TouchWalk(story, play, trying: null).WalkOnce();
    }

    /// <summary>
    /// Walks the game as it stands with <paramref name="items"/>, each held, in hand on everything, and every hand in their
    /// close-ups; then puts the game back as it was.
    /// </summary>
    public static TouchWalk With(Story story, Playthrough play, IReadOnlyCollection<string> items) =>
        new TouchWalk(story, play, items).WalkOnce();

    /// <summary>
    /// Walks only the place where the player stands, as something there has just changed, with empty hands and with every
    /// held item on everything; then puts the game back as it was.
    /// </summary>
    public static TouchWalk Here(Story story, Playthrough play) => new TouchWalk(story, play, trying: [], hereOnly: true).WalkOnce();

    private TouchWalk WalkOnce()
    {
        try
        {
            Walk();
            if (_dirty)
            {
                Restore();
            }
        }
        finally
        {
            Directory.Delete(_savedData, recursive: true);
        }

        return this;
    }

    private void Walk()
    {
        // The save is what the game is put back to after a touch that changed it.
        Host.Quit();
        CopyFolder(Host.DataFolder, _savedData);
        Restore();
        while (_places.TryDequeue(out var place))
        {
            if (_dirty)
            {
                Restore();
            }

            if (!Reach(place))
            {
                continue;
            }

            EnqueueNeighbours(place);
            FindUntouchable(place);
            foreach (var (path, items) in Targets(place))
            {
                foreach (string item in items)
                {
                    Touch(place, path, item);
                }
            }
        }
    }

    private void Touch(Place place, string path, string item)
    {
        if (_dirty || Here() != place)
        {
            if (_dirty)
            {
                Restore();
            }

            if (!Reach(place))
            {
                return;
            }
        }

        var target = Reachable().FirstOrDefault(node => node.Path == path);
        if (target is null)
        {
            Lost.Add($"{place}: {path}");
            return;
        }

        string what = item == "" ? $"{place}: {path}" : $"{place}: {path} with {item}";
        Touched.Add(what);
        if (item != "")
        {
            Player.Select(item);
            target = Reachable().FirstOrDefault(node => node.Path == path);
            if (target is null)
            {
                Lost.Add(what);
                Player.Game?.GetItemMain().Deselect();
                return;
            }
        }

        var before = Snap();
        var (sounds, tweens) = (Host.PlayedSounds.Count, Host.Run.Tweens.Started);
        var lines = new LineWatch(Host);
        Host.Click(target);
        Host.Wait(AnswerTime);
        bool heardOrMoved = Host.PlayedSounds.Count > sounds || Host.Run.Tweens.Started > tweens;
        Player.Settle();
        lines.Dispose();
        bool left = Host.Run.SceneName != _scene || Player.Game is null;
        var after = left ? before : Snap();
        bool changed = left || !after.SameGameAs(before) || Here() != place;
        if (lines.Together is { } together)
        {
            Wrong.Add($"{what}: {together}");
        }

        if (!left && !after.SameGameAs(before) && lines.KitLine is { } refusal)
        {
            Wrong.Add($"{what}: did something, yet says \"{refusal}\"");
        }

        if (lines.KitLine is { } kitLine && lines.Popped is { } word)
        {
            Wrong.Add($"{what}: pops \"{word}\", yet says \"{kitLine}\"");
        }
        if (!left && Here() is var there && there != place && (there.CloseUp != "" || Player.View != place.View || there.Panel != ""))
        {
            Enqueue(there);
        }

        if (!heardOrMoved && !changed)
        {
            Silent.Add(what);
        }

        _dirty = left || !after.SameGameAs(_base);
        Player.Game?.GetItemMain().Deselect();
    }

    /// <summary>
    /// Looks over the solid rooms in view for a thing that nothing would hear a touch on, so that it is a drawing to the player.
    /// Only the room's bare walls, floor and ceiling may be so.
    /// </summary>
    private void FindUntouchable(Place place)
    {
        foreach (var window in Host.Run.FindAll<WorldRaycaster>().Where(window => window.Owner.ActiveInHierarchy))
        {
            var stage = window.Camera.Stage;
            var size = window.Owner.Size;
            var deaf = new HashSet<string>();
            for (int cell = 0; cell < SurveyCells * SurveyCells; cell++)
            {
                var local = (new Vector2(cell % SurveyCells, cell / SurveyCells) + new Vector2(0.5f)) / SurveyCells - new Vector2(0.5f);
                var point = window.Owner.ToWorld(new Vector3(local * size, 0)).AsVector2();
                if (Picking.Pick(Host.Run, point) is { } hit && hit.IsAtOrBelow(stage) && PointerInput.ReceiverOf(hit) is null
                    && !IsBare(stage, hit) && deaf.Add(hit.Path))
                {
                    Silent.Add($"{place}: {hit.Path} takes no touch");
                }
            }
        }
    }

    // A part out of reach stops the pointer in the name of the reach's parent, so the stage itself stands for a wall.
    private static bool IsBare(SceneObject stage, SceneObject hit) =>
        hit == stage || stage.Children.Any(shell =>
            (shell.Name == "FloorAndCeiling" || shell.Name.EndsWith("Wall", StringComparison.Ordinal)) && hit.IsAtOrBelow(shell));

    /// <summary>Each target here, with the hands to touch it with: "" for an empty one.</summary>
    private List<(string Path, List<string> Items)> Targets(Place place)
    {
        var held = Player.Game!.GetItemMain().GetOwnItems().ConvertAll(unit => unit.GetUnitID());
        return
        [
            .. Reachable().Select(node => (node.Path, Hands(node, place, held))).DistinctBy(target => target.Path),
        ];
    }

    private List<string> Hands(SceneObject target, Place place, List<string> held) =>
        _trying is null ? [.. ItemsWorthTrying(target, held).Prepend("")]
        : _hereOnly || _trying.Contains(place.CloseUp) ? [.. held.Prepend("")]
        : held.FindAll(_trying.Contains);

    // Only what asks for an item tells one from another; anything else answers every item as it answers empty hands.
    private static List<string> ItemsWorthTrying(SceneObject target, List<string> held)
    {
        var owner = target.GetInParents<BaseGimmick>() is Component gimmick ? gimmick.Owner : target;
        var wanted = owner.Get<GimmickLock>() is { useItem: true } locked ? Ids(locked.notSelectItemGroup)
            : owner.Get<AttachItemGimmick>() is { } socket ? Ids(socket.usableItems)
            : null;
        return wanted is null ? [] : held.FindAll(item => !wanted.Contains(item));
    }

    private static List<string> Ids(ItemUseListGroup items) => items.GetIDsList().ConvertAll(id => id.GetID());

    /// <summary>Everything in the game that a click can reach now and that belongs to some gimmick.</summary>
    private List<SceneObject> Reachable() =>
    [
        .. Host.Run.FindAll<IPointerHandler>().Select(handler => ((Component)handler).Owner)
            .Where(node => node.GetInParents<BaseGimmick>() is not null && !IsChrome(node))
            .Distinct()
            .Where(node => Aim.At(Host.Run, node) is not null),
    ];

    // The view arrows and the close-up's own buttons answer by what they are, and lead out of the place being walked.
    private static bool IsChrome(SceneObject node) => node.GetInParents<ViewMoveUI>() is not null;

    private bool Reach(Place place)
    {
        try
        {
            Player.CloseCloseUp();
            if (place.Panel != "")
            {
                Player.Zoom(PageOf(place.View), place.Panel);
            }
            else if (_story == Story.Main && place.View.StartsWith("Page", StringComparison.Ordinal))
            {
                Player.TurnTo(PageOf(place.View));
            }
            else
            {
                Player.GoTo(place.View);
            }

            if (place.CloseUp != "")
            {
                Player.OpenCloseUp(place.CloseUp);
                Player.Game!.GetItemMain().Deselect();
            }

            return Here() == place;
        }
        catch (PlayException exception)
        {
            Lost.Add($"{place}: {exception.Message}");
            return false;
        }
    }

    private Place Here()
    {
        var game = Player.Game!;
        var panel = game.Owner.GetAllBelow<PanelGimmick>().Find(panel => panel.Owner.ActiveInHierarchy && panel.OnFocus());
        var detail = game.GetItemMain().GetItemDetail();
        string closeUp = detail is not null && detail.IsOn() ? Player.CloseUp : "";
        return new Place(Player.View, panel?.GetOriginName() ?? "", closeUp);
    }

    /// <summary>
    /// The places the arrows and the close boxes lead to from here: out of a close-up or a panel, and from a view to the
    /// views beside it and behind it, such as the other walls, or the pages that the book holds.
    /// </summary>
    private void EnqueueNeighbours(Place place)
    {
        if (place.CloseUp != "" || place.Panel != "")
        {
            Enqueue(place.CloseUp != "" ? place with { CloseUp = "" } : place with { Panel = "" });
            return;
        }

        var unit = Player.Game!.GetViewMain().GetCurrentView();
        foreach (string view in new[] { unit.GetViewIDL(), unit.GetViewIDR(), unit.GetViewIDB() }.Where(view => view != "" && IsOpen(view)))
        {
            Enqueue(new Place(view, "", ""));
        }
    }

    private bool IsOpen(string view) =>
        _story == Story.Extra || !view.StartsWith("Page", StringComparison.Ordinal) || Player.Is($"UnlockedPage>={PageOf(view)}");

    private static int PageOf(string view) => int.Parse(view["Page".Length..], System.Globalization.CultureInfo.InvariantCulture);

    private void Enqueue(Place place)
    {
        if ((!_hereOnly || _seen.Count == 0) && _seen.Add(place))
        {
            _places.Enqueue(place);
        }
    }

    private void Restore()
    {
        Host.Quit();
        Directory.Delete(Host.DataFolder, recursive: true);
        CopyFolder(_savedData, Host.DataFolder);
        _play.QuitAndContinue();
        Player.Settle();
        Player.CloseWindows();
        if (Host.Run.SceneName != _scene)
        {
            throw new PlayException($"Continuing led to {Host.Run.SceneName}, not back to {_scene}.");
        }

        _base = Snap();
        _dirty = false;
    }

    private Snapshot Snap()
    {
        var game = Player.Game!;
        return new Snapshot(
            new Dictionary<string, object>(game.GetFlagMain().GetFlags()),
            game.GetItemMain().GetOwnItems().ToDictionary(unit => unit.GetUnitID(), unit => game.GetItemMain().GetItemAmount(unit.GetUnitID())),
            [.. game.Owner.Root.GetAllBelow<SwapGimmick>().Select(swap => swap.Owner.Active)]);
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    /// <summary>
    /// Hears every line that a touch sets off, and watches the captions on screen at every frame of its answer: a line put
    /// away in the frame it was set off in is never on screen, yet it was said.
    /// </summary>
    private sealed class LineWatch : IDisposable
    {
        private readonly TestHost _host;
        private readonly List<SceneObject> _captions;
        private readonly List<(SceneObject Line, long Frame, int Order)> _heard = [];
        private readonly IDisposable _listening;
        // What a touch before this one popped may still be showing, and is none of this touch's answer.
        private readonly List<SceneObject> _words;
        private string? _together;

        public LineWatch(TestHost host)
        {
            _host = host;
            _captions = [.. Captions.All(host.Run.Scene!)];
            _listening = Captions.Listen(host.Run, (line, frame) =>
            {
                // A note tells of the bar, beside whatever answered the touch.
                if (!Captions.IsNote(line))
                {
                    _heard.Add((line, frame, _heard.Count));
                }
            });
            _words = [
                .. host.Run.Scene!.GetAllBelow<OnomatopoeiaGimmick>().SelectMany(word => word.movies).Select(movie => movie.Owner)
                    .Where(word => !word.ActiveInHierarchy),
            ];
            host.Stepped += Look;
        }

        /// <summary>A sound word that popped up in answer, which tells that the thing took the touch.</summary>
        public string? Popped { get; private set; }

        /// <summary>
        /// Two lines seen on screen together, a line of the kit's own said beside another, or two lines set off in one frame,
        /// of which the player sees only the last.
        /// </summary>
        public string? Together
        {
            get
            {
                var said = Said;
                var own = said.Find(line => !Captions.IsKitLine(line.Line)).Line;
                int lost = said.FindIndex(line => said.Exists(later => later.Frame == line.Frame && later.Order > line.Order));
                return _together
                    ?? (KitLine is { } kit && own is not null ? $"\"{CaptionText.Of(own)}\" joined by \"{kit}\""
                        : lost >= 0 ? $"\"{CaptionText.Of(said[lost].Line)}\" put away at once by \"{CaptionText.Of(said[lost + 1].Line)}\""
                        : null);
            }
        }

        /// <summary>A line of the kit's own that this touch said, if it said one.</summary>
        public string? KitLine => Said.Find(said => Captions.IsKitLine(said.Line)).Line is { } kit ? CaptionText.Of(kit) : null;

        /// <summary>
        /// The lines this touch said, each once, but for a kit line set off before another in the same frame, which gives way to
        /// it unseen, as a line of the kit's own does to any that answers the same touch.
        /// </summary>
        private List<(SceneObject Line, long Frame, int Order)> Said =>
        [
            .. _heard.Where(said => !Captions.IsKitLine(said.Line) || !_heard.Exists(later => later.Frame == said.Frame && later.Order > said.Order))
                .DistinctBy(said => said.Line),
        ];

        public void Dispose()
        {
            _listening.Dispose();
            _host.Stepped -= Look;
        }

        private void Look()
        {
            var showing = _captions.FindAll(Captions.IsShowing);
            if (showing.Count > 1)
            {
                _together ??= $"\"{CaptionText.Of(showing[0])}\" and \"{CaptionText.Of(showing[1])}\" at once";
            }

            Popped ??= _words.Find(word => word.ActiveInHierarchy)?.Name;
        }
    }

    /// <summary>A view, the panel zoomed onto in it and the close-up open over it.</summary>
    private sealed record Place(string View, string Panel, string CloseUp)
    {
        public override string ToString() =>
            string.Join(" / ", new[] { View, Panel, CloseUp == "" ? "" : $"close-up {CloseUp}" }.Where(part => part != ""));
    }

    /// <summary>The game as the player knows it: flags, items held, and the switches that keep no flag, such as a TV's power.</summary>
    private sealed record Snapshot(Dictionary<string, object> Flags, Dictionary<string, int> Items, List<bool> Switches)
    {
        public bool SameGameAs(Snapshot other) =>
            Switches.SequenceEqual(other.Switches) && Items.Count == other.Items.Count && Items.All(held => other.Items.GetValueOrDefault(held.Key) == held.Value)
            && Flags.All(flag => other.Flags.TryGetValue(flag.Key, out var value) && Equals(value, flag.Value));
    }
}
