using MY;

namespace EG;

/// <summary>Can refuse the action of the gimmick beside it, and reacts when it does.</summary>
public sealed class GimmickLock : BaseGimmickCompanion
{
    /// <summary>Refuse while any of <see cref="abortFlagEqualGroup"/> holds.</summary>
    public bool useFlag;

    /// <summary>Refuse in any of <see cref="abortViews"/>.</summary>
    public bool useView;

    /// <summary>Refuse unless one of <see cref="notSelectItemGroup"/> is selected, and use that item.</summary>
    public bool useItem;

    /// <summary>Instead of the above, refuse until <see cref="abortUnlocker"/> is unlocked, trying its keys each time.</summary>
    public bool useUnlock;
    public FlagEqualListGroup abortFlagEqualGroup = new("Abort Flags");
    public List<ViewID> abortViews = [];
    public ItemUseListGroup notSelectItemGroup = new("Not Select Items");
    public UnlockerGimmick? abortUnlocker;
    public BaseGimmick[] abortGimmicks = [];
    public bool pause = true;
    public bool hideViewUI = true;
    public AudioID abortAudio = new();
    public ScriptableTextData? abortMessage;
    public BaseMovieGimmick? abortMovie;

    /// <summary>True when the gimmick must not act now. May change the game, so call it once per attempt.</summary>
    public bool Match()
    {
        var root = Gimmick.GetEGMain();
        abortAudio.SetAudio(root.GetAudio());
        abortFlagEqualGroup.SetMain(root.flagMain);
        notSelectItemGroup.SetMain(root.itemMain);
        abortViews.ForEach(view => view.SetMain(root.viewMain));

        if (useUnlock && abortUnlocker is not null)
        {
            // The attempt that unlocks does only that; the next one gets through.
            bool locked = !abortUnlocker.IsUnlocked();
            if (locked && !abortUnlocker.MatchKeys())
            {
                Abort();
            }

            return locked;
        }

        bool refused = (useFlag && abortFlagEqualGroup.ReadAtLeastOne())
            || (useView && abortViews.Exists(view => view.GetID() == root.GetViewMain().GetViewIDs().nowID))
            || (useItem && !notSelectItemGroup.SelectIsMatchAndUse());
        if (refused)
        {
            Abort();
        }

        return refused;
    }

    private void Abort()
    {
        abortAudio.Play();
        Gimmick.Say(abortMessage);
        Trigger(abortGimmicks);
        abortMovie?.StartPlayMovie(pause, hideViewUI);
    }
}
