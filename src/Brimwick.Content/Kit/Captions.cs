using DT;

namespace Brimwick.Content;

/// <summary>The narrator's boxes, which say in a line what a picture cannot.</summary>
public static class Captions
{
    /// <summary>A movie that shows the box for a moment each time it is triggered, while play goes on.</summary>
    /// <remarks>The box is <paramref name="lineLength"/> wide against its lettering; less suits a narrow panel.</remarks>
    public static SceneObject At(Vector2 place, float width, Words words, float after = 0, float lineLength = 860)
    {
        var box = Ui.Paper("card", lineLength, 190).Scaled(0).With(
            Ui.Text(words, Lettering.Strong with { Size = 42 }, lineLength - 90, 130).At(-5, 6));
        return Gimmicks.Movie(
                "Caption",
                Motion.Wait(after),
                Motion.ScaleTo(box, 1, 0.2f).Ease(Ease.OutBack),
                Motion.Wait(2.8f),
                Motion.ScaleTo(box, 0, 0.15f).Ease(Ease.InBack))
            .Set<DTMovieGimmick>(movie => movie.pause = false)
            .At(place).Scaled(width / lineLength).With(box);
    }
}
