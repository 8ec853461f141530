namespace Brimwick;

/// <summary>A flip-book whose frames are objects. The last one stays on, unless the gimmick hides at its end.</summary>
public sealed class ObjectSwitchMovieGimmick : BaseFlipBookGimmick
{
    public SceneObject[] objects = [];

    protected override void AddPass(Sequence movie)
    {
        foreach (var (index, frame) in objects.Index())
        {
            if (index > 0 || !startFrom2)
            {
                frame.SetActive(false);
                movie.Call(() => frame.SetActive(true)).Wait(FrameSeconds);
            }

            if (index < objects.Length - 1 || hideOnEnd)
            {
                movie.Call(() => frame.SetActive(false));
            }
        }
    }
}
