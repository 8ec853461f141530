using EG;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Shell;

/// <summary>
/// Two items that go together in one item's close-up go together in the other's too: with the first item selected, a
/// touch on the second item's close-up turns to the first one's and puts the second one to use there, as if the player had
/// gone that way round.
/// </summary>
public static class Combining
{
    /// <param name="closeUps">The root of each item's close-up, by item ID.</param>
    /// <param name="catcher">
    /// Makes a target over the whole of a close-up. It lies under the close-up's own gimmicks where the picture is flat; in a
    /// solid one it is nearer than the model, so only a close-up without gimmicks of its own should be given one.
    /// </param>
    /// <param name="reach">How far a touch that puts nothing to use shakes the item, in the units of its close-up's parent.</param>
    public static void BothWays(IReadOnlyDictionary<string, SceneObject> closeUps, Func<SceneObject> catcher, float reach)
    {
        var takers =
            from owner in closeUps
            from gimmick in owner.Value.GetAllBelow<BaseGimmick>()
            from item in ItemsTaken(gimmick)
            where item != owner.Key && closeUps.ContainsKey(item)
            group (Owner: owner.Key, Gimmick: gimmick) by item;

        foreach (var partners in takers)
        {
            var uses = partners.DistinctBy(partner => partner.Owner).ToList();
            string item = partners.Key;
            // Touched with nothing else in hand, the item is only being looked at, and answers as a thing would.
            var target = Button("CombineWith", null, catcher())
                .Needs([.. uses.Select(use => Use.Keep(use.Owner))])
                .Rattles(closeUps[item], Sounds.TouchPlastic, reach)
                .With(new WholeItem())
                .As(out var button);
            button.Calls(() =>
            {
                var items = button.Require<BaseGimmick>().GetItemMain();
                var use = uses.Find(use => items.SelectIsMatch(use.Owner));
                if (use.Gimmick is null)
                {
                    return;
                }

                // The putting together is heard by its own sound alone, not by the choice and the turn that lead to it.
                items.SelectSilent(item);
                items.OpenDetail(use.Owner, playSound: false);
                use.Gimmick.DoGimmick();
            });
            closeUps[item].AddChild(target).SetSiblingIndex(0);
        }
    }

    /// <summary>The items that the gimmick takes when one is selected: itself, or through the lock it waits on.</summary>
    private static IEnumerable<string> ItemsTaken(BaseGimmick gimmick) => gimmick.Owner.Get<GimmickLock>() switch
    {
        { useItem: true } lockOn => lockOn.notSelectItemGroup.Select(use => use.itemID.GetID()),
        { useUnlock: true, abortUnlocker: { } unlocker } => unlocker.itemUseGroups.Select(use => use.itemID.GetID()),
        _ => [],
    };
}
