using MY;

namespace Brimwick.Content.Providers;

/// <summary>A canvas of a provider's own, which lies over every scene, outlives it, and follows the language setting.</summary>
internal sealed class Overlay : Component, IStepped
{
    private bool _japanese;

    /// <summary>Back to front.</summary>
    public enum Layer
    {
        Banner = 100,
        FullScreen,
        Toast,
    }

    // The consent form is shown before the setting has its first value.
    private static bool WantsJapanese => Run.Current.Preferences.Has(StaticValue.LANGUAGE_JP)
        ? Run.Current.Preferences.GetInt(StaticValue.LANGUAGE_JP) == 1
        : Run.Current.Host.DeviceIsJapanese;

    /// <summary>Shows the content until the returned object is destroyed.</summary>
    public static SceneObject Show(string name, Layer layer, params IEnumerable<ISceneNode> content) =>
        Run.Current.AddPersistent(new SceneObject(name).With(new Canvas { SortOrder = (int)layer }, new Overlay()).With(content));

    /// <summary>Pops a card up over a screen that can no longer be touched.</summary>
    public static SceneObject ShowCard(string name, SceneObject card)
    {
        var overlay = Show(name, Layer.FullScreen, Windows.Scrim(), card.Scaled(0.85f));
        card.TweenScale(1, 0.25f, Ease.OutBack).Play(card);
        return overlay;
    }

    public void Step(float deltaTime)
    {
        if (_japanese != WantsJapanese)
        {
            Localize();
        }
    }

    protected override void OnStart() => Localize();

    private void Localize()
    {
        _japanese = WantsJapanese;
        Owner.GetAllBelow<BaseLocalizeObject>().ForEach(_japanese ? text => text.ViewJP() : text => text.ViewEN());
    }
}
