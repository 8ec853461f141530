using Brimwick.Main;
using EG;

namespace Brimwick.Content.Comic;

/// <summary>A page of the comic: one view of the main story. Its panels first appear in the order given.</summary>
public sealed record ComicPage(params ComicPanel[] Panels)
{
    public const int Count = 7;

    public static Vector2 Size { get; } = new(1024, 1280);

    /// <summary>
    /// Drawn over the panels and their borders, unclipped, for things that cross from one to another. It takes no touches.
    /// </summary>
    public SceneObject[] Overlay { get; init; } = [];

    /// <summary>A file drawn in page coordinates.</summary>
    public static Sheet Sheet(string file) => new($"comic/{file}", Size);

    /// <summary>A point of a page's drawing in the page's own coordinates.</summary>
    public static Vector2 Point((float X, float Y) point) => new(point.X - Size.X / 2, Size.Y / 2 - point.Y);

    internal SceneObject Build(int number, PageMoveGimmick buttons)
    {
        var page = new PageGimmick { pageNum = (uint)number, pageMoveGimmick = buttons };
        var panels = Gimmicks.Named("Page", page).With(Panels.Select(panel => panel.Build()));
        var overlay = new SceneObject("Overlay").With(new CanvasGroup { BlocksRaycasts = false }).With(Overlay);

        // A line is said with its panel zoomed in, and reads there at the size of the frame's own. One drawn over the page
        // belongs to the panel that it stands over.
        var zooms = panels.GetAllBelow<PanelGimmick>();
        foreach (var caption in Captions.All(panels).Concat(Captions.All(overlay)))
        {
            var panel = zooms.Find(zoom => caption.IsAtOrBelow(zoom.Owner))
                ?? zooms.Find(zoom => zoom.Owner.GetAllBelow<Mask>()[0].Contains(caption.Position.AsVector2()))
                ?? throw new InvalidOperationException($"The caption {caption.Path} stands over no panel of page {number}.");
            Captions.Fit(caption, panels, panel.expandRatio, panel.focusPoint.Position.AsVector2(), Size);
        }

        // Left in its panel, a caption would be cut by the border and covered by whatever is drawn after it.
        Captions.Lift(panels, overlay);
        return new SceneObject($"V__{ViewID(number)}").With(
            new ViewUnit { leftView = ViewID(number - 1), rightView = ViewID(number + 1) },
            new ViewUnitUI { pageGimmick = page },
            new CanvasGroup(),
            new SceneObject("Zoom").With(panels, overlay));
    }

    private static string ViewID(int number) => number is >= 1 and <= Count ? $"Page{number}" : "";
}
