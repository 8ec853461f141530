using MY;

namespace Brimwick;

/// <summary>A close-up's name and number badge. The Japanese name is shown in Japanese only.</summary>
public sealed class ItemDetailUnitUI : BaseLocalizeObject
{
    public Graphic? itemNameImg;
    public required Graphic itemNameImgJp;
    public required Image noImg;
    public required SceneObject imageObj;

    public override void ViewJP() => itemNameImgJp.Owner.SetActive(true);

    public override void ViewEN() => itemNameImgJp.Owner.SetActive(false);

    public void UpdateNo(Sprite badge) => noImg.Sprite = badge;

    public void ShowName() => Owner.SetActive(true);

    public void HideName() => Owner.SetActive(false);

    public SceneObject GetImageObj() => imageObj;
}
