using MY;

namespace EG;

/// <summary>A gimmick that acts when its object is touched.</summary>
public class ButtonGimmick : BaseGimmick
{
    public BaseTouchAction trigger = BaseTouchAction.Touch;
    public AudioID buttonAudio = new();
    public ScriptableTextData? touchMessage;

    private readonly TouchActionGroup touch = new(BaseTouchAction.Touch);
    private Action? TouchAction;

    public override PrefixType GetPrefixType() => PrefixType.BT__;

    public override void DoInit()
    {
        Bind(buttonAudio);
        BindTouch(touch, trigger, Touch);
    }

    public override void Sync() { }

    public override void DoGimmick() => Touch();

    /// <summary>Sets the gimmick's own step, between the pre-action and the sound.</summary>
    public void SetTouchAction(Action action) => TouchAction = action;

    /// <summary>Whether this kind of gimmick has sounds of its own in place of <see cref="buttonAudio"/>.</summary>
    public virtual bool DisableTouchAudio() => false;

    /// <summary>Whether this kind of gimmick has no use for <see cref="touchMessage"/>.</summary>
    public virtual bool DisableTouchMessage() => false;

    public override IEnumerable<string> Problems() =>
    [
        .. base.Problems(),
        .. Authoring.Unless(!DisableTouchAudio() || buttonAudio.GetClip() is null, "takes no button sound"),
        .. Authoring.Unless(!DisableTouchMessage() || touchMessage is null, "takes no touch message"),
    ];

    protected virtual void Touch()
    {
        if (TryBegin())
        {
            TouchAction?.Invoke();
            buttonAudio.Play();
            Say(touchMessage);
            gimmickPost?.DoGimmick();
        }
    }
}
