namespace MY;

/// <summary>One of two objects of which exactly one is shown. A pair starts with its OFF member shown.</summary>
public sealed class Swapper : BaseSceneInitTarget, IAuthoringCheck
{
    /// <summary>The partner. Naming it on one member is enough: the other is told.</summary>
    public Swapper? pare;

    public bool triggerIsSelf = true;
    public BaseTouchAction touchAction = BaseTouchAction.Click;
    public SceneObject? trigger;
    public bool isOff;

    /// <summary>Plays when this member is swapped in.</summary>
    public AudioID swapAudio = new();

    private TouchActionGroup? touch;
    private bool defaultShow;
    private Action? PreSwapOn;
    private Action? PostSwapOn;
    private Action? PreSwapOff;
    private Action? PostSwapOff;
    private Func<bool> EnabledFunc = () => true;

    public Swapper GetPare() => pare ?? throw new InvalidOperationException($"{this} has no partner.");

    public void RegistarPair(Swapper partner) => pare = partner;

    public bool GetTriggerIsSelf() => triggerIsSelf;

    public SceneObject? GetTrigger() => trigger;

    public bool GetIsOff() => isOff;

    public void SetIsOff(bool value) => isOff = value;

    /// <summary>Whether this is the member that the last reset showed.</summary>
    public bool GetDefaultShow() => defaultShow;

    public void SetDefaultShow(bool value) => defaultShow = value;

    public BaseSwapperUI? GetSwapperUI() => Owner.Get<BaseSwapperUI>();

    /// <summary>Takes effect only before set-up.</summary>
    public void SetTouchAction(BaseTouchAction kind) => touchAction = kind;

    public void SetPreSwapOnAction(Action? action) => PreSwapOn = action;

    public void SetPostSwapOnAction(Action? action) => PostSwapOn = action;

    public void SetPreSwapOffAction(Action? action) => PreSwapOff = action;

    public void SetPostSwapOffAction(Action? action) => PostSwapOff = action;

    public void SetEnabledFunc(Func<bool> enabled) => EnabledFunc = enabled;

    public void Swap() => Swap(playSound: true, onlyIfActive: false);

    public void SwapIfActive(bool playSound = true) => Swap(playSound, onlyIfActive: true);

    /// <summary>Hides this member and shows its partner. The hidden member hands the swap over to the shown one.</summary>
    public void Swap(bool playSound, bool onlyIfActive)
    {
        if (!EnabledFunc())
        {
            return;
        }

        var partner = GetPare();
        if (!Owner.Active)
        {
            // Only if active: with both members hidden they would hand it back and forth for ever.
            if (!onlyIfActive)
            {
                partner.SwapIfActive();
            }

            return;
        }

        PreSwapOff?.Invoke();
        partner.PreSwapOn?.Invoke();
        Owner.SetActive(false);
        partner.Owner.SetActive(true);
        foreach (var child in Owner.GetChildObjects())
        {
            child.Get<Swapper>()?.ResetDefault();
        }

        GetSwapperUI()?.Hide(Owner);
        partner.GetSwapperUI()?.Show(partner.Owner);
        PostSwapOff?.Invoke();
        partner.PostSwapOn?.Invoke();
        if (playSound)
        {
            partner.swapAudio.Play();
        }
    }

    public void ResetDefault() => ResetDefault(false);

    /// <summary>Shows the ON member for true and the OFF member for false, without actions, sound or motion.</summary>
    public void ResetDefault(bool changeDefault)
    {
        defaultShow = changeDefault != isOff;
        GetPare().defaultShow = !defaultShow;
        Jump(defaultShow);
    }

    public void DefaultShow() => Jump(shown: true);

    public void DefaultHide() => Jump(shown: false);

    public IEnumerable<string> Problems()
    {
        if (pare?.pare != this || pare == this)
        {
            yield return "The members of a swap pair must name each other.";
        }
        else if (pare.isOff == isOff)
        {
            yield return "Exactly one member of a swap pair must be the OFF member.";
        }
    }

    protected override void OnCreate() => pare?.pare ??= this;

    protected override void DoInit()
    {
        swapAudio.SetAudio(GetAudio());
        if (triggerIsSelf)
        {
            trigger = Owner;
        }

        if (trigger is not null)
        {
            touch = new TouchActionGroup(touchAction, trigger.GetOrAdd<ETButton>());
            touch.SetTriggerAction(Swap);
        }

        if (!isOff)
        {
            ResetDefault();
        }
    }

    private void Jump(bool shown)
    {
        var presenter = GetSwapperUI() ?? GetPare().GetSwapperUI();
        if (shown != isOff)
        {
            presenter?.DefaultShow(Owner);
        }
        else
        {
            presenter?.DefaultHide(Owner);
        }

        Owner.SetActive(shown);
        GetPare().Owner.SetActive(!shown);
    }
}
