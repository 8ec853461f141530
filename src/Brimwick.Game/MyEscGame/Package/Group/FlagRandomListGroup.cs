/*
 * Writes a fresh random number to each entry's flag; with limits 0 and 1 the result is always 0.
 */
namespace EG;

public sealed class FlagRandomListGroup(string label = "Flag Randoms") : BaseListGroup<FlagRandomGroup>(label)
{
    public void SetMain(FlagMain? main) => groups.ForEach(group => group.SetMain(main));

    public void SetRandomValue() =>
        groups.ForEach(group => group.GetFlag().Write(Run.Current.Host.Random.Next(group.GetMinNum(), group.GetMaxNum())));
}
