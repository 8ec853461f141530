namespace EG;

/// <summary>Shows the current view. It is told of a move once the objects already show the new state.</summary>
public abstract class BaseViewScreenUI : BaseEscGameInitTarget
{
    public abstract void ShowInitView(ViewUnit[] allUnits, ViewUnit initUnit);

    public abstract void MoveView(ViewUnit nowUnit, ViewUnit preUnit, ViewMoveType moveType);
}
