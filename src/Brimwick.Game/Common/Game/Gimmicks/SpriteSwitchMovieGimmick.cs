namespace Brimwick;

/// <summary>A flip-book whose frames are the pictures of one image. The last one stays.</summary>
public sealed class SpriteSwitchMovieGimmick : BaseFlipBookGimmick
{
    public required Image targetImage;
    public Sprite[] sprites = [];

    protected override void AddPass(Sequence movie)
    {
        foreach (var sprite in sprites.Skip(startFrom2 ? 1 : 0))
        {
            movie.Call(() => targetImage.Sprite = sprite).Wait(FrameSeconds);
        }

        Owner.SetActive(true);
    }
}
