using Brimwick.Content.Shell;
using Brimwick.Main;

namespace Brimwick.Content.Comic;

/// <summary>Pictures that appear band by band, behind bars that slide out to the sides.</summary>
public static class Wipes
{
    /// <summary>How far the gimmicks slide a bar, in the units of its parent.</summary>
    private const float Travel = 1500;

    /// <summary>The wipe that takes the paint off an area, leaving <paramref name="bare"/> in its place.</summary>
    public static SceneObject Paint(Vector2 size, params SceneObject[] bare) =>
        Gimmicks.Named("PaintWipe", new ErasePaintsGimmick
        {
            erasePaintsFlag = "ErasePaints",
            maskBars = [.. Bands(Vector2.Zero, size, "LRLRLRL", bare, out var bands)],
        }).Hidden().With(bands);

    /// <summary>The same item with icons that lose their paint along with the page.</summary>
    public static StoryItem Wipeable(StoryItem item) =>
        item with { Icon = Wipeable(item.Icon), MoreIcons = [.. item.MoreIcons.Select(Wipeable)] };

    /// <summary>Cuts an area into bands from the top down, one for each bar that leaves to the left (L) or right (R).</summary>
    /// <returns>The bars. Each draws the window behind it over its band as it leaves.</returns>
    public static SceneObject[] Bands(Vector2 middle, Vector2 size, string ways, SceneObject[] picture, out SceneObject bands)
    {
        float height = size.Y / ways.Length;
        SceneObject[] windows = [.. ways.Select(way =>
            new SceneObject("Window").At(way == 'L' ? Travel : -Travel, 0).Sized(Travel, height))];
        SceneObject[] bars = [.. windows.Select((window, row) =>
            new SceneObject("Bar").At(0, (size.Y - height) / 2 - row * height).With(window))];
        bands = new SceneObject("Bands").With(
            new SceneObject("Bars").At(middle).Scaled(size.X / Travel, 1).With(bars),
            new SceneObject("Picture").With(new Mask { Windows = windows }).With(picture));
        return bars;
    }

    private static SceneObject Wipeable(SceneObject icon)
    {
        var tracing = new SceneObject("LineArt").Add(new LineArtTracing());
        tracing.Trace(icon);
        return new SceneObject("Wipeable").With(icon, Paint(new Vector2(StoryItem.Side), tracing.Owner));
    }
}
