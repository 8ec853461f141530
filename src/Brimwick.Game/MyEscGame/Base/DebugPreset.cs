/*
 * Puts a new game into a prepared state. EscGameMain.Init calls Run last, after the managers' own
 * Init, and only for a debug start that is not continued.
 */
namespace EG;

/// <summary>A developer's starting position for a new game.</summary>
public sealed class DebugPreset : BaseEscGameInitTarget
{
    public FlagEqualListGroup initFlags = new("Init Flags");
    public ItemAmountListGroup initItems = new("Init Items");
    public ViewID initView = ViewID.CreateNullable();
    public FlagRandomListGroup flagRandoms = [];

    public override void DoInit() { }

    public void Run(EscGameMain egMain)
    {
        initFlags.SetMain(egMain.flagMain);
        initView.SetMain(egMain.viewMain);
        initItems.SetMain(egMain.itemMain);

        flagRandoms.SetRandomValue();
        initFlags.WriteAll();
        initItems.ObtainAll();
        // With no view defined, no move is made.
        if (initView.DefinedID())
        {
            initView.Move(playStepAudio: false);
        }
    }
}
