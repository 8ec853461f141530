namespace EG;

/// <summary>A text flag and the numbers it may be given: from the minimum up to, but not including, the maximum.</summary>
public sealed class FlagRandomGroup : IAuthoringCheck
{
    public FlagID flag = FlagID.CreateString();
    public int minNum;
    public int maxNum = 1;

    public void SetMain(FlagMain? main) => flag.SetMain(main);

    public FlagID GetFlag() => flag;

    public int GetMinNum() => minNum;

    public int GetMaxNum() => maxNum;

    public IEnumerable<string> Problems()
    {
        flag.SetIDType(FlagIDType.SR);
        return [.. flag.Problems(), .. Authoring.Unless(minNum <= maxNum, "the minimum exceeds the maximum")];
    }
}
