using MY;

namespace EG;

/// <summary>
/// One puzzle mechanism. It is wired once, shows the flags whenever a refresh reaches it, and acts when asked,
/// shaped by the lock, pre-action and post-action on its object.
/// </summary>
public abstract class BaseGimmick : BasePrefixAtaccher
{
    protected FlagMain fMain => GetFlagMain();

    protected ItemMain iMain => GetItemMain();

    protected ViewMain vMain => GetViewMain();

    protected MessageMain mMain => GetMessageMain();

    protected GimmickLock? gimmickLock => Owner.Get<GimmickLock>();

    protected GimmickPre? gimmickPre => Owner.Get<GimmickPre>();

    protected GimmickPost? gimmickPost => Owner.Get<GimmickPost>();

    public abstract void DoGimmick();

    public bool UseMessage() => ComponentEx.GetOnlyOneComponent<EscGameMain>()?.messageMain is not null;

    public bool IsRealTime3D() => ComponentEx.GetOnlyOneComponent<EscGameMain>()?.IsRealTime3D() ?? false;

    /// <summary>Shows a message, when one is set.</summary>
    protected internal void Say(ScriptableTextData? message)
    {
        if (message is not null)
        {
            mMain.UpdateMessage(message);
        }
    }

    /// <summary>Asks the lock, if there is one. Asking may use an item or rattle, so ask once per attempt.</summary>
    protected bool IsRefused() => gimmickLock?.Match() ?? false;

    /// <summary>The opening of most protocols: the lock, then the pre-action. False when the lock refused.</summary>
    protected bool TryBegin()
    {
        if (IsRefused())
        {
            return false;
        }

        gimmickPre?.DoGimmick();
        return true;
    }

    protected void Bind(params ReadOnlySpan<FlagID> flags)
    {
        foreach (var flag in flags)
        {
            flag.SetMain(egMain.flagMain);
        }
    }

    protected void Bind(params ReadOnlySpan<AudioID> sounds)
    {
        foreach (var sound in sounds)
        {
            sound.SetAudio(GetAudio());
        }
    }

    /// <summary>Registers an action on this object's button, adding a button when it has none.</summary>
    protected void BindTouch(TouchActionGroup touch, BaseTouchAction trigger, Action action)
    {
        touch.SetTouch(Owner.GetOrAdd<ETButton>());
        touch.SetTouchAction(trigger);
        touch.SetTriggerAction(action);
    }

    /// <summary>Switches this gimmick's object together with others.</summary>
    protected void ShowWith(SceneObject[] others, bool shown)
    {
        Owner.SetActive(shown);
        Array.ForEach(others, other => other.SetActive(shown));
    }

    /// <summary>The prefix and a flag's name without the word that all such flags share.</summary>
    protected string NamedAfter(FlagID flag, string sharedWord) =>
        GetPrefix() + flag.GetID().Replace(sharedWord, "", StringComparison.Ordinal);
}
