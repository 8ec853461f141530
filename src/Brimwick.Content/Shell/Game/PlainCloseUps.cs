using EG;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Shell;

/// <summary>
/// An item seen up close with nothing of its own to touch still answers a touch, as a thing in the room would: the whole item
/// shakes with a sound, so that no close-up is a picture that ignores the player.
/// </summary>
public static class PlainCloseUps
{
    /// <param name="closeUps">The root of each item's close-up, by item ID. One that draws nothing is shown elsewhere.</param>
    /// <param name="catcher">Makes a target over the whole of a close-up.</param>
    /// <param name="reach">How far a touch shakes the item, in the units of its close-up's parent.</param>
    public static void Answer(IReadOnlyDictionary<string, SceneObject> closeUps, Func<SceneObject> catcher, float reach)
    {
        foreach (var closeUp in closeUps.Values.Where(closeUp => Draws(closeUp) && closeUp.GetAllBelow<BaseGimmick>().Count == 0))
        {
            closeUp.AddChild(Prop(new SceneObject("Look").With(catcher()), Sounds.TouchPlastic, reach, shaken: closeUp)).SetSiblingIndex(0);
        }
    }

    private static bool Draws(SceneObject closeUp) => closeUp.SelfAndDescendants().Any(node => node.Components.Count > 0);
}
