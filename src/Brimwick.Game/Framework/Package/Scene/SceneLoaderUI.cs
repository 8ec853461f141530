namespace MY;

/// <summary>Shows the progress as a percentage and as the horizontal scale of a bar.</summary>
public sealed class SceneLoaderUI : BaseSceneLoaderUI
{
    public required Label perTxt;
    public required SceneObject bar;

    public override void UpdateProgress(float per)
    {
        perTxt.Text = $"{(int)MathF.Floor(per * 100)}%";
        bar.LocalScale = new Vector3(per, 1, 1);
    }
}
