using MY;

namespace EG;

/// <summary>The root of a game in play: owns its managers and runs the second start-up pass when the scene root asks.</summary>
public sealed class EscGameMain : BaseSceneInitTarget, IAuthoringCheck
{
    private const string Retired = "もう使わないよ";

    public bool isRealTime3D;

    /// <summary>Makes this component's <see cref="isContinue"/> and <see cref="saveSlotNo"/> the entry choice.</summary>
    public bool debug;
    public bool usePreset;
    public bool isContinue;
    public int saveSlotNo = 1;
    public SceneObject? gameMainRoot;
    public FlagMain? flagMain;
    public ViewMain? viewMain;
    public ItemMain? itemMain;
    public HintMain? hintMain;
    public MessageMain? messageMain;

    private bool didInit;

    protected override void DoInit() { }

    public void Init()
    {
        if (didInit)
        {
            return;
        }

        didInit = true;
        gameMainRoot ??= Owner;
        TakeEntryChoice();
        gameMainRoot.GetAllBelow<BaseEscGameInitTarget>().ForEach(target => target.Init(this));

        flagMain?.Init(this);
        viewMain?.Init(this);
        itemMain?.Init(this);
        hintMain?.Init(this);
        messageMain?.Init(this);
        if (viewMain is not null)
        {
            GetGameToucher().SetViewUIVisibleActions(viewMain.ShowMoveUI, viewMain.HideMoveUI);
        }

        if (debug && !isContinue && usePreset)
        {
            Owner.Get<DebugPreset>()?.Run(this);
        }
    }

    /// <summary>Replaces the whole game state by a flag map.</summary>
    public void Reflesh(OrderedDictionary<string, object> flags)
    {
        itemMain?.Deselect();
        flagMain?.RewriteFlags(flags);
        viewMain?.GetCurrentView().Owner.EGSync();
        messageMain?.Reflesh();
    }

    public GameToucher GetGameToucher() => Owner.Require<GameToucher>();

    public FlagMain GetFlagMain() => Present(flagMain);

    public ViewMain GetViewMain() => Present(viewMain);

    public ItemMain GetItemMain() => Present(itemMain);

    public HintMain GetHintMain() => Present(hintMain);

    public MessageMain GetMessageMain() => Present(messageMain);

    public bool IsRealTime3D() => isRealTime3D;

    [Obsolete(Retired)]
    public SceneObject? GetGameMainRoot() => gameMainRoot;

    [Obsolete(Retired)]
    public bool GetIsContinue() => isContinue;

    [Obsolete(Retired)]
    public int GetSaveSlotNo() => saveSlotNo;

    [Obsolete(Retired)]
    public bool GetIsDebug() => debug;

    public IEnumerable<string> Problems() => this.Needs<GameToucher>();

    private static T Present<T>(T? manager) where T : Component =>
        manager ?? throw new InvalidOperationException($"This game has no {typeof(T).Name}.");

    private void TakeEntryChoice()
    {
        if (!debug)
        {
            (isContinue, saveSlotNo) = (GameEntry.GetIsContinue(), GameEntry.GetSaveSlotNo());
        }

        // A record that cannot be read now is no damaged one: the slot is left as it is, for a later start.
        if (isContinue && !SavedGame.CanReadNow(saveSlotNo))
        {
            SavedGame.PutOffFor(saveSlotNo);
            isContinue = false;
        }

        // Flags without their items, or the reverse, could be a game that cannot be finished.
        if (isContinue && ((flagMain is not null && SavedGame.Read<FlagData>(saveSlotNo)?.data is null)
            || (itemMain is not null && SavedGame.Read<ItemData>(saveSlotNo)?.data is null)))
        {
            SavedGame.Abandon(saveSlotNo);
            isContinue = false;
        }

        GameEntry.SetGameDefaults(isContinue, saveSlotNo);
    }
}
