using Brimwick.Main;
using MY;

namespace Brimwick.Content.Comic;

/// <summary>A panel of a page: a convex outline in the page drawing's coordinates, and what lies inside it.</summary>
public sealed record ComicPanel(string Name, (float X, float Y)[] Outline, SceneObject Content)
{
    private const float BorderThickness = 12;
    private static readonly Vector2 Margin = new(24, 30);

    /// <summary>The zoom; by default as much as lets the panel fit the window.</summary>
    public float? Ratio { get; init; }

    /// <summary>What the zoom centres, in the drawing's coordinates; by default the panel, without leaving the page.</summary>
    public (float X, float Y)? Focus { get; init; }

    /// <summary>Called with the built panel, for content that must refer to it.</summary>
    public Action<PanelGimmick>? Built { get; init; }

    internal SceneObject Build()
    {
        Vector2[] corners = [.. Outline.Select(ComicPage.Point)];
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        var (middle, fit) = ((min + max) / 2, (ComicPage.Size - Margin) / (max - min));
        float ratio = Ratio ?? MathF.Min(fit.X, fit.Y);
        var slack = ComicPage.Size / 2 * MathF.Max(0, 1 - 1 / ratio);
        var focus = Focus is { } point ? ComicPage.Point(point) : Vector2.Clamp(middle, -slack, slack);

        var inPageSpace = new SceneObject("Sheet").At(-middle).With(
            new SceneObject("Inside").With(
                new Mask { Outline = corners },
                new SceneObject("Content").With(new CanvasGroup().As(out var content), Content),
                Ui.Fill("Tone", Palette.Ink.WithAlpha(0.45f)).At(middle).Sized(max - min).Hidden().As(out var tone),
                new SceneObject("Focus").At(middle).Sized(max - min).With(
                    new CanvasGroup().As(out var cover),
                    new TouchArea(),
                    new ButtonAudio { pushAudio = Sounds.ZoomIn },
                    new ETButton().As(out var button))),
            new SceneObject("Border").With(corners.Select((corner, i) => Side(corner, corners[(i + 1) % corners.Length]))),
            new SceneObject("FocusPoint").At(focus).As(out var focusPoint));

        var panel = new PanelGimmick
        {
            focusBtn = button,
            panelCG = content,
            focusCG = cover,
            focusPoint = focusPoint,
            panelTone = tone,
            expandRatio = ratio,
        };

        // The object stands in the panel's middle, which is where it grows from when the page first appears.
        var built = Gimmicks.Named(Name, panel).At(middle).With(new CanvasGroup(), new RefreshScope(), inPageSpace);
        SoundWords.Front(content.Owner, corners);
        Built?.Invoke(panel);
        return built;
    }

    private static SceneObject Side(Vector2 from, Vector2 to) =>
        Ui.Picture("comic/border#stroke")
            .At((from + to) / 2)
            .Sized(Vector2.Distance(from, to) + BorderThickness, BorderThickness)
            .Turned(float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)));
}
