namespace EG;

/// <summary>Only a lock and a post-action, for other gimmicks to trigger.</summary>
public sealed class VoidGimmick : BaseGimmick
{
    public override PrefixType GetPrefixType() => PrefixType.VO__;

    public override void DoInit() { }

    public override void Sync() { }

    public override void DoGimmick()
    {
        if (!IsRefused())
        {
            gimmickPost?.DoGimmick();
        }
    }
}
