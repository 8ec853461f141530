namespace MY;

/// <summary>
/// Leads a title's two start buttons through the slot screen to the run-wide choice of how, and in which slot, the next
/// game starts.
/// </summary>
public sealed class GameEntry : Component
{
    public bool initOnAwake;
    public TouchActionGroup newGameBtn = new();
    public TouchActionGroup loadGameBtn = new();
    public required JsonSave jsonSave;
    public required Viewer jsonSaveViewer;
    public EventList OnDisplayViewerNewGame = [];
    public EventList OnDisplayViewerLoadGame = [];

    private Action? EntryCompleteAction;

    public static void SetGameDefaults(bool isContinue = false, int saveNo = 1)
    {
        var choice = Run.Current.State<Choice>();
        (choice.isContinue, choice.saveNo) = (isContinue, saveNo);
    }

    public static bool GetIsContinue() => Run.Current.State<Choice>().isContinue;

    public static int GetSaveSlotNo() => Run.Current.State<Choice>().saveNo;

    public void Init()
    {
        newGameBtn.SetTriggerAction(StartNewGame);
        loadGameBtn.SetTriggerAction(StartLoadGame);
    }

    /// <summary>Sets what runs once the choice has been made.</summary>
    public void SetEntryCompleteAction(Action? action) => EntryCompleteAction = action;

    /// <summary>Opens the slot screen or, when there is nothing to overwrite yet, takes its first slot at once.</summary>
    public void StartNewGame()
    {
        TakeSlotScreen();
        if (!jsonSave.HasSaveData())
        {
            jsonSave.CreateSlot(jsonSave.GetDefaultSlotNo());
            if (!jsonSave.HasSaveData())
            {
                // The disk is full or read-only. A game that cannot be saved is better than a dead start button.
                EntryNewGame(jsonSave.GetDefaultSlotNo());
            }

            return;
        }

        jsonSave.SetNewGameMode();
        OnDisplayViewerNewGame.Invoke();
        jsonSaveViewer.DisplayOn();
    }

    public void StartLoadGame()
    {
        TakeSlotScreen();
        jsonSave.SetLoadGameMode();
        OnDisplayViewerLoadGame.Invoke();
        jsonSaveViewer.DisplayOn();
    }

    public void EntryNewGame(int saveNo) => Complete(isContinue: false, saveNo);

    public void EntryLoadGame(int saveNo) => Complete(isContinue: true, saveNo);

    protected override void OnStart()
    {
        if (initOnAwake)
        {
            Init();
        }
    }

    // All three in either mode: a used row can offer to load while a new game is being chosen.
    private void TakeSlotScreen()
    {
        jsonSave.CreateCompleteAction = jsonSave.OverwriteCompleteAction = EntryNewGame;
        jsonSave.LoadCompleteAction = EntryLoadGame;
    }

    private void Complete(bool isContinue, int saveNo)
    {
        SetGameDefaults(isContinue, saveNo);
        EntryCompleteAction?.Invoke();
    }

    private sealed class Choice
    {
        public bool isContinue;
        public int saveNo = 1;
    }
}
