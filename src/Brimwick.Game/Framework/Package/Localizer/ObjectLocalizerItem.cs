namespace MY;

/// <summary>One object for each language; either may be missing.</summary>
public sealed class ObjectLocalizerItem
{
    public SceneObject? obj_jp;
    public SceneObject? obj_en;

    public void ViewJP() => View(japanese: true);

    public void ViewEN() => View(japanese: false);

    private void View(bool japanese)
    {
        obj_jp?.SetActive(japanese);
        obj_en?.SetActive(!japanese);
    }
}
