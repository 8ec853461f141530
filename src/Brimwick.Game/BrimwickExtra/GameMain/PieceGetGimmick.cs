using EG;

namespace Brimwick.Extra;

/// <summary>A torn piece lying in the room. A touch takes it, whatever lock or actions sit beside it.</summary>
public sealed class PieceGetGimmick : ButtonGimmick
{
    public FlagID obtainFlag = FlagID.CreateBool();

    /// <summary>What disappears with the piece.</summary>
    public SceneObject[] targetObjs = [];

    public required PieceMain pieceMain;

    public override void DoInit()
    {
        base.DoInit();
        Bind(obtainFlag);
    }

    public override void Sync() => ShowWith(targetObjs, !obtainFlag.Read());

    protected override void Touch()
    {
        obtainFlag.Write(true);
        ShowWith(targetObjs, false);
        pieceMain.PlayPlusOneMovie();
    }
}
