namespace Brimwick.Testing;

/// <summary>Finds where on the canvas an object can be clicked, by asking the engine's own picking.</summary>
public static class Aim
{
    private const int GridSide = 13;

    // From the middle outwards, so that a click lands where a player would put it.
    private static readonly Vector2[] Grid =
    [
        .. Enumerable.Range(0, GridSide * GridSide)
            .Select(i => new Vector2(i % GridSide + 0.5f, i / GridSide + 0.5f) / GridSide)
            .OrderBy(point => Vector2.DistanceSquared(point, new Vector2(0.5f))),
    ];

    public static Vector2? At(Run run, SceneObject target) =>
        Extent(run, target) is { } extent ? Hits(run, target, extent).Cast<Vector2?>().FirstOrDefault() : null;

    /// <summary>The width and height, on the canvas, of the part of the object that really takes clicks.</summary>
    public static Vector2 TouchSize(Run run, SceneObject target) =>
        Extent(run, target) is { } extent && Hits(run, target, extent).ToList() is { Count: > 0 } hits
            ? hits.Aggregate(Vector2.Max) - hits.Aggregate(Vector2.Min) + (extent.Max - extent.Min) / GridSide
            : Vector2.Zero;

    /// <summary>Why the object cannot be clicked.</summary>
    public static string Obstacle(Run run, SceneObject target)
    {
        if (Shield(target) is { } shield)
        {
            return shield.Active
                ? $"{target.Path} is out of reach, because touch is off on {shield.Name}."
                : $"{target.Path} is hidden, because {shield.Name} is switched off.";
        }

        return Extent(run, target) is not { } extent ? $"{target.Path} has nothing on the screen that catches the pointer."
            : Picking.Pick(run, (extent.Min + extent.Max) / 2) is { } cover ? $"{target.Path} is covered by {cover.Path}."
            : $"{target.Path} is masked or out of reach.";
    }

    private static SceneObject? Shield(SceneObject? node) =>
        node is null || !node.Active
            || node.Get<CanvasGroup>() is { BlocksRaycasts: false } || node.Get<UiRaycaster>() is { Enabled: false }
            ? node
            : Shield(node.Parent);

    // The nearest reach decides; this only spares the search for things that picking would refuse anyway.
    private static bool IsOutOfReach(SceneObject target) =>
        target.GetInParents<Reach>() is { IsOpen: false } && !target.GetAllBelow<Reach>().Exists(reach => reach.IsOpen);

    private static IEnumerable<Vector2> Hits(Run run, SceneObject target, (Vector2 Min, Vector2 Max) extent)
    {
        // An object that hears the pointer must get the click itself; any other is hit through whatever lies below it.
        bool listens = target.Get<IPointerHandler>() is not null;
        return Grid.Select(cell => extent.Min + cell * (extent.Max - extent.Min)).Where(point =>
            Picking.Pick(run, point) is { } hit && (listens ? PointerInput.ReceiverOf(hit) == target : hit.IsAtOrBelow(target)));
    }

    private static (Vector2 Min, Vector2 Max)? Extent(Run run, SceneObject target)
    {
        if (Shield(target) is not null || IsOutOfReach(target))
        {
            return null;
        }

        var corners = Corners(run, target).ToList();
        if (corners.Count == 0)
        {
            return null;
        }

        var half = run.Screen.CanvasSize / 2;
        var (min, max) = (Vector2.Max(corners.Aggregate(Vector2.Min), -half), Vector2.Min(corners.Aggregate(Vector2.Max), half));
        return max.X > min.X && max.Y > min.Y ? (min, max) : null;
    }

    private static IEnumerable<Vector2> Corners(Run run, SceneObject target)
    {
        WorldRaycaster? window = null;
        bool listens = target.Get<IPointerHandler>() is not null;
        foreach (var component in target.GetAllBelow<Component>())
        {
            var node = component.Owner;
            if (component is not (Graphic { RaycastTarget: true } or HitBox or MeshRenderer { RaycastTarget: true })
                || !node.ActiveInHierarchy || (listens && PointerInput.ReceiverOf(node) != target))
            {
                continue;
            }

            var half = new Vector3(node.Size / 2, 0);
            var solid = component as IRayTarget;
            if (solid is not null)
            {
                window ??= run.FindAll<WorldRaycaster>().Find(raycaster => node.IsAtOrBelow(raycaster.Camera.Stage));
            }

            foreach (var corner in (solid?.Bounds ?? new Bounds(-half, half)).Corners().Select(node.ToWorld))
            {
                if ((solid is null ? corner.AsVector2() : window?.Project(corner)) is { } point)
                {
                    yield return point;
                }
            }
        }
    }
}
