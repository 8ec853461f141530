using Brimwick.Main;
using DT;
using EG;

namespace Brimwick.Content;

/// <summary>Sound words: a burst with a word in the player's language that pops up and goes again.</summary>
public static class SoundWords
{
    private const string BurstName = "Burst";

    // How far inside a panel's border line a burst stays.
    private const float EdgeGap = 10;

    /// <summary>A gimmick that shows one of the words, at random, each time it is triggered.</summary>
    public static SceneObject At(Vector2 place, float width, params Words[] words)
    {
        SceneObject[] movies = [.. words.Select((word, index) => Pop(word, width, index % 2 == 0 ? 8 : -8))];
        var gimmick = new OnomatopoeiaGimmick { movies = [.. movies.Select(movie => movie.Require<BaseMovieGimmick>())] };
        return Gimmicks.Named("SoundWord", gimmick).At(place).With(movies);
    }

    /// <summary>
    /// Has a touch on a thing drawn into its picture pop <paramref name="word"/> over the thing, which has no sprite of its own
    /// to move. Its panel puts the word in front of everything and inside its border (see <see cref="Front"/>); a word may
    /// be <paramref name="nudged"/> off the middle of its thing.
    /// </summary>
    public static SceneObject Pops(this SceneObject button, Words word, out SceneObject pop, float width = 120, Vector2 nudged = default)
    {
        pop = At(button.Children[0].LocalPosition.AsVector2() + nudged, width, word);
        return button.With(new Plaything()).PopsBareHanded(pop);
    }

    /// <summary>
    /// Has a touch on a thing that lives in the room pop <paramref name="word"/>, but not a touch with an item in hand, which
    /// the kit answers with the line that the item does not go there: a burst beside it would seem to take the item.
    /// </summary>
    public static SceneObject PopsBareHanded(this SceneObject thing, SceneObject word)
    {
        var gimmick = thing.Require<BaseGimmick>();
        return thing.Calls(() =>
        {
            if (Answers.IsEmptyHanded(gimmick.GetItemMain()))
            {
                word.Require<BaseGimmick>().DoGimmick();
            }
        });
    }

    /// <summary>
    /// The word with a count, one burst for each of <paramref name="places"/>, to be played in turn by a <see cref="Tally"/>.
    /// </summary>
    public static BaseMovieGimmick[] Counting(Words word, float width, params Vector2[] places) =>
    [
        .. places.Select((place, index) => Pop(new Words($"{word.Jp}×{index + 1}", $"{word.En}×{index + 1}"), width, index % 2 == 0 ? 8 : -8)
            .At(place).Require<BaseMovieGimmick>()),
    ];

    /// <summary>
    /// Puts every sound word below <paramref name="content"/> in front of all of it, and moves it the least that keeps each of
    /// its bursts wholly inside <paramref name="outline"/>, a convex shape in the content's space that cuts it. Call it while
    /// the bursts stand at their full size, before any has popped.
    /// </summary>
    public static void Front(SceneObject content, Vector2[] outline)
    {
        // A word of several bursts moves as one; a burst of a count moves by itself.
        var words = content.SelfAndDescendants().Where(IsBurst)
            .GroupBy(burst => burst.GetInParents<OnomatopoeiaGimmick>()?.Owner ?? burst.Parent!).ToList();
        foreach (var (word, bursts) in words.Select(group => (group.Key, group.ToList())))
        {
            var place = content.ToLocal(word.Position);
            var shift = Vector2.Zero;
            var points = bursts.SelectMany(burst => Outline(burst).Select(point => content.ToLocal(burst.ToWorld(new Vector3(point, 0))).AsVector2()))
                .ToList();

            // A corner of the outline can need a push along each of its sides.
            for (int pass = 0; pass < 3; pass++)
            {
                for (int i = 0; i < outline.Length; i++)
                {
                    var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
                    var inward = Inward(outline, from, to);
                    float deepest = points.Min(point => Vector2.Dot(point + shift - from, inward));
                    shift += inward * MathF.Max(0, EdgeGap - deepest);
                }
            }

            content.AddChild(word);
            word.LocalPosition = place + new Vector3(shift, 0);
        }
    }

    /// <summary>Points round the burst as it is drawn, in its own space: its spikes touch the middle of each side.</summary>
    public static IEnumerable<Vector2> Outline(SceneObject burst) =>
        Enumerable.Range(0, 16).Select(i => MathF.SinCos(i * MathF.Tau / 16)).Select(point => new Vector2(point.Cos, point.Sin) * burst.Size / 2);

    /// <summary>Whether the picture is the burst of a sound word.</summary>
    public static bool IsBurst(SceneObject node) => node.Name == BurstName;

    /// <summary>One word on its burst, standing still.</summary>
    public static SceneObject Burst(Words word, float width, float tilt) =>
        new SceneObject(BurstName).Sized(width, width * 0.68f).Turned(tilt).With(
            new Image(Art.Get("comic/sound-word")) { RaycastTarget = false },
            Ui.Text(word, Lettering.Display with { Size = width * 0.19f }, width * 0.66f, width * 0.28f));

    private static Vector2 Inward(Vector2[] outline, Vector2 from, Vector2 to)
    {
        var normal = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        return Vector2.Dot(middle - from, normal) >= 0 ? normal : -normal;
    }

    // Held for long enough to be read at a glance after the tap, not only caught out of the corner of an eye.
    private static SceneObject Pop(Words word, float width, float tilt)
    {
        var burst = Burst(word, width, tilt);
        return Gimmicks.Scene(
            word.En,
            [burst],
            Motion.ScaleTo(burst, 0.2f, 0),
            Motion.ScaleTo(burst, 1, 0.18f).Ease(Ease.OutBack),
            Motion.Wait(0.9f),
            Motion.ScaleTo(burst, 0, 0.12f).Ease(Ease.InBack));
    }
}
