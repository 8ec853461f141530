/*
 * Compares the result of the conditions with the chosen type and shows the targets when the two
 * agree. With Hide, conditions that hold give true == false, so the targets are hidden, and a
 * failing condition shows them.
 */
namespace EG;

/// <summary>Shows or hides objects while all its conditions hold.</summary>
public sealed class FlagActiveGimmick : BaseGimmick
{
    public ActiveType type;
    public FlagEqualListGroup factorFlags = [];
    public SceneObject[] targetObjs = [];

    public enum ActiveType
    {
        Show,
        Hide,
    }

    public override PrefixType GetPrefixType() => type == ActiveType.Show ? PrefixType.FA_S__ : PrefixType.FA_H__;

    public override string GetCustomName() => factorFlags.HasGroup() ? GetPrefix() + factorFlags.GetIDsList()[0].GetID() : Owner.Name;

    public override void DoInit() => factorFlags.SetMain(fMain);

    public override void Sync() => ShowWith(targetObjs, factorFlags.ReadAll() == (type == ActiveType.Show));

    public override void DoGimmick() => Sync();
}
