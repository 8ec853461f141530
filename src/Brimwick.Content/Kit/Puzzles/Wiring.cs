using DT;
using EG;

namespace Brimwick.Content;

/// <summary>
/// Configures the lock, pre-action and post-action of a gimmick's object. However the calls are chained, the steps run
/// in the post-action's own order: write, move, trigger, feed, play, swap, try, discard, close-up, call, refresh.
/// </summary>
public static class Wiring
{
    /// <summary>Refuses the action while any of the conditions holds; an item is then not used.</summary>
    public static SceneObject RefusedWhen(this SceneObject gimmick, params FlagEqualGroup[] conditions) => gimmick.Set<GimmickLock>(it =>
    {
        it.useFlag = true;
        Array.ForEach(conditions, it.abortFlagEqualGroup.Add);
    });

    /// <summary>Refuses the action unless one of the items is selected.</summary>
    public static SceneObject Needs(this SceneObject gimmick, params ItemUseGroup[] items) => gimmick.Set<GimmickLock>(it =>
    {
        it.useItem = true;
        Array.ForEach(items, it.notSelectItemGroup.Add);
    });

    /// <summary>Refuses the action until the unlocker is unlocked; each attempt tries its keys.</summary>
    public static SceneObject LockedBy(this SceneObject gimmick, SceneObject unlocker) =>
        gimmick.Set<GimmickLock>(it => (it.useUnlock, it.abortUnlocker) = (true, unlocker.Require<UnlockerGimmick>()));

    /// <summary>A refusal shakes <paramref name="thing"/> sideways by <paramref name="reach"/>, with a sound.</summary>
    public static SceneObject Rattles(this SceneObject gimmick, SceneObject thing, SoundClip? sound = null, float reach = 5)
    {
        var shake = gimmick.AddChild(Gimmicks.Movie("Rattle", Shake(thing, reach))).Require<BaseMovieGimmick>();
        return gimmick.Set<GimmickLock>(it => (it.abortAudio, it.abortMovie, it.pause) = (sound ?? Sounds.Rattle, shake, false));
    }

    /// <summary>For a refusal that is only heard.</summary>
    public static SceneObject RefusalSounds(this SceneObject gimmick, SoundClip sound) =>
        gimmick.Set<GimmickLock>(it => it.abortAudio = sound);

    public static SceneObject OnRefusal(this SceneObject gimmick, params SceneObject[] others) =>
        gimmick.Set<GimmickLock>(it => it.abortGimmicks = [.. it.abortGimmicks, .. All<BaseGimmick>(others)]);

    /// <summary>Writes flags before the gimmick's own step. On a movie this is what keeps a quit from losing the step.</summary>
    public static SceneObject FirstWrites(this SceneObject gimmick, params FlagEqualGroup[] values) => gimmick.Set<GimmickPre>(it =>
    {
        it.writeFlag = true;
        Array.ForEach(values, it.flagLists.Add);
    });

    public static SceneObject FirstTriggers(this SceneObject gimmick, params SceneObject[] others) =>
        gimmick.Set<GimmickPre>(it => (it.doGimmick, it.preGimmicks) = (true, [.. it.preGimmicks, .. All<BaseGimmick>(others)]));

    /// <summary>Calls back before the gimmick's own step; on a movie, as it is set off rather than when it ends.</summary>
    public static SceneObject FirstCalls(this SceneObject gimmick, params Action[] calls) =>
        gimmick.Set<GimmickPre>(it => (it.callback, it.callbackEvent) = (true, [.. it.callbackEvent, .. calls]));

    public static SceneObject Writes(this SceneObject gimmick, params FlagEqualGroup[] values) => gimmick.Set<GimmickPost>(it =>
    {
        it.writeFlag = true;
        Array.ForEach(values, it.flagLists.Add);
    });

    public static SceneObject MovesTo(this SceneObject gimmick, string view) =>
        gimmick.Set<GimmickPost>(it => (it.moveView, it.viewID) = (true, view));

    public static SceneObject Triggers(this SceneObject gimmick, params SceneObject[] others) =>
        gimmick.Set<GimmickPost>(it => (it.doGimmick, it.postGimmicks) = (true, [.. it.postGimmicks, .. All<BaseGimmick>(others)]));

    public static SceneObject Feeds(this SceneObject gimmick, SceneObject input) =>
        gimmick.Set<GimmickPost>(it => (it.flagInput, it.flagInputGimmick) = (true, input.Require<FlagInputGimmick>()));

    /// <summary>Starts a movie; with <paramref name="pause"/> the room takes no touches until it ends.</summary>
    public static SceneObject Plays(this SceneObject gimmick, SceneObject movie, bool pause = true) =>
        gimmick.Set<GimmickPost>(it => (it.playMovie, it.movie, it.pause) = (true, movie.Require<BaseMovieGimmick>(), pause));

    public static SceneObject Swaps(this SceneObject gimmick, SceneObject member) =>
        gimmick.Set<GimmickPost>(it => (it.swap, it.swapGimmick) = (true, member.Require<SwapGimmick>()));

    public static SceneObject Tries(this SceneObject gimmick, params SceneObject[] unlockers) =>
        gimmick.Set<GimmickPost>(it => (it.unlock, it.unlockers) = (true, [.. it.unlockers, .. All<UnlockerGimmick>(unlockers)]));

    public static SceneObject Discards(this SceneObject gimmick, params ItemObtainGroup[] items) => gimmick.Set<GimmickPost>(it =>
    {
        it.discardItem = true;
        Array.ForEach(items, it.discardItems.Add);
    });

    /// <summary>Opens an item's close-up or, when that is the one shown, closes it.</summary>
    public static SceneObject ShowsCloseUp(this SceneObject gimmick, string item) =>
        gimmick.Set<GimmickPost>(it => (it.showDetail, it.showDetailItem) = (true, item));

    public static SceneObject Calls(this SceneObject gimmick, params Action[] calls) =>
        gimmick.Set<GimmickPost>(it => (it.callback, it.callbackEvent) = (true, [.. it.callbackEvent, .. calls]));

    /// <summary>Refreshes the panel, furniture or close-up that the gimmick lies in, and the inventory's icons.</summary>
    public static SceneObject Refreshes(this SceneObject gimmick) => gimmick.Calls(() =>
    {
        var scope = gimmick.GetInParents<RefreshScope>();
        (scope?.Owner ?? gimmick.GetInParents<ItemDetailUnit>()?.Owner)?.EGSync();
        Array.ForEach(scope?.Also ?? [], other => other.EGSync());
        gimmick.Require<BaseGimmick>().GetItemMain().SyncAll();
    });

    /// <summary>Refreshes exactly these objects.</summary>
    public static SceneObject Refreshes(this SceneObject gimmick, params SceneObject[] objects) =>
        gimmick.Set<GimmickPost>(it => (it.sync, it.syncObjects) = (true, [.. it.syncObjects, .. objects]));

    /// <summary>Changes a component of the object, adding it when it is not there yet.</summary>
    public static SceneObject Set<T>(this SceneObject target, Action<T> change) where T : Component, new()
    {
        change(target.GetOrAdd<T>());
        return target;
    }

    /// <summary>A quick sideways shake that ends where it began.</summary>
    public static Motion[] Shake(SceneObject thing, float reach = 5) =>
        [.. new[] { 1, -2, 2, -1.5f, 0.5f }.Select(swing => Motion.MoveBy(thing, swing * reach, 0, 0.05f).Ease(Ease.InOutSine))];

    private static IEnumerable<T> All<T>(SceneObject[] objects) where T : class => objects.Select(other => other.Require<T>());
}
