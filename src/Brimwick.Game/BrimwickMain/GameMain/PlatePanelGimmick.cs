using EG;

namespace Brimwick.Main;

/// <summary>Gives a panel the usual zoom once its plate is off.</summary>
public sealed class PlatePanelGimmick : BaseExtraGimmick
{
    public required PanelGimmick panel;
    public FlagID removePlateFlag = FlagID.CreateBool();

    public override void DoInit() => Bind(removePlateFlag);

    public override void Sync()
    {
        if (removePlateFlag.Read())
        {
            panel.SetExpandRatio(2);
        }
    }

    public override void DoGimmick() => Sync();
}
