/*
 * SetMain passes one flag source to every entry; the reads stop at the first entry that decides
 * the result, while WriteAll runs each entry in list order.
 */
namespace EG;

public sealed class FlagEqualListGroup(string label = "Flag Equals") : BaseListGroup<FlagEqualGroup>(label)
{
    public void SetMain(FlagMain? main) => groups.ForEach(group => group.SetMain(main));

    /// <summary>True for an empty list.</summary>
    public bool ReadAll() => groups.TrueForAll(group => group.Read());

    /// <summary>False for an empty list.</summary>
    public bool ReadAtLeastOne() => groups.Exists(group => group.Read());

    public void WriteAll() => groups.ForEach(group => group.Write());

    public List<FlagID> GetIDsList() => groups.ConvertAll(group => group.GetID());
}
