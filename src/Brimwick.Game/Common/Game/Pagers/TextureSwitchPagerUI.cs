namespace Brimwick;

/// <summary>Shows a dial's number as the picture on a mesh.</summary>
public sealed class TextureSwitchPagerUI : BaseSwitchPagerUI
{
    public required SceneObject target;
    public Sprite[] textures = [];

    protected override int PageCount => textures.Length;

    protected override void Show(int pageNum)
    {
        var renderer = target.Require<MeshRenderer>();
        renderer.Material = renderer.Material with { BaseMap = textures[pageNum] };
    }
}
