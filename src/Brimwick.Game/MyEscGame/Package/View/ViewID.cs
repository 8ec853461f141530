/*
 * Passes moves and lookups for one view on to the view manager, either the one given to SetMain or
 * the one Authoring.OrTheScenes supplies. Back is a reserved ID that Move turns into a move to the
 * current view's back view. The lookups are virtual, so a subclass can check the ID against other
 * units.
 */
using MY;

namespace EG;

/// <summary>A component's reference to one view.</summary>
public class ViewID(string viewID = "", ViewIDType type = ViewIDType.R) : IAuthoringCheck
{
    /// <summary>Stands for the back view of whichever view is current.</summary>
    public const string Back = "BACK";

    public string viewID = viewID;
    public ViewIDType type = type;

    private ViewMain? vMain;

    private ViewMain? FoundMain => Authoring.OrTheScenes(vMain);

    private ViewMain Main => FoundMain ?? throw new InvalidOperationException($"No view manager holds {viewID}.");

    public static implicit operator ViewID(string id) => new(id);

    public static ViewID Create() => new();

    public static ViewID CreateNullable() => new("", ViewIDType.N);

    public void SetMain(ViewMain? main) => vMain = main;

    public string GetID() => viewID;

    public string SetID(string id) => viewID = id;

    public void SetIDType(ViewIDType kind) => type = kind;

    public void Move(bool playStepAudio = true, AudioID? stepAudio = null, BaseViewScreenUI? screenUI = null)
    {
        // Back is resolved when the move is made, so its target depends on the view current at
        // that time. screenUI serves named views only.
        if (viewID == Back)
        {
            Main.MoveViewB(playStepAudio, stepAudio);
        }
        else
        {
            Main.MoveView(viewID, playStepAudio, stepAudio, ViewMoveType.F, screenUI);
        }
    }

    public virtual ViewUnit? GetViewUnit() => Main.GetUnit(viewID);

    public virtual List<string> GetUnitIDs() => Main.GetUnitIDs();

    public virtual bool HasUnit(string id) => Main.HasUnit(id);

    public List<string> GetViewIDs() => FoundMain is null ? [] : [.. GetUnitIDs(), Back];

    public bool DefinedID() => viewID != "";

    public bool IsEmpty() => type == ViewIDType.R && !DefinedID();

    /// <summary>
    /// Back, type X and an empty ID pass without a lookup, yet all need a view manager to be found.
    /// </summary>
    public bool HasID() => FoundMain is not null && (viewID == Back || type == ViewIDType.X || !DefinedID() || HasUnit(viewID));

    public bool NotHasID() => !HasID();

    public IEnumerable<string> Problems() =>
        IsEmpty() ? ["names no view"] : Authoring.Unless(!DefinedID() || HasID(), $"there is no view {viewID}");
}
