using DT;
using EG;

namespace Brimwick.Content;

/// <summary>
/// What a refusal shows when its puzzle says nothing of its own: every touch answers. A lock without any reaction rattles
/// its thing with a sound and has the narrator say what is missing; a lock that wants an item says what the hand lacks
/// (anything, the item's time, or the right item), even where the puzzle gave it a rattle of its own, and a
/// <see cref="Plaything"/> says that a held item does not go there. These are the kit's lines: the first line set off in
/// answer to a touch wins, so a line of the puzzle's own always does, and a kit line never joins it.
/// </summary>
public static class Answers
{
    private static readonly Words Stuck = new("びくともしない。", "It won't budge.");
    private static readonly Words Lacking = new("何か、使う物がいるみたい。", "I need something to use on this.");
    private static readonly Words WrongItem = new("それは、ここには合わないみたい。", "That doesn't go here.");
    private static readonly Words NotYet = new("合いそうだけど、\nまだ何かが足りないみたい。", "It seems to fit, but\nsomething is still missing.");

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

        // A switch with no flag, such as a TV's power, is as much the game to the player while it stays as it is.
        var switches = scene.GetAllBelow<SwapGimmick>();
        var stuck = lines.AddChild(Captions.KitLine(place, 860, Stuck));
        var lacking = lines.AddChild(Captions.KitLine(place, 860, Lacking));
        var wrongItem = lines.AddChild(Captions.KitLine(place, 860, WrongItem));
        var notYet = lines.AddChild(Captions.KitLine(place, 860, NotYet));
        var wrongItemLine = lines.AddChild(Gimmicks.Relay("WrongItemLine"));
        wrongItemLine.Calls(() =>
        {
            if (Held(wrongItemLine.Require<BaseGimmick>().GetItemMain()) != "")
            {
                Say(wrongItem);
            }
        });

        // A thing with a line of its own says it whatever is in hand: a look is worth more than a refusal.
        foreach (var thing in scene.GetAllBelow<Plaything>())
        {
            thing.Owner.Calls(wrongItemLine.Require<BaseGimmick>().DoGimmick);
        }

        foreach (var guard in locks.Where(IsTouched))
        {
            var gimmick = guard.Owner;
            bool reacts = guard.abortAudio.GetClip() is not null || guard.abortMovie is not null || guard.abortGimmicks.Length > 0;
            if (!reacts)
            {
                // A place for an item is a bare touch box, so the thing that it lies on is what shakes.
                var thing = gimmick.Get<AttachItemGimmick>() is not null ? gimmick.Parent! : gimmick;
                gimmick.Rattles(thing, Sounds.Rattle, reach);
            }

            // Set off last, so that whatever the puzzle says to the refusal comes first.
            if (guard.useItem && gimmick.Get<LaidOverMark>() is null)
            {
                gimmick.OnRefusal(ItemLine(guard));
            }
            else if (!reacts)
            {
                gimmick.OnRefusal(stuck);
            }
        }

        // What a refusal says of the hand that touched: nothing in it, the thing that goes here before its time, or another.
        // A refusal whose own reactions changed the game, such as taking a thing back into the hand, has answered with that.
        SceneObject ItemLine(GimmickLock guard)
        {
            var relay = lines.AddChild(Gimmicks.Relay($"ItemLine{guard.Owner.Name}"));
            var game = relay.Require<BaseGimmick>();
            var items = guard.notSelectItemGroup;
            string before = "";
            var note = lines.AddChild(Gimmicks.Relay($"Before{guard.Owner.Name}")).Calls(() => before = StateOf(game, switches));
            guard.abortGimmicks = [note.Require<BaseGimmick>(), .. guard.abortGimmicks];
            relay.Calls(() =>
            {
                if (StateOf(game, switches) != before)
                {
                    return;
                }

                string held = Held(game.GetItemMain());
                if (held == "" && guard.Owner.Get<WholeItem>() is not null)
                {
                    return;
                }

                Say(held == "" ? lacking : items.GetIDsList().Exists(id => id.GetID() == held) ? notYet : wrongItem);
            });
            return relay;
        }
    }

    /// <summary>
    /// Marks <paramref name="place"/> as a place for an item laid over another thing, which answers every touch that the place
    /// refuses: the place is not to be seen, so a line of the kit's about what the hand lacks there would speak of nothing shown.
    /// </summary>
    public static SceneObject LaidOver(SceneObject place) => place.With(new LaidOverMark());

    // Relays, movies and code inputs are set off by other gimmicks, and a refusal there is no touch to answer.
    private static bool IsTouched(GimmickLock guard) =>
        guard.Owner.Get<BaseGimmick>() is ButtonGimmick or PagerGimmick or SwapGimmick or QueueInputGimmick
        || guard.Owner.Get<MY.ETButton>() is not null;

    /// <summary>
    /// A relay for a refusal that tells a player holding <paramref name="item"/> what that item lacks: it sets off
    /// <paramref name="holding"/> when the item is selected and <paramref name="otherwise"/> when it is not. Without
    /// <paramref name="otherwise"/>, any other hand has the kit's own answer.
    /// </summary>
    public static SceneObject Holding(SceneObject lines, string item, SceneObject holding, SceneObject? otherwise = null)
    {
        var relay = lines.AddChild(Gimmicks.Relay($"Holding{item}Or{otherwise?.Name}"));
        var gimmick = relay.Require<BaseGimmick>();
        relay.Calls(() => (gimmick.GetItemMain().GetSelectItemId() == item ? holding : otherwise)?.Require<BaseGimmick>().DoGimmick());
        return relay;
    }

    /// <summary>Whether a touch now comes from an empty hand: nothing selected, or only the item whose close-up is open.</summary>
    public static bool IsEmptyHanded(ItemMain items) => Held(items) == "";

    // The item whose close-up is open is the one selected, and a touch there is no attempt to use it on itself.
    private static string Held(ItemMain items) =>
        items.GetSelectItemId() is var held && items.GetItemDetail()?.GetNowID() == held ? "" : held;

    // The flags, the items held and the switches, which together are the game.
    private static string StateOf(BaseGimmick game, List<SwapGimmick> switches)
    {
        var items = game.GetItemMain();
        return string.Join('|', [
            .. game.GetFlagMain().GetFlags().Values,
            .. items.GetOwnItems().Select(unit => $"{unit.GetUnitID()}{items.GetItemAmount(unit.GetUnitID())}"),
            .. switches.Select(swap => swap.Owner.Active),
        ]);
    }

    private static void Say(SceneObject caption) => Captions.SayUnlessAnswered(caption);

    private sealed class LaidOverMark : Component;
}
