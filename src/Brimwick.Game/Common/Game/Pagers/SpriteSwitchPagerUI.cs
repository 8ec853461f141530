namespace Brimwick;

/// <summary>Shows a dial's number as the picture of an image.</summary>
public sealed class SpriteSwitchPagerUI : BaseSwitchPagerUI
{
    public required Image targetImage;
    public Sprite[] sprites = [];

    protected override int PageCount => sprites.Length;

    protected override void Show(int pageNum) => targetImage.Sprite = sprites[pageNum];
}
