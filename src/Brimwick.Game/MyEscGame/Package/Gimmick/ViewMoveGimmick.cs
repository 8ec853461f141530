using MY;

namespace EG;

/// <summary>A touch area that leads to another view.</summary>
public sealed class ViewMoveGimmick : ButtonGimmick
{
    public ViewID view = ViewID.Create();
    public AudioID moveAudio = new();
    public BaseViewScreenUI? vScreenUI;

    /// <summary>Makes the target's way back lead to wherever the player came from, for the rest of the scene.</summary>
    public bool overwriteBackView;

    private Action? PreMoveAction;
    private Action? PostMoveAction;

    public override PrefixType GetPrefixType() => PrefixType.VM__;

    public override string GetCustomName() => GetPrefix() + view.GetID();

    public override bool DisableTouchAudio() => true;

    public override bool DisableTouchMessage() => true;

    public override void DoInit()
    {
        base.DoInit();
        Bind(moveAudio);
        view.SetMain(vMain);
        SetTouchAction(MoveView);
    }

    public void SetPreMoveAction(Action action) => PreMoveAction = action;

    public void SetPostMoveAction(Action action) => PostMoveAction = action;

    public void MoveView()
    {
        PreMoveAction?.Invoke();
        if (overwriteBackView)
        {
            view.GetViewUnit()?.SetBackView(vMain.GetViewIDs().nowID);
        }

        view.Move(playStepAudio: true, moveAudio, vScreenUI);
        PostMoveAction?.Invoke();
    }
}
