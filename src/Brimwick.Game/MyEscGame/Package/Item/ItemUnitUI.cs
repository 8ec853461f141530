namespace EG;

/// <summary>Shows a mark beneath the selected item, building one from a sprite when the scene gives none.</summary>
public sealed class ItemUnitUI : BaseItemUnitUI
{
    public Sprite? selectImg;
    public SceneObject? selectObj;

    public override void DoInit()
    {
        if (selectObj is null)
        {
            selectObj = Owner.AddChild(new SceneObject("Select").Hidden().With(new Image(selectImg)));
            selectObj.SetSiblingIndex(0);
            Owner.Add(new Mask());
        }
    }

    public override void Select() => selectObj?.SetActive(true);

    public override void Deselect() => selectObj?.SetActive(false);
}
