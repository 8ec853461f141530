using DT;
using EG;

namespace Brimwick.Content;

/// <summary>
/// What a refusal shows when its puzzle says nothing of its own: every touch answers. A lock without any reaction rattles
/// its thing with a sound and has the narrator say what is missing; a lock that wants an item says so of a wrong one, even
/// where the puzzle gave it a rattle of its own, and so does a <see cref="Plaything"/>. A line set by the puzzle always wins.
/// </summary>
public static class Answers
{
    private static readonly Words Stuck = new("びくともしない。", "It won't budge.");
    private static readonly Words Lacking = new("何か、使う物がいるみたい。", "I need something to use on this.");
    private static readonly Words WrongItem = new("それは、ここには合わないみたい。", "That doesn't go here.");

    /// <summary>Gives every lock below <paramref name="scene"/> the answers it lacks.</summary>
    /// <param name="lines">Where the lines are shown, from its middle.</param>
    /// <param name="place">The lines' place on <paramref name="lines"/>.</param>
    /// <param name="reach">How far a rattle shakes a thing, in the units of the thing's parent.</param>
    public static void Give(SceneObject scene, SceneObject lines, Vector2 place, float reach)
    {
        var locks = scene.GetAllBelow<GimmickLock>();
        if (locks.Count == 0)
        {
            return;
        }

        var stuck = lines.AddChild(Captions.At(place, 860, Stuck));
        var lacking = lines.AddChild(Captions.At(place, 860, Lacking));
        var wrongItem = lines.AddChild(Captions.At(place, 860, WrongItem));
        var itemLine = lines.AddChild(Gimmicks.Relay("ItemLine"));
        itemLine.Calls(() => Say(itemLine.Require<BaseGimmick>().GetItemMain().GetSelectItemId() == "" ? lacking : wrongItem));
        var wrongItemLine = lines.AddChild(Gimmicks.Relay("WrongItemLine"));
        wrongItemLine.Calls(() =>
        {
            if (wrongItemLine.Require<BaseGimmick>().GetItemMain().GetSelectItemId() != "")
            {
                Say(wrongItem);
            }
        });

        foreach (var thing in scene.GetAllBelow<Plaything>())
        {
            thing.Owner.Calls(wrongItemLine.Require<BaseGimmick>().DoGimmick);
        }

        foreach (var guard in locks.Where(IsTouched))
        {
            var gimmick = guard.Owner;
            bool reacts = guard.abortAudio.GetClip() is not null || guard.abortMovie is not null || guard.abortGimmicks.Length > 0;
            bool speaks = guard.abortMessage is not null || guard.abortGimmicks.Any(Captions.IsCaption);
            if (!reacts)
            {
                // A place for an item is a bare touch box, so the thing that it lies on is what shakes.
                var thing = gimmick.Get<AttachItemGimmick>() is not null ? gimmick.Parent! : gimmick;
                gimmick.Rattles(thing, Sounds.Rattle, reach);
            }

            if (speaks)
            {
                continue;
            }

            if (guard.useItem)
            {
                gimmick.OnRefusal(reacts ? wrongItemLine : itemLine);
            }
            else if (!reacts)
            {
                gimmick.OnRefusal(stuck);
            }
        }
    }

    // Relays, movies and code inputs are set off by other gimmicks, and a refusal there is no touch to answer.
    private static bool IsTouched(GimmickLock guard) =>
        guard.Owner.Get<BaseGimmick>() is ButtonGimmick or PagerGimmick or SwapGimmick or QueueInputGimmick
        || guard.Owner.Get<MY.ETButton>() is not null;

    private static void Say(SceneObject caption) => caption.Require<BaseGimmick>().DoGimmick();
}
