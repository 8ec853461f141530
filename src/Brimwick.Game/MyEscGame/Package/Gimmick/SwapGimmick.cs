/*
 * Ties the Swapper on the same object to flags, a lock, messages and events. Swap only starts the
 * swapper; the rest happens in the callbacks that DoInit hands over, BeforeShown and AfterShown
 * when this member comes in, the pre-off action and AfterHidden when it goes out. Outside a swap,
 * Sync picks the member to show from priorityFlag and the view the player came from. Each member's
 * object can carry this class, and Partner leads from one to the other.
 */
using MY;

namespace EG;

/// <summary>
/// Puts one member of a swap pair into the game. A refresh that covers both members lets the later one decide,
/// so a pair driven by one member's settings gives the other <see cref="ignoreSync"/>.
/// </summary>
public sealed class SwapGimmick : BaseGimmick
{
    public const string TriggerPrefix = "SW_T__";
    public const string TriggerPrefixRegex = $"(?<={TriggerPrefix})(.*)";

    public bool ignoreSync;

    /// <summary>Coming from one of these views shows the ON member.</summary>
    public List<ViewID> priorityPreViews = [];

    /// <summary>True shows the ON member.</summary>
    public FlagID priorityFlag = FlagID.CreateBoolNullable();
    public bool autoUpdatePriorityFlag;
    public EventList PostSwapOnEvent = [];
    public EventList PostSwapOffEvent = [];

    /// <summary>Shown after this member was swapped out.</summary>
    public ScriptableTextData? swapMessage;

    /// <summary>
    /// True from BeforeShown until AfterShown has recorded the flags; meanwhile Sync leaves the
    /// pair alone.
    /// </summary>
    private bool onSwap;
    private Action? PreSwapOn;
    private Action? PreSwapOff;
    private Action? PostSwapOn;
    private Action? PostSwapOff;

    public bool isOff => Swapper.GetIsOff();

    public SceneObject? trigger => Swapper.GetTrigger();

    public bool triggerIsSelf => Swapper.GetTriggerIsSelf();

    private Swapper Swapper => Owner.Require<Swapper>();

    private SwapGimmick? Partner => Swapper.pare?.Owner.Get<SwapGimmick>();

    public override PrefixType GetPrefixType() => PrefixType.SW__;

    public override void DoInit()
    {
        Bind(priorityFlag);
        priorityPreViews.ForEach(view => view.SetMain(vMain));
        Swapper.SetPreSwapOnAction(BeforeShown);
        Swapper.SetPostSwapOnAction(AfterShown);
        Swapper.SetPreSwapOffAction(() => PreSwapOff?.Invoke());
        Swapper.SetPostSwapOffAction(AfterHidden);
        Swapper.SetEnabledFunc(IsEnabled);
    }

    public override void Sync()
    {
        if (!onSwap && !ignoreSync)
        {
            // Either reason is enough: a named flag that reads true, or a listed view that equals
            // the previous one. With neither, the swapper gets false.
            Swapper.ResetDefault((PriorityFlagHasID() && priorityFlag.Read())
                || priorityPreViews.Exists(view => view.GetID() == vMain.GetViewIDs().preID));
        }
    }

    public override void DoGimmick() => Swap();

    public void Swap() => Swap(playSound: true);

    public void Swap(bool playSound) => Swapper.Swap(playSound, false);

    public void SwapIfActive(bool playSound = true) => Swapper.SwapIfActive(playSound);

    public void ResetDefault() => Swapper.ResetDefault();

    public void DefaultShow() => Swapper.DefaultShow();

    public void DefaultHide() => Swapper.DefaultHide();

    public void SetIgnoreSync(bool ignore) => ignoreSync = ignore;

    public void SetPreSwapOnAction(Action action) => PreSwapOn = action;

    public void SetPreSwapOffAction(Action action) => PreSwapOff = action;

    public void SetPostSwapOnAction(Action action) => PostSwapOn = action;

    public void SetPostSwapOffAction(Action action) => PostSwapOff = action;

    public bool IsEnabled() => !IsRefused();

    public bool DefaultShowIsOn() => Swapper.GetDefaultShow();

    public bool PriorityFlagHasID() => priorityFlag.DefinedID();

    public bool HasPrioritySettings() => PriorityFlagHasID() || priorityPreViews.Count > 0;

    /// <summary>
    /// A missing trigger counts as no mismatch, since null == false is false.
    /// </summary>
    public bool NotMatchTriggerPrefix() => !triggerIsSelf && trigger?.Name.Contains(TriggerPrefix, StringComparison.Ordinal) == false;

    /// <summary>Makes the pair swap on pointer down, as the other gimmicks act.</summary>
    public void Reset() => Swapper.SetTouchAction(BaseTouchAction.Touch);

    public override void UpdateOnEditor()
    {
        priorityFlag.SetIDType(FlagIDType.BN);
        // The prefix is added only where it is missing, so repeated calls do not stack it: "Lever"
        // becomes "SW_T__Lever" and stays so.
        if (Owner.Get<Swapper>()?.trigger is { } handle && NotMatchTriggerPrefix())
        {
            handle.Name = TriggerPrefix + handle.Name;
        }
    }

    /// <summary>
    /// The swapper is looked for first, because Partner and the prefix test reach it through
    /// Require.
    /// </summary>
    public override IEnumerable<string> Problems() => Owner.Get<Swapper>() is null ? this.Needs<Swapper>() :
    [
        .. base.Problems(),
        .. Authoring.Unless(Partner is not null, "its partner carries no swap gimmick"),
        .. Authoring.Unless(!NotMatchTriggerPrefix(), $"its trigger's name lacks the prefix {TriggerPrefix}"),
    ];

    private void BeforeShown()
    {
        // Must be set before the refresh below, or Sync could reset the pair in the middle of the
        // swap.
        onSwap = true;
        Owner.EGSync();
        PreSwapOn?.Invoke();
    }

    private void AfterShown()
    {
        // Recorded while onSwap still blocks Sync, and before gimmickPost, so that whatever
        // follows finds flags that match the picture.
        RecordShown(true);
        onSwap = false;
        gimmickPost?.DoGimmick();
        PostSwapOn?.Invoke();
        PostSwapOnEvent.Invoke();
    }

    /// <summary>
    /// Here gimmickPost runs after the swap-off action and events, whereas AfterShown runs it
    /// before its own.
    /// </summary>
    private void AfterHidden()
    {
        RecordShown(false);
        PostSwapOff?.Invoke();
        PostSwapOffEvent.Invoke();
        gimmickPost?.DoGimmick();
        Say(swapMessage);
    }

    /// <summary>
    /// A member's flag is true while that member shows, so the partner gets the opposite value. If
    /// A comes in, A records true and B false; B's own AfterHidden writes the same values again.
    /// Each flag is written only if its own member has autoUpdatePriorityFlag on.
    /// </summary>
    private void RecordShown(bool shown)
    {
        if (autoUpdatePriorityFlag)
        {
            priorityFlag.Write(shown);
        }

        if (Partner is { autoUpdatePriorityFlag: true } partner)
        {
            partner.priorityFlag.Write(!shown);
        }
    }
}
