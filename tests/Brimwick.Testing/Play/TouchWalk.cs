using Brimwick.Content;
using Brimwick.Content.Shell;
using Brimwick.Main;
using EG;

namespace Brimwick.Testing;

/// <summary>
/// Walks every view, panel and close-up that a game in one state can reach, and touches everything there that takes a touch,
/// with empty hands and with each held item that the thing does not take. A touch answers when it makes a sound, sets
/// something moving, or changes the game; whatever does none of these is reported as silent, and so is any solid thing in
/// view that nothing would hear a touch on. A touch that shows two captions at once, or that changes a flag or an item and
/// still has the kit's refusal said, is reported as wrong.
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
    private Snapshot _base;
    private bool _dirty;

    private TouchWalk(Story story, Playthrough play)
    {
        (_story, _play) = (story, play);
        Player.MeasuresTargets = false;
        Player.Settle();
        Player.CloseWindows();
        _scene = Host.Run.SceneName;
        _savedData = Directory.CreateTempSubdirectory("brimwick-walk-").FullName;
        _base = Snap();
        Enqueue(Here());
        foreach (var item in _base.Items.Keys)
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
        var walk = new TouchWalk(story, play);
        try
        {
            walk.Walk();
        }
        finally
        {
            Directory.Delete(walk._savedData, recursive: true);
        }

        return walk;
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
            foreach (var (path, items) in Targets())
            {
                foreach (string item in items.Prepend(""))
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

    /// <summary>Each target here, with the held items that it does not simply take, worth a touch each.</summary>
    private List<(string Path, List<string> Items)> Targets()
    {
        var held = Player.Game!.GetItemMain().GetOwnItems().ConvertAll(unit => unit.GetUnitID());
        return
        [
            .. Reachable().Select(node => (node.Path, ItemsWorthTrying(node, held))).DistinctBy(target => target.Path),
        ];
    }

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

    /// <summary>The views beside this one, where the arrows lead: the other walls, or the pages that the book holds.</summary>
    private void EnqueueNeighbours(Place place)
    {
        if (place != new Place(place.View, "", ""))
        {
            return;
        }

        var unit = Player.Game!.GetViewMain().GetCurrentView();
        foreach (string view in new[] { unit.GetViewIDL(), unit.GetViewIDR() }.Where(view => view != "" && IsOpen(view)))
        {
            Enqueue(new Place(view, "", ""));
        }
    }

    private bool IsOpen(string view) =>
        _story == Story.Extra || !view.StartsWith("Page", StringComparison.Ordinal) || Player.Is($"UnlockedPage>={PageOf(view)}");

    private static int PageOf(string view) => int.Parse(view["Page".Length..], System.Globalization.CultureInfo.InvariantCulture);

    private void Enqueue(Place place)
    {
        if (_seen.Add(place))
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
            game.GetItemMain().GetOwnItems().ToDictionary(unit => unit.GetUnitID(), unit => game.GetItemMain().GetItemAmount(unit.GetUnitID())));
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

    /// <summary>Watches the captions on screen at every frame of a touch's answer.</summary>
    private sealed class LineWatch : IDisposable
    {
        private readonly TestHost _host;
        private readonly List<SceneObject> _captions;

        // What a touch before this one said may still be showing, and is none of this touch's answer.
        private readonly List<SceneObject> _said;
        private readonly int _saidBefore;
        private string? _together;

        public LineWatch(TestHost host)
        {
            _host = host;
            _captions = [.. Captions.All(host.Run.Scene!)];
            _said = _captions.FindAll(Captions.IsShowing);
            _saidBefore = _said.Count;
            host.Stepped += Look;
        }

        /// <summary>
        /// Two lines seen on screen together, or a line of the kit's own said beside the puzzle's, one after the other.
        /// </summary>
        public string? Together => _together ?? (KitLine is { } kit && Answer.Find(line => !Captions.IsKitLine(line)) is { } own
            ? $"\"{CaptionText.Of(own)}\" joined by \"{kit}\"" : null);

        /// <summary>A line of the kit's own that this touch said, if it said one.</summary>
        public string? KitLine => Answer.Find(Captions.IsKitLine) is { } kit ? CaptionText.Of(kit) : null;

        private List<SceneObject> Answer => _said[_saidBefore..];

        public void Dispose() => _host.Stepped -= Look;

        private void Look()
        {
            var showing = _captions.FindAll(Captions.IsShowing);
            if (showing.Count > 1)
            {
                _together ??= $"\"{CaptionText.Of(showing[0])}\" and \"{CaptionText.Of(showing[1])}\" at once";
            }

            _said.AddRange(showing.Except(_said));
        }
    }

    /// <summary>A view, the panel zoomed onto in it and the close-up open over it.</summary>
    private sealed record Place(string View, string Panel, string CloseUp)
    {
        public override string ToString() =>
            string.Join(" / ", new[] { View, Panel, CloseUp == "" ? "" : $"close-up {CloseUp}" }.Where(part => part != ""));
    }

    private sealed record Snapshot(Dictionary<string, object> Flags, Dictionary<string, int> Items)
    {
        public bool SameGameAs(Snapshot other) =>
            Items.Count == other.Items.Count && Items.All(held => other.Items.GetValueOrDefault(held.Key) == held.Value)
            && Flags.All(flag => other.Flags.TryGetValue(flag.Key, out var value) && Equals(value, flag.Value));
    }
}
