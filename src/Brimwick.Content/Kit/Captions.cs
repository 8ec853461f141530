using DT;

namespace Brimwick.Content;

/// <summary>The narrator's boxes, which say in a line what a picture cannot.</summary>
public static class Captions
{
    private const string Name = "Caption";

    /// <summary>
    /// A movie that shows the box for a moment each time it is triggered, while play goes on. It puts away any other
    /// box beside it that is still showing, so that two never stand at once.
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
                Motion.Wait(2.8f),
                Motion.ScaleTo(box, 0, 0.15f).Ease(Ease.InBack))
            .Set<DTMovieGimmick>(movie => movie.pause = false)
            .At(place).Scaled(width / lineLength).With(box);
    }

    /// <summary>Moves the captions of <paramref name="scenery"/> onto <paramref name="layer"/>, each keeping its place.</summary>
    public static void Lift(SceneObject scenery, SceneObject layer)
    {
        foreach (var caption in scenery.GetAllBelow<DTMovieGimmick>().Where(IsCaption).Select(movie => movie.Owner))
        {
            caption.LocalPosition = layer.ToLocal(caption.Position);
            layer.AddChild(caption);
        }
    }

    private static void PutAwayOthers(SceneObject caption)
    {
        foreach (var other in caption.Parent?.Children.Where(child => child != caption) ?? [])
        {
            if (other.Get<DTMovieGimmick>() is { } movie && IsCaption(movie))
            {
                movie.Stop();
            }
        }
    }

    /// <summary>Whether the gimmick is a caption of this kit, which says its line when triggered.</summary>
    public static bool IsCaption(EG.BaseGimmick gimmick) => gimmick is DTMovieGimmick movie && movie.Owner.Name == movie.GetPrefix() + Name;
}
