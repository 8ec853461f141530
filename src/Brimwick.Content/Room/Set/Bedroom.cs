using Brimwick.Content.Shell;
using Brimwick.Extra;
using EG;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>
/// The real room while it is being furnished: its stage and views, and the items and hints that go with them.
/// All of it is refreshed from the flags at every move, and by any gimmick's <c>Refreshes()</c>.
/// </summary>
public sealed class Bedroom
{
    private const float WideFocalLength = 27.5f;

    // Where the narrator's lines stand over the picture: low, or at its top, clear of what stands low.
    private static readonly Vector2 LowLine = new(0, -400);
    private static readonly Vector2 HighLine = new(0, 390);

    private readonly Dictionary<string, SceneObject> _views = [];
    private readonly Dictionary<int, SceneObject> _pieces = [];
    private readonly SyncTree _syncTree;
    private readonly EventList _tidyUp = [];
    private readonly List<(string Item, FlagEqualGroup[] JobsLeft)> _putAway = [];
    private readonly List<Spot> _spots = [];
    private readonly List<(string View, SceneObject Visit)> _visits = [];

    public Bedroom()
    {
        _syncTree = new SyncTree { syncObjects = [Stage, ItemStage.Models] };
        World = Group(nameof(World), new RefreshScope(), Stage, ItemStage.Root, Cameras, Group("SyncTree", _syncTree));
        Stage.With(Walls.FloorAndCeiling());
        foreach (var wall in Enum.GetValues<Wall>())
        {
            var eye = Stand(Stage.AddChild(Group($"{wall}Wall", new Reach(View(wall.ToString())), Walls.Wall())), wall)
                .AddChild(Group().At(0, 140, 300).Turned(-10, 0, 0));
            var view = AddView(wall.ToString(), eye, WideFocalLength);
            view.leftView = ((Wall)(((int)wall + 3) % 4)).ToString();
            view.rightView = ((Wall)(((int)wall + 1) % 4)).ToString();
        }
    }

    /// <summary>Everything solid: the stage, the items' models and the reference cameras.</summary>
    public SceneObject World { get; }

    public SceneObject Stage { get; } = new("Room");

    public SceneObject Cameras { get; } = new("Cameras");

    public ItemStage ItemStage { get; } = new();

    /// <summary>What is drawn flat over the picture and the close-ups, from their middle.</summary>
    public SceneObject Lettering { get; } = new(nameof(Lettering));

    public IEnumerable<SceneObject> Views => _views.Values;

    public List<StoryItem> Items { get; } = [];

    public List<StoryHint> Hints { get; } = [];

    /// <summary>Runs when the player has walked out of the door.</summary>
    public EventList Escaped { get; } = [];

    /// <summary>
    /// Makes room for a piece of furniture, <paramref name="x"/> to the right of a wall's middle and <paramref name="z"/> out from it.
    /// What is added there takes touches from that wall's view and from the piece's own close views, unless a closer view
    /// claims it. A touch on a part that no puzzle takes still answers, from every view that shows it: from another piece's
    /// close view it leads to the close view that holds the part, and otherwise the whole piece wobbles with
    /// <paramref name="sound"/>.
    /// </summary>
    public Spot Place(string name, Wall wall, float x = 0, float z = 0, SoundClip? sound = null)
    {
        // Out of reach, a part stops the pointer in the name of the reach's parent, which is this answer.
        var root = Group(name);
        // It is named apart from the furniture, whose own gimmicks often bear the furniture's name.
        var answer = Stage.AddChild(Gimmicks.Prop(root, sound ?? Sounds.TouchWood, reach: 0.5f));
        answer.Name += "Whole";
        Stand(answer, wall, x, z);
        var spot = new Spot(this, wall, root);
        _spots.Add(spot);
        return spot;
    }

    /// <summary>Something to carry, whose icon is one sprite. See <see cref="ItemStage.Add"/> for the model.</summary>
    public void Item(string id, Words name, string icon, SceneObject model, float fill = ItemStage.UsualFill) =>
        Item(id, name, Ui.Picture(icon), model, fill);

    /// <summary>Something to carry, whose icon may follow the flags.</summary>
    public void Item(string id, Words name, SceneObject icon, SceneObject model, float fill = ItemStage.UsualFill)
    {
        Items.Add(new StoryItem(id, name, icon, Group()));
        ItemStage.Add(id, model, fill);
    }

    /// <summary>A card that is on offer while all the conditions hold.</summary>
    public void Hint(string id, FlagEqualListGroup when, Words nudge, Words answer, string picture) =>
        Hints.Add(new StoryHint(id, when, [new HintPage(nudge)], [new HintPage(answer, Art.Get(picture))]));

    /// <summary>A sound word for a big moment, to be triggered or cued. The picture spans -512 to 512.</summary>
    public SceneObject Word(Words word, float x, float y) => Lettering.AddChild(SoundWords.At(new Vector2(x, y), 320, word));

    /// <summary>
    /// A line from the narrator, to be triggered or cued where a picture cannot say why. It stands low in the picture, or
    /// <paramref name="high"/> where the thing it speaks of stands low.
    /// </summary>
    public SceneObject Caption(Words words, float after = 0, bool high = false) =>
        Lettering.AddChild(Captions.At(high ? HighLine : LowLine, 860, words, after));

    /// <summary>A refusal that answers a player holding <paramref name="item"/> with <paramref name="holding"/>.</summary>
    public SceneObject Holding(string item, SceneObject holding, SceneObject? otherwise = null) =>
        Answers.Holding(Lettering, item, holding, otherwise);

    /// <summary>
    /// A line at the top of the picture, clear of the narrator's, for news that comes with a move. Say it with
    /// <see cref="Captions.Tell"/>: it waits for the lines of the same move.
    /// </summary>
    public SceneObject Note(Words words) => Lettering.AddChild(Captions.Note(HighLine, 860, words));

    /// <summary>One of the ten torn pieces, "BT__Piece" and its number, facing +z with a touch box around it.</summary>
    public SceneObject Piece(int number, float width = 14) => _pieces[number] = Group(
        $"BT__Piece{number}",
        Decal($"shell/pieces#loose{number}", width * 1.15f),
        Decal("room/marks#sparkle", width * 0.45f).At(width * 0.42f, width * 0.36f, 0.2f),
        Fittings.Area(width * 1.2f, width * 1.2f, width / 3));

    /// <summary>Makes pickups of the pieces, which until then are only looks.</summary>
    public void CollectPiecesIn(PieceMain collection)
    {
        foreach (var (number, piece) in _pieces)
        {
            piece.Add(new PieceGetGimmick { obtainFlag = $"GetPiece{number}", pieceMain = collection });
        }
    }

    /// <summary>
    /// Takes a tool out of the inventory at the first move after all its jobs are done, in whatever order that was, and
    /// says so: an item that just went from the bar would look lost.
    /// </summary>
    public void PutAway(string item, params FlagEqualGroup[] jobsLeft) => _putAway.Add((item, jobsLeft));

    /// <summary>Wires what needs every item to be known.</summary>
    public void Finish()
    {
        // Only now are all the close views known, which the pieces and the ways between them are reached from.
        foreach (var spot in _spots)
        {
            spot.Root.Add(new Reach([View(spot.Wall.ToString()), .. spot.Views.Select(View)]));
        }

        var closeViews = _spots.SelectMany(spot => spot.Views).ToList();
        foreach (var (id, visit) in _visits)
        {
            visit.Add(new Reach([.. closeViews.Where(other => other != id).Select(View)]) { LeadsOn = true });
        }

        foreach (var (item, jobsLeft) in _putAway)
        {
            var name = Items.Single(stored => stored.ID == item).Name;
            var said = Note(new($"{name.Jp}は、\nもう使わないから、かたづけた。", $"That's done, so I put\nthe {InSentence(name.En)} away."));
            var relay = World.AddChild(Gimmicks.Relay($"PutAway{item}").RefusedWhen(jobsLeft));
            var gimmick = relay.Require<BaseGimmick>();

            // Every move after the last job tries again, and only the one that finds the item in the bar has news.
            relay.Calls(() =>
            {
                var items = gimmick.GetItemMain();
                if (items.GetItemAmount(item) > 0)
                {
                    items.Discard(item);
                    Captions.Tell(said);
                }
            });
            _tidyUp.Add(gimmick.DoGimmick);
        }
    }

    private static SceneObject Stand(SceneObject thing, Wall wall, float x = 0, float z = 0)
    {
        var facing = Group().Turned(0, -90 * (int)wall, 0);
        thing.At(facing.ToWorld(new Vector3(x, 0, z - Walls.Side / 2))).LocalEulerAngles = facing.LocalEulerAngles;
        return thing;
    }

    /// <summary>An item's name as it reads inside a sentence: "Crank" becomes "crank", and "CD case" stays.</summary>
    private static string InSentence(string name) =>
        name.Length > 1 && char.IsLower(name[1]) ? char.ToLowerInvariant(name[0]) + name[1..] : name;

    /// <summary>Keeps a copy of the entrance to a close view, to be reached from the other close views once all are known.</summary>
    internal SceneObject Visit(string view, SceneObject visit)
    {
        _visits.Add((view, visit));
        return visit;
    }

    /// <summary>The object that is active while a view is shown. It may be asked for before its furniture is placed.</summary>
    internal SceneObject View(string id) => _views.TryGetValue(id, out var view) ? view : _views[id] = new SceneObject($"V__{id}");

    internal ViewUnit AddView(string id, SceneObject eye, float focalLength)
    {
        Cameras.AddChild(Group($"C_{id}", new Camera { FocalLength = focalLength })).At(eye.Position).LocalRotation = eye.Rotation;
        View(id).Add(new ViewUnitSyncUI { syncTrees = [_syncTree] });
        return View(id).Add(new ViewUnit { stepAudio = Sounds.Steps, OnLeave = [_tidyUp.Invoke] });
    }
}
