namespace Brimwick.Content.Comic;

/// <summary>
/// Redraws a part of the scene in bare ink lines, and keeps up with it while shown. It takes no touches, so whatever it
/// lies over can still be played.
/// </summary>
public sealed class LineArtTracing : Component, IStepped
{
    private readonly List<(SceneObject Original, SceneObject Copy)> _pairs = [];

    /// <summary>Traces a finished tree, which must share its parent's coordinates with this object.</summary>
    public void Trace(SceneObject original) => Owner.AddChild(Copy(original));

    public void Step(float deltaTime) => _pairs.ForEach(pair => Follow(pair.Original, pair.Copy));

    protected override void OnEnable() => Step(0);

    private static void Follow(SceneObject original, SceneObject copy)
    {
        copy.SetActive(original.Active);
        (copy.LocalPosition, copy.LocalEulerAngles) = (original.LocalPosition, original.LocalEulerAngles);
        (copy.LocalScale, copy.Size) = (original.LocalScale, original.Size);
        if (copy.Get<Image>() is { } image)
        {
            image.Sprite = original.Require<Image>().Sprite is { } sprite ? Art.LineArt(sprite.Name) : null;
        }

        if (original.Get<CanvasGroup>() is { } group)
        {
            copy.GetOrAdd<CanvasGroup>().Alpha = group.Alpha;
        }
    }

    private SceneObject Copy(SceneObject original)
    {
        var copy = new SceneObject("Trace");
        switch (original.Get<Graphic>())
        {
            case Image image and not ParticleEffect:
                var color = image.Sprite is null ? image.Color : Rgba.White.WithAlpha(image.Color.A);
                copy.Add(new Image { Color = color, RaycastTarget = false });
                break;
            case Label label:
                copy.Add(new Label { Text = label.PlainText, FontSize = label.FontSize, Bold = label.Bold, Color = Palette.Ink });
                break;
        }

        if (original.Get<Mask>() is { Windows: [] } mask)
        {
            copy.Add(new Mask { Outline = mask.Outline });
        }

        _pairs.Add((original, copy));
        Follow(original, copy);
        return copy.With(original.Children.Select(Copy));
    }
}
