/*
 * Describes a view by its three neighbours, a step sound and the events for entering and leaving
 * it. Neighbour ids are read through Bound, which gives them this unit's view main first; the
 * string and Has methods build on those getters, so they see bound ids too.
 */
using MY;

namespace EG;

/// <summary>One way of looking at the room, with its neighbours.</summary>
public sealed class ViewUnit : BaseUnit
{
    public ViewID leftView = ViewID.CreateNullable();
    public ViewID rightView = ViewID.CreateNullable();
    public ViewID backView = ViewID.CreateNullable();
    public AudioID stepAudio = new();
    public EventList OnEnter = [];
    public EventList OnLeave = [];

    public override PrefixType GetPrefixType() => PrefixType.V__;

    public ViewID GetLeftView() => Bound(leftView);

    public ViewID GetRightView() => Bound(rightView);

    public ViewID GetBackView() => Bound(backView);

    public string GetViewIDL() => GetLeftView().GetID();

    public string GetViewIDR() => GetRightView().GetID();

    public string GetViewIDB() => GetBackView().GetID();

    public bool HasViewIDL() => GetLeftView().DefinedID();

    public bool HasViewIDR() => GetRightView().DefinedID();

    public bool HasViewIDB() => GetBackView().DefinedID();

    /// <summary>
    /// Stores the id as given; it gets its main only when GetLeftView next reads it.
    /// </summary>
    public void SetLeftView(ViewID view) => leftView = view;

    public void SetRightView(ViewID view) => rightView = view;

    public void SetBackView(ViewID view) => backView = view;

    public void PlayStepAudio()
    {
        // The sound needs its audio source before Play, so this order matters.
        stepAudio.SetAudio(GetAudio());
        stepAudio.Play();
    }

    public void EnvokeOnEnterEvent() => OnEnter.Invoke();

    public void EnvokeOnLeaveEvent() => OnLeave.Invoke();

    private ViewID Bound(ViewID view)
    {
        view.SetMain(GetViewMain());
        return view;
    }
}
