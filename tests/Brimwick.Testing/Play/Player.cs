using System.Globalization;
using EG;
using MY;

namespace Brimwick.Testing;

/// <summary>Plays a game scene as a person would: looks, clicks, and waits for things to come to rest.</summary>
public sealed class Player(TestHost host)
{
    /// <summary>The least a touch target may measure on the canvas, each way.</summary>
    public const float MinimumTarget = 88;

    private const int StillFrames = 4;
    private const float LongestRest = 2.5f;

    private EscGameMain? _game;

    /// <summary>Raised with the target after each click, before its consequences have played out.</summary>
    public event Action<SceneObject>? Clicked;

    public TestHost Host => host;

    public bool MeasuresTargets { get; set; } = true;

    /// <summary>The targets that were clicked although they were too small, with their sizes.</summary>
    public SortedSet<string> SmallTargets { get; } = [];

    /// <summary>The loaded scene's game; none on a title, loading or clear scene.</summary>
    public EscGameMain? Game => _game is { IsAlive: true } ? _game : _game = host.Run.Scene?.GetAllBelow<EscGameMain>().FirstOrDefault();

    public string View => InGame.GetViewMain().GetViewIDs().nowID;

    public string CloseUp => Items.GetItemDetail()?.GetNowID() ?? "";

    /// <summary>Whether neither the scene's nor the game area's touch is switched off.</summary>
    public bool CanTouch => Game is { } game && IsOn(game.GetSceneToucher()) && IsOn(game.GetGameToucher());

    /// <summary>The dive into the book leaves touch on and ends in a still white screen, but there is no way back from it.</summary>
    private bool IsEnteringTheBook =>
        View == Extra.ViewScreenUI.BookNear && !host.Get<Extra.ViewScreenUI>().viewUI.Active;

    private EscGameMain InGame => Game ?? throw new PlayException($"{host.Run.SceneName} is no game scene.");

    private ItemMain Items => InGame.GetItemMain();

    /// <summary>
    /// Whether all the conditions hold, separated by blanks: <c>GetKey</c>, <c>!GetKey</c>, <c>PagerClock=3</c>,
    /// <c>UnlockedPage&gt;=2</c>, and <c>+Key</c> for an item that is held.
    /// </summary>
    public bool Is(string conditions) => conditions.Split(' ', StringSplitOptions.RemoveEmptyEntries).All(Holds);

    public string Text(string flag) => (string)Flag(flag);

    public int Number(string flag) => int.Parse(Text(flag), CultureInfo.InvariantCulture);

    public int Amount(string item) => Items.GetItemAmount(item);

    /// <summary>Clicks the object of that path as soon as it can be reached, and waits for what follows.</summary>
    public void Click(string path)
    {
        host.ReadSaveNotices();
        var target = host.FindReachable(path);
        for (float waited = 0; target is null && waited < 50; waited += 0.5f)
        {
            host.Wait(0.5f);
            target = host.FindReachable(path);
        }

        Click(target ?? host.Find(path));
    }

    public void Click(SceneObject target)
    {
        if (target.GetInParents<SaveNotices>() is null)
        {
            host.ReadSaveNotices();
        }

        // Half a unit is lost to rounding in the measurement.
        if (MeasuresTargets && Aim.TouchSize(host.Run, target) is { X: > 0 } size && MathF.Min(size.X, size.Y) < MinimumTarget - 0.5f)
        {
            SmallTargets.Add($"{target.Path} measures {size.X:0} by {size.Y:0}");
        }

        host.Click(target);
        Clicked?.Invoke(target);
        Settle();
    }

    /// <summary>Clicks until the conditions hold, as for a dial or a drawer; not at all when they already do.</summary>
    public void ClickUntil(string path, string conditions)
    {
        for (int clicks = 0; !Is(conditions); clicks++)
        {
            if (clicks == 24)
            {
                throw new PlayException($"Clicking {path} never led to {conditions}.");
            }

            Click(path);
        }
    }

    public void Select(string item)
    {
        if (!Items.SelectIsMatch(item))
        {
            ClickItem(item);
        }
    }

    /// <summary>Selects the item and clicks the object.</summary>
    public void Use(string item, string path)
    {
        Select(item);
        Click(path);
    }

    /// <summary>Uses an item on an object, unless the conditions that this brings about hold already.</summary>
    public void UseUntil(string item, string path, string conditions)
    {
        if (!Is(conditions))
        {
            Use(item, path);
        }
    }

    public void OpenCloseUp(string item)
    {
        if (CloseUp != item)
        {
            Select(item);
            ClickItem(item);
        }
    }

    public void CloseCloseUp()
    {
        host.ReadSaveNotices();
        if (Items.GetItemDetail() is { } detail && detail.IsOn())
        {
            Click(WayOut(detail.GetWindow()) ?? throw new PlayException("The close-up cannot be closed."));
        }
    }

    /// <summary>Closes adverts, dialogs and windows until the room lies open.</summary>
    public void CloseWindows()
    {
        host.ReadSaveNotices();
        for (int closed = 0; closed < 16 && Game is not null && NextWayOut() is { } button; closed++)
        {
            Click(button);
        }
    }

    /// <summary>Waits until touch is back and the picture has come to rest, or until a scene without a game has been reached.</summary>
    public void Settle()
    {
        long revision = -1;
        int still = 0;
        int rested = 0;
        host.WaitUntil(AtRest, timeout: 90, "touch to come back");

        bool AtRest()
        {
            still = revision == host.Run.Revision ? still + 1 : 0;
            revision = host.Run.Revision;
            if (Game is null)
            {
                return !host.Run.SceneName.Contains("Loading", StringComparison.Ordinal);
            }

            rested = CanTouch && !IsEnteringTheBook ? rested + 1 : 0;
            return rested > StillFrames
                && (still >= StillFrames || !host.Run.Tweens.AnyFiniteRunning || rested * TestHost.FrameTime > LongestRest);
        }
    }

    private static bool IsOn(SceneToucher toucher) =>
        IsOn(toucher.targetGraphicRaycasters, toucher.targetPhysicsRaycasters, toucher.targetCanvasGroups);

    private static bool IsOn(GameToucher toucher) =>
        IsOn(toucher.targetGraphicRaycasters, toucher.targetPhysicsRaycasters, toucher.targetCanvasGroups);

    private static bool IsOn(List<UiRaycaster> flat, List<WorldRaycaster> solid, List<CanvasGroup> groups) =>
        flat.TrueForAll(caster => caster.Enabled) && solid.TrueForAll(caster => caster.Enabled)
        && groups.TrueForAll(group => group.BlocksRaycasts);

    private object Flag(string name) =>
        InGame.GetFlagMain().GetFlags().GetValueOrDefault(name) ?? throw new PlayException($"There is no flag {name}.");

    private bool Holds(string condition) => condition switch
    {
        ['!', .. var negated] => !Holds(negated),
        ['+', .. var item] => Amount(item) > 0,
        _ when condition.Split(">=") is [var flag, var least] => Number(flag) >= int.Parse(least, CultureInfo.InvariantCulture),
        _ when condition.Split('=') is [var flag, var text] => Text(flag) == text,
        _ => (bool)Flag(condition),
    };

    private void ClickItem(string item)
    {
        var slot = Amount(item) > 0 ? Items.GetUnit(item)!.Owner : throw new PlayException($"{item} is not held.");
        for (int scrolls = 0; scrolls < 12 && Aim.TouchSize(host.Run, slot).X < MinimumTarget; scrolls++)
        {
            if (host.FindReachable(slot.Position.X < 0 ? "ScrollLeft" : "ScrollRight") is { } arrow)
            {
                Click(arrow);
            }
        }

        Click(slot);
    }

    private SceneObject? NextWayOut()
    {
        var adverts = host.Run.Roots.Skip(1).SelectMany(root => root.SelfAndDescendants()).Where(node => node.Name == "Close");
        return adverts.FirstOrDefault(IsReachable)
            ?? host.Run.FindAll<Viewer>().Where(viewer => viewer.IsOn()).Select(WayOut).LastOrDefault(button => button is not null);
    }

    private SceneObject? WayOut(Viewer viewer)
    {
        var touches = viewer.GetTouchUI() is { } ui ? ui.GetAllCloseTouches().Concat(ui.GetAllToggleTouches()) : [];
        var cancel = viewer.Owner.Get<TouchChoiceUI>()?.choices.ElementAtOrDefault(1)?.GetTouch();
        return touches.Append(cancel).Select(touch => touch?.Owner).FirstOrDefault(IsReachable);
    }

    private bool IsReachable(SceneObject? target) => target is not null && Aim.At(host.Run, target) is not null;
}
