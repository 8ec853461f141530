namespace EG;

/// <summary>Its mere presence on a view cancels every move away from it.</summary>
public class BaseViewLeaveAborter : Component
{
    public virtual void OnLeave(ViewMoveType moveType) { }
}
