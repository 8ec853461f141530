namespace EG;

/// <summary>A lock, pre-action or post-action. It reaches the game through the first gimmick on its object.</summary>
public abstract class BaseGimmickCompanion : Component, IAuthoringCheck
{
    private protected BaseGimmick Gimmick => Owner.Require<BaseGimmick>();

    /// <summary>None for a gimmick that acts before the game root has reached it.</summary>
    private protected EscGameMain? Root => Gimmick.initOnce ? Gimmick.GetEGMain() : null;

    public virtual IEnumerable<string> Problems() =>
    [
        .. this.Needs<BaseGimmick>(),
        .. Authoring.Unless(Owner.Components.Count(other => other.GetType() == GetType()) == 1, "is not the only one on its object"),
    ];

    private protected static void Trigger(IEnumerable<BaseGimmick> gimmicks)
    {
        foreach (var gimmick in gimmicks)
        {
            gimmick.DoGimmick();
        }
    }
}
