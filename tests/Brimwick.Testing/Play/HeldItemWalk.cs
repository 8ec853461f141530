using Brimwick.Content.Shell;
using EG;

namespace Brimwick.Testing;

/// <summary>
/// Plays a story's solution from its start and, after each click that brings an item into the hand or changes one held (a
/// battery put in, pellets poured in), walks the game as it then stands with just those items in hand, on everything. So
/// every item is tried everywhere in each state it can be held in, while what was tried before is not walked again. After a
/// click that takes an item out of the hand, which has put it to use where the player stands, that place is walked with
/// every hand, since what is there has just changed.
/// </summary>
public sealed class HeldItemWalk
{
    private readonly HashSet<string> _walked = [];
    private readonly int _part;
    private readonly int _parts;
    private HashSet<string> _held = [];
    private int _moments;

    private HeldItemWalk(int part, int parts) => (_part, _parts) = (part, parts);

    /// <summary>Each item in each state it was tried in: its ID, how many were held, and which of its looks showed.</summary>
    public List<string> Tried { get; } = [];

    public List<string> Touched { get; } = [];

    public List<string> Silent { get; } = [];

    public List<string> Wrong { get; } = [];

    public List<string> Lost { get; } = [];

    /// <summary>
    /// Plays the story through and walks part <paramref name="part"/> of <paramref name="parts"/> of the moments worth a walk,
    /// so that the parts can be walked side by side.
    /// </summary>
    public static HeldItemWalk Of(Story story, int part = 0, int parts = 1)
    {
        var walk = new HeldItemWalk(part, parts);
        using var play = new Playthrough(story).Start();
        play.BreakIn = () => walk.WalkWhatIsNew(story, play);
        play.Finish();
        return walk;
    }

    private bool WalkWhatIsNew(Story story, Playthrough play)
    {
        if (play.Player.Game is not { } game)
        {
            return false;
        }

        var states = StatesHeld(game).ToList();
        var fresh = states.Where(held => !_walked.Contains(held.State)).ToList();
        bool used = _held.Any(item => !states.Exists(held => held.Item == item));
        _held = [.. states.Select(held => held.Item)];
        if (fresh.Count == 0 && !used)
        {
            return false;
        }

        if (_moments++ % _parts != _part)
        {
            _walked.UnionWith(fresh.Select(held => held.State));
            return false;
        }

        if (used)
        {
            Add(TouchWalk.Here(story, play), "just after an item was used here");
        }

        if (fresh.Count > 0)
        {
            Add(TouchWalk.With(story, play, [.. fresh.Select(held => held.Item)]), $"holding {string.Join(", ", fresh.Select(held => held.State))}");
            Tried.AddRange(fresh.Select(held => held.State));
            _walked.UnionWith(fresh.Select(held => held.State));
        }

        return true;
    }

    private void Add(TouchWalk touches, string moment)
    {
        Touched.AddRange(touches.Touched);
        Silent.AddRange(touches.Silent.Select(silent => $"{silent} ({moment})"));
        Wrong.AddRange(touches.Wrong.Select(wrong => $"{wrong} ({moment})"));
        Lost.AddRange(touches.Lost.Select(lost => $"{lost} ({moment})"));
    }

    /// <summary>
    /// Each held item with its state: how many are held and which of the looks of its icon and its close-up its flags show,
    /// such as a battery in its bay.
    /// </summary>
    private static IEnumerable<(string Item, string State)> StatesHeld(EscGameMain game)
    {
        var items = game.GetItemMain();
        foreach (var unit in items.GetOwnItems())
        {
            string id = unit.GetUnitID();
            var parts = game.Owner.Root.SelfAndDescendants().Where(node => node.Name == $"D__{id}").Prepend(unit.Owner).ToList();
            var looks = parts.SelectMany(part => part.GetAllBelow<FlagActiveGimmick>()).Select(look => look.factorFlags.ReadAll())
                .Concat(parts.SelectMany(part => part.GetAllBelow<AttachItemGimmick>()).Select(socket => socket.attachFlag.Read()));
            yield return (id, $"{id} x{items.GetItemAmount(id)} {string.Concat(looks.Select(shown => shown ? '+' : '-'))}");
        }
    }
}
