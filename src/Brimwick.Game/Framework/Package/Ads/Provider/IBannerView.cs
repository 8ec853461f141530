namespace MY;

/// <summary>A banner. It shows itself once it has loaded and stays, across scenes, until it is destroyed.</summary>
public interface IBannerView
{
    event Action? Loaded;

    event Action? LoadFailed;

    void Load(AdRequest request);

    void Destroy();
}
