namespace EG;

/// <summary>Shows how many positions of a code have been entered.</summary>
public abstract class BaseFlagInputGimmickUI : BaseEscGameInitTarget
{
    public override void DoInit() { }

    /// <summary>Shows that many positions as entered, without motion.</summary>
    public abstract void Sync(int count);

    /// <summary>The position, counted from 1, has just been entered.</summary>
    public abstract void Input(int position);

    public abstract void Reset();
}
