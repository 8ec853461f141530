/*
 * Names a hint by its ID and checks that name against a HintMain.
 */
namespace EG;

/// <summary>A component's reference to one hint.</summary>
public sealed class HintID : IAuthoringCheck
{
    public HintMain? hMain;
    public string hintID = "";

    private HintMain? FoundMain => Authoring.OrTheScenes(hMain);

    public static HintID Create() => new();

    public List<string> GetHintIDs() => FoundMain?.GetUnitIDs() ?? [];

    /// <summary>
    /// An empty ID passes too, but only when a HintMain is found.
    /// </summary>
    public bool HasID() => FoundMain is { } main && (hintID == "" || main.HasUnit(hintID));

    public IEnumerable<string> Problems() => Authoring.Unless(HasID(), $"there is no hint {hintID}");
}
