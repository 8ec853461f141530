using DT;
using EG;
using MY;

namespace Brimwick.Content;

/// <summary>
/// The narrator's boxes, which say in a line what a picture cannot. One stands at a time: a new one puts away whatever other
/// box is showing anywhere in the scene, and the kit's own lines give way to any line that answers the same touch.
/// </summary>
public static class Captions
{
    private const string Name = "Caption";

    // How long a box stays, grown in full, when no newer one takes its place: a short line a few seconds, a longer one the
    // time to read it to its end, in the slower of the two languages.
    private const float LeastReadingTime = 2.8f;
    private const float MostReadingTime = 6;

    // How near a fitted box comes to the edge of the window it is seen through.
    private const float Margin = 16;

    // Every line is lettered at one size: a box holds two lines, or three for a line that needs them, rather than shrink it.
    private const float LetterSize = 42;
    private const float TwoLines = 130;
    private const float ThreeLines = 162;

    /// <summary>
    /// A movie that shows the box for a moment each time it is triggered, while play goes on. It puts away every other
    /// box that is still showing, so that two never stand at once.
    /// </summary>
    /// <remarks>The box is <paramref name="lineLength"/> wide against its lettering; less suits a narrow panel.</remarks>
    public static SceneObject At(Vector2 place, float width, Words words, float after = 0, float lineLength = 860)
    {
        var style = Lettering.Strong with { Size = LetterSize };
        float room = LineCount(words, lineLength - 90) > 2 ? ThreeLines : TwoLines;
        var box = Ui.Paper("card", lineLength, room + 60).Scaled(0).With(Ui.Text(words, style, lineLength - 90, room).At(-5, 6));
        SceneObject? caption = null;
        return caption = Gimmicks.Movie(
                Name,
                Motion.Wait(after),
                Motion.Call(() => PutAwayOthers(caption!)),
                Motion.ScaleTo(box, 1, 0.2f).Ease(Ease.OutBack),
                Motion.Wait(ReadingTimeOf(words)),
                Motion.Call(() => caption!.Get<Turn>()?.Read()),
                Motion.ScaleTo(box, 0, 0.15f).Ease(Ease.InBack))
            .Set<DTMovieGimmick>(movie => movie.pause = false)
            .FirstCalls(() => SetOff(caption!))
            .At(place).Scaled(width / lineLength).With(box);
    }

    /// <summary>
    /// A line of the kit's own, for a touch that its puzzle leaves unanswered. Say it with <see cref="SayUnlessAnswered"/>;
    /// a line of the puzzle set off after it in answer to the same touch puts it away at once.
    /// </summary>
    public static SceneObject KitLine(Vector2 place, float width, Words words) => At(place, width, words).With(new KitMark());

    /// <summary>
    /// A line of news that no touch asked for, such as a tool put away. Say it with <see cref="Tell"/>: it waits for whatever
    /// other line is showing or said in the same moment, and if a newer line puts it away before it has been read, it comes
    /// back once that line has gone.
    /// </summary>
    public static SceneObject Note(Vector2 place, float width, Words words) => At(place, width, words).With(new Turn());

    /// <summary>Says a note when its turn comes.</summary>
    public static void Tell(SceneObject note) => note.Require<Turn>().Due = true;

    /// <summary>Whether the caption is a note, which waits its turn.</summary>
    public static bool IsNote(SceneObject caption) => caption.Get<Turn>() is not null;

    /// <summary>Says a kit line, unless another line has already answered this touch: the first line set off wins.</summary>
    public static void SayUnlessAnswered(SceneObject line)
    {
        if (Board.Frame != Run.Current.Frame)
        {
            line.Require<BaseGimmick>().DoGimmick();
        }
    }

    /// <summary>Puts away every box below <paramref name="scenery"/>, for a window that opens over them.</summary>
    public static void PutAway(SceneObject scenery)
    {
        foreach (var caption in All(scenery))
        {
            Stop(caption);
        }
    }

    /// <summary>How long the box of <paramref name="words"/> stays, grown in full, when no newer one takes its place.</summary>
    public static float ReadingTimeOf(Words words) =>
        Math.Clamp(1.2f + Math.Max(words.En.Length * 0.05f, words.Jp.Length * 0.12f), LeastReadingTime, MostReadingTime);

    /// <summary>
    /// How many lines the longer of the two languages needs at most, by a generous width for each letter: the box is made
    /// before any font is at hand to measure it.
    /// </summary>
    private static int LineCount(Words words, float width)
    {
        return Math.Max(Count(words.En, 0.56f), Count(words.Jp, 1.15f));

        int Count(string text, float letterWidth) =>
            text.Split('\n').Sum(line => Math.Max(1, (int)MathF.Ceiling(line.Length * letterWidth * LetterSize / width)));
    }

    /// <summary>Moves the captions of <paramref name="scenery"/> onto <paramref name="layer"/>, each keeping its place.</summary>
    public static void Lift(SceneObject scenery, SceneObject layer)
    {
        foreach (var caption in All(scenery))
        {
            caption.LocalPosition = layer.ToLocal(caption.Position);
            layer.AddChild(caption);
        }
    }

    /// <summary>
    /// Sizes <paramref name="caption"/>, which is seen magnified <paramref name="zoom"/> times around <paramref name="centre"/>
    /// through a <paramref name="window"/>, so that it reads as large as a caption said over the window itself, and moves it
    /// the least that keeps its box wholly in sight. The centre is in the space of <paramref name="zoomed"/>, the object
    /// that is magnified.
    /// </summary>
    public static void Fit(SceneObject caption, SceneObject zoomed, float zoom, Vector2 centre, Vector2 window)
    {
        var parent = caption.Parent!;
        float unit = (parent.ToLocal(zoomed.ToWorld(Vector3.UnitX)) - parent.ToLocal(zoomed.ToWorld(Vector3.Zero))).Length();
        caption.LocalScale = new Vector3(unit / zoom);

        var (room, half) = (window / 2 / zoom, (caption.Children[0].Size / 2 + new Vector2(Margin)) / zoom);
        var (low, high) = (centre - room + half, centre + room - half);
        var place = Vector2.Clamp(zoomed.ToLocal(caption.Position).AsVector2(), Vector2.Min(low, high), Vector2.Max(low, high));
        caption.LocalPosition = parent.ToLocal(zoomed.ToWorld(new Vector3(place, 0)));
    }

    /// <summary>Every caption below <paramref name="scenery"/>, shown or not.</summary>
    public static IEnumerable<SceneObject> All(SceneObject scenery) =>
        scenery.GetAllBelow<DTMovieGimmick>().Where(IsCaption).Select(movie => movie.Owner);

    /// <summary>Whether the caption's box can be seen now, however small.</summary>
    public static bool IsShowing(SceneObject caption) => caption.ActiveInHierarchy && caption.Children[0].LocalScale.X > 0;

    /// <summary>Whether the gimmick is a caption of this kit, which says its line when triggered.</summary>
    public static bool IsCaption(BaseGimmick gimmick) => gimmick is DTMovieGimmick movie && movie.Owner.Name == movie.GetPrefix() + Name;

    /// <summary>Whether the caption is one of the kit's own lines rather than one of its puzzle.</summary>
    public static bool IsKitLine(SceneObject caption) => caption.Get<KitMark>() is not null;

    /// <summary>
    /// Tells <paramref name="said"/> of every line set off in <paramref name="run"/> until the returned handle is disposed,
    /// with the frame it was set off in: a line put away in that same frame is never on screen, yet it was said.
    /// </summary>
    public static IDisposable Listen(Run run, Action<SceneObject, long> said)
    {
        var board = run.State<Said>();
        board.Listeners += said;
        return new Unlisten(() => board.Listeners -= said);
    }

    private static Said Board => Run.Current.State<Said>();

    // A touch sets off all its answers in the frame that it lands in.
    private static void SetOff(SceneObject caption)
    {
        // A note answers no touch, so it neither puts a kit line away nor stands in the way of one.
        if (IsNote(caption))
        {
            return;
        }

        var board = Board;
        long frame = Run.Current.Frame;
        if (board.Frame == frame && board.KitLine is { } kit && kit != caption)
        {
            kit.Require<DTMovieGimmick>().Stop();
        }

        (board.Frame, board.KitLine) = (frame, IsKitLine(caption) ? caption : null);
        board.Listeners?.Invoke(caption, frame);
    }

    private static void PutAwayOthers(SceneObject caption)
    {
        foreach (var other in All(Run.Current.Scene ?? caption.Root).Where(other => other != caption))
        {
            Stop(other);
        }
    }

    // A note that goes before it has been read is due again.
    private static void Stop(SceneObject caption)
    {
        caption.Get<Turn>()?.PutAwayUnread();
        caption.Require<DTMovieGimmick>().Stop();
    }

    /// <summary>Which line was set off last in the run, and in which frame.</summary>
    private sealed class Said
    {
        public long Frame = -1;
        public SceneObject? KitLine;
        public Action<SceneObject, long>? Listeners;
    }

    private sealed class Unlisten(Action leave) : IDisposable
    {
        public void Dispose() => leave();
    }

    private sealed class KitMark : Component;

    /// <summary>A note's place in the queue: due, showing until it has been read, or neither.</summary>
    private sealed class Turn : Component, IStepped
    {
        private bool _showing;

        public bool Due { get; set; }

        public void Read() => _showing = false;

        public void PutAwayUnread() => (Due, _showing) = (Due || _showing, false);

        public void Step(float deltaTime)
        {
            // A window over the picture, such as the torn page's, holds the news back until it closes.
            var scene = Run.Current.Scene ?? Owner.Root;
            if (Due && Board.Frame != Run.Current.Frame && !All(scene).Any(IsInTheWay) && !scene.GetAllBelow<Viewer>().Exists(window => window.IsOn()))
            {
                (Due, _showing) = (false, true);
                Owner.Require<BaseGimmick>().DoGimmick();
            }
        }

        private bool IsInTheWay(SceneObject other) => other != Owner && (IsShowing(other) || other.Get<Turn>() is { _showing: true });
    }
}
