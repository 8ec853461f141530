/*
 * Copies the furnished stage as plain scenery, adds a camera and hands both to ExtraTitleScene.
 * LooksOf walks the tree and carries over names, placing, meshes and materials, so gimmicks stay
 * behind with the original. IsShownAtFirst decides from a new game's flags which children are
 * copied.
 */
using Brimwick.Content.Shell;
using Brimwick.Extra;
using EG;
using MY;

namespace Brimwick.Content.Room;

/// <summary>The room that the extra title looks round: as a new game finds it, with nothing in it that could act.</summary>
public static class TitleRoom
{
    public static SceneObject BuildScene()
    {
        var stage = LooksOf(Furnishing.Build().Stage, new DefaultFlag().GetDictionary());
        var camera = new Camera { Stage = stage, FocalLength = 21, Background = Palette.Ink };
        stage.With(new SceneObject("RoomCamera").At(25, 128, 0).Turned(-5, 0, 0).With(camera));
        return ExtraTitleScene.Build(stage, camera);
    }

    private static SceneObject LooksOf(SceneObject original, IReadOnlyDictionary<string, object> flags)
    {
        var copy = new SceneObject(original.Name)
        {
            LocalPosition = original.LocalPosition,
            LocalEulerAngles = original.LocalEulerAngles,
            LocalScale = original.LocalScale,
        };
        if (original.Get<MeshRenderer>() is { } renderer)
        {
            copy.Add(new MeshRenderer(renderer.Mesh, [.. renderer.Materials]));
        }

        // A child that fails the test takes its whole branch with it; the root is not tested.
        return copy.With(original.Children.Where(child => IsShownAtFirst(child, flags)).Select(child => LooksOf(child, flags)));
    }

    private static bool IsShownAtFirst(SceneObject node, IReadOnlyDictionary<string, object> flags)
    {
        // Under type Show a node appears when all its conditions hold, under another type when at
        // least one fails. With no conditions All is true, so then only Show appears. A flag
        // missing from the defaults throws.
        return node.Active && node.Get<Swapper>() is null or { isOff: true } && node.Get<BaseGimmick>() switch
        {
            FlagActiveGimmick shown => shown.factorFlags.All(Holds) == (shown.type == FlagActiveGimmick.ActiveType.Show),
            RemoveGimmick removable => flags[removable.attachFlag.GetID()] is true,
            UnlockerGimmick => false,
            _ => true,
        };

        bool Holds(FlagEqualGroup condition) =>
            flags[condition.GetID().GetID()].Equals(condition.UseValueBool() ? condition.valueBoolR : condition.valueStringR);
    }
}
