namespace Brimwick;

/// <summary>Shows a dial's number as the first material of a mesh.</summary>
public sealed class MaterialSwitchPagerUI : BaseSwitchPagerUI
{
    public required SceneObject targetObj;
    public Material[] materials = [];

    protected override int PageCount => materials.Length;

    protected override void Show(int pageNum) => targetObj.Require<MeshRenderer>().Material = materials[pageNum];
}
