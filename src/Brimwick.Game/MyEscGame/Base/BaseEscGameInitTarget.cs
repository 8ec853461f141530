using MY;

namespace EG;

/// <summary>A component that the game root wires once, before any game state is loaded.</summary>
public abstract class BaseEscGameInitTarget : Component
{
    private EscGameMain? root;

    /// <summary>Whether the game root has reached this component.</summary>
    public bool initOnce => root is not null;

    protected EscGameMain egMain => root ?? throw new InvalidOperationException($"{this} lies outside its game root.");

    public void Init(EscGameMain egMain)
    {
        if (!initOnce)
        {
            root = egMain;
            DoInit();
        }
    }

    /// <summary>Wires references and bindings. Must not read flags, views or items.</summary>
    public abstract void DoInit();

    public EscGameMain GetEGMain() => egMain;

    public FlagMain GetFlagMain() => egMain.GetFlagMain();

    public ViewMain GetViewMain() => egMain.GetViewMain();

    public ItemMain GetItemMain() => egMain.GetItemMain();

    public HintMain GetHintMain() => egMain.GetHintMain();

    public MessageMain GetMessageMain() => egMain.GetMessageMain();

    public GameToucher GetGameToucher() => egMain.GetGameToucher();

    public BaseAudio? GetAudio() => egMain.GetAudio();

    public BaseLocalizer GetLocalizer() => egMain.GetLocalizer();

    public SceneToucher GetSceneToucher() => egMain.GetSceneToucher();
}
