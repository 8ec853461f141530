namespace EG;

/// <summary>Shows views by switching their objects on and off.</summary>
public sealed class ViewScreenUI : BaseViewScreenUI
{
    public override void DoInit() { }

    public override void ShowInitView(ViewUnit[] allUnits, ViewUnit initUnit) => allUnits.ShowOnly(initUnit);

    public override void MoveView(ViewUnit nowUnit, ViewUnit preUnit, ViewMoveType moveType)
    {
        preUnit.Owner.SetActive(false);
        nowUnit.Owner.SetActive(true);
    }
}
