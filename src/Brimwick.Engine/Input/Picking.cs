namespace Brimwick.Engine;

/// <summary>Finds what lies under a point, through the same transforms and in the same order as things are drawn.</summary>
public static class Picking
{
    /// <summary>The topmost object that catches the pointer at a canvas point, flat or seen through a camera.</summary>
    public static SceneObject? Pick(Run run, Vector2 point)
    {
        for (int i = run.Canvases.Count - 1; i >= 0; i--)
        {
            var top = run.Canvases[i].Owner;
            if (top.ActiveInHierarchy && Flat.RectangleContains(top.WorldMatrix, top.Size, point)
                && Pick(top, top.WorldMatrix, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The nearest hit box or solid mesh of a stage along a ray.</summary>
    public static SceneObject? Cast(SceneObject stage, Ray ray)
    {
        var hits = new Hits();
        if (stage.ActiveInHierarchy && Matrix4x4.Invert(stage.Parent?.WorldMatrix ?? Matrix4x4.Identity, out var toParent))
        {
            Cast(stage, ray.Transformed(toParent), null, leadsOn: false, hits);
        }

        return hits.Winner;
    }

    private static SceneObject? Pick(SceneObject node, in Matrix4x4 world, Vector2 point)
    {
        if (LetsPointerPass(node) || node.Get<UiRaycaster>() is { Enabled: false } || node.Get<Mask>()?.Contains(point) == false)
        {
            return null;
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.Active && Pick(child, child.LocalMatrix * world, point) is { } hit)
            {
                return hit;
            }
        }

        return node.Get<Graphic>() is { RaycastTarget: true } && Flat.RectangleContains(world, node.Size, point)
            ? node.Get<WorldRaycaster>()?.Pick(point) ?? node
            : null;
    }

    // Out of reach, hit boxes are gone, and a mesh stops the ray in the name of the nearest object that is in reach.
    private static void Cast(SceneObject node, Ray outer, SceneObject? standIn, bool leadsOn, Hits hits)
    {
        if (node.Hull.Enter(outer) is not { } ray || LetsPointerPass(node))
        {
            return;
        }

        if (node.Get<Reach>() is { } reach)
        {
            standIn = !reach.IsOpen ? standIn ?? node.Parent : reach.Narrows ? standIn : null;
            leadsOn |= reach is { IsOpen: true, LeadsOn: true };
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IRayTarget target && (standIn is null || target is not HitBox) && target.Intersect(ray) is { } distance)
            {
                hits.Add(standIn ?? node, distance, standIn is not null, leadsOn);
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child)
            {
                Cast(child, ray, standIn, leadsOn, hits);
            }
        }
    }

    /// <summary>The nearest hit, kept apart from the nearest one that leads on, which only a listener in reach may hide.</summary>
    private sealed class Hits
    {
        private (SceneObject? Object, float Distance, bool InReach) _nearest = (null, float.MaxValue, false);
        private (SceneObject? Object, float Distance) _leading = (null, float.MaxValue);

        public SceneObject? Winner =>
            _leading.Object is null
            || _nearest.InReach && (_nearest.Distance < _leading.Distance || PointerInput.ReceiverOf(_nearest.Object) is not null)
                ? _nearest.Object
                : _leading.Object;

        public void Add(SceneObject hit, float distance, bool outOfReach, bool leadsOn)
        {
            if (leadsOn && distance < _leading.Distance)
            {
                _leading = (hit, distance);
            }
            else if (!leadsOn && distance < _nearest.Distance)
            {
                _nearest = (hit, distance, !outOfReach);
            }
        }
    }

    private static bool LetsPointerPass(SceneObject node) => node.Get<CanvasGroup>() is { BlocksRaycasts: false };
}
