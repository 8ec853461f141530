using Brimwick.Main;
using DT;
using EG;

namespace Brimwick.Content;

/// <summary>Sound words: a burst with a word in the player's language that pops up and goes again.</summary>
public static class SoundWords
{
    /// <summary>A gimmick that shows one of the words, at random, each time it is triggered.</summary>
    public static SceneObject At(Vector2 place, float width, params Words[] words)
    {
        SceneObject[] movies = [.. words.Select((word, index) => Pop(word, width, index % 2 == 0 ? 8 : -8))];
        var gimmick = new OnomatopoeiaGimmick { movies = [.. movies.Select(movie => movie.Require<BaseMovieGimmick>())] };
        return Gimmicks.Named("SoundWord", gimmick).At(place).With(movies);
    }

    /// <summary>
    /// Has a touch on a thing drawn into its picture pop <paramref name="word"/> over the thing, which has no sprite of its own
    /// to move. The word goes last in its panel, so that it is seen on top of whatever is drawn after the thing; a thing by
    /// the panel's edge has its word <paramref name="nudged"/> inwards, so that the edge does not cut it.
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

    /// <summary>One word on its burst, standing still.</summary>
    public static SceneObject Burst(Words word, float width, float tilt) =>
        new SceneObject("Burst").Sized(width, width * 0.68f).Turned(tilt).With(
            new Image(Art.Get("comic/sound-word")) { RaycastTarget = false },
            Ui.Text(word, Lettering.Display with { Size = width * 0.19f }, width * 0.66f, width * 0.28f));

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
