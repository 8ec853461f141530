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
        (SceneObject? Object, float Distance) nearest = (null, float.MaxValue);
        if (stage.ActiveInHierarchy && Matrix4x4.Invert(stage.Parent?.WorldMatrix ?? Matrix4x4.Identity, out var toParent))
        {
            Cast(stage, ray.Transformed(toParent), null, ref nearest);
        }

        return nearest.Object;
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
    private static void Cast(SceneObject node, Ray outer, SceneObject? standIn, ref (SceneObject? Object, float Distance) nearest)
    {
        if (node.Hull.Enter(outer) is not { } ray || LetsPointerPass(node))
        {
            return;
        }

        if (node.Get<Reach>() is { } reach)
        {
            standIn = !reach.IsOpen ? standIn ?? node.Parent : reach.Narrows ? standIn : null;
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IRayTarget target && (standIn is null || target is not HitBox)
                && target.Intersect(ray) is { } distance && distance < nearest.Distance)
            {
                nearest = (standIn ?? node, distance);
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child)
            {
                Cast(child, ray, standIn, ref nearest);
            }
        }
    }

    private static bool LetsPointerPass(SceneObject node) => node.Get<CanvasGroup>() is { BlocksRaycasts: false };
}
