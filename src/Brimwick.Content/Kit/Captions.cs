using DT;
using EG;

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

    /// <summary>
    /// A movie that shows the box for a moment each time it is triggered, while play goes on. It puts away every other
    /// box that is still showing, so that two never stand at once.
    /// </summary>
    /// <remarks>The box is <paramref name="lineLength"/> wide against its lettering; less suits a narrow panel.</remarks>
    public static SceneObject At(Vector2 place, float width, Words words, float after = 0, float lineLength = 860)
    {
        var box = Ui.Paper("card", lineLength, 190).Scaled(0).With(
            Ui.Text(words, Lettering.Strong with { Size = 42 }, lineLength - 90, 130).At(-5, 6));
        SceneObject? caption = null;
        return caption = Gimmicks.Movie(
                Name,
                Motion.Wait(after),
                Motion.Call(() => PutAwayOthers(caption!)),
                Motion.ScaleTo(box, 1, 0.2f).Ease(Ease.OutBack),
                Motion.Wait(ReadingTimeOf(words)),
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
    /// A note of what became of the player's things, such as a tool put away: it tells of the bar rather than of the thing
    /// touched, so it answers no touch.
    /// </summary>
    public static SceneObject Note(Vector2 place, float width, Words words) => At(place, width, words).With(new NoteMark());

    /// <summary>Says a kit line, unless another line has already answered this touch: the first line set off wins.</summary>
    public static void SayUnlessAnswered(SceneObject line)
    {
        if (Board.Frame != Run.Current.Frame)
        {
            line.Require<BaseGimmick>().DoGimmick();
        }
    }

    /// <summary>How long the box of <paramref name="words"/> stays, grown in full, when no newer one takes its place.</summary>
    public static float ReadingTimeOf(Words words) =>
        Math.Clamp(1.2f + Math.Max(words.En.Length * 0.05f, words.Jp.Length * 0.12f), LeastReadingTime, MostReadingTime);

    /// <summary>Moves the captions of <paramref name="scenery"/> onto <paramref name="layer"/>, each keeping its place.</summary>
    public static void Lift(SceneObject scenery, SceneObject layer)
    {
        foreach (var caption in All(scenery))
        {
            caption.LocalPosition = layer.ToLocal(caption.Position);
            layer.AddChild(caption);
        }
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

    /// <summary>Whether the caption is a <see cref="Note"/> rather than an answer.</summary>
    public static bool IsNote(SceneObject caption) => caption.Get<NoteMark>() is not null;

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
            other.Require<DTMovieGimmick>().Stop();
        }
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

    private sealed class NoteMark : Component;
}
