/*
 * Builds the controls both titles use and gathers them in one TitleSceneInit. The constructor
 * makes the slot screen and settings first, then the buttons, then wraps the buttons in three
 * hidden layouts that all point at the same slots and viewer. Clicks that call Init can be
 * attached only once Init exists, so they come last. The story passed in decides isMain, the
 * caption of the other-story button and whether the first layout gets a way out. Menu and Popups
 * then hand the finished objects out in two groups.
 */
using MY;

namespace Brimwick.Content.Shell;

/// <summary>What both titles share: the three button layouts, the menu bar, and the windows these open.</summary>
internal sealed class TitleControls
{
    private const float ButtonWidth = 640;

    public TitleControls(Story story, SceneRig rig)
    {
        // Must come before Init, because Layout reads SlotScreen.Slots and the viewer in its
        // window.
        SlotScreen = new SlotScreen(story);
        Config = SettingsWindow.Build(rig);
        Start = Buttons.Wide("Start", new("スタート", "Start"), Tone.Gold, ButtonWidth).At(0, -440).Sounding(Sounds.GameStart);
        TwoButtons = [NewGame().At(0, -380), Continue().At(0, -540)];
        // Array order is by role, not by place: the other story is third here though it sits
        // highest, at -330. Layout and the click below rely on these positions.
        ThreeButtons = [NewGame().At(0, -478), Continue().At(0, -626), OtherStory(story).At(0, -330)];
        Init = new TitleSceneInit
        {
            isMain = story == Story.Main,
            gameEntry = Layout("Layout1", Start),
            gameEntry2 = Layout("Layout2", TwoButtons),
            gameEntry3 = Layout("Layout3", ThreeButtons),
            adsConf = AppData.Ads,
            jsonSave = SlotScreen.Slots,
            saveSlotViewer = SlotScreen.Window.Require<Viewer>(),
            gameConfig = Config,
        };
        ThreeButtons[2].OnClick(Init.SwitchGame);
        if (story == Story.Extra)
        {
            // A first visitor to the extra title must be able to leave without starting a game.
            Init.gameEntry.Owner.With(OtherStory(story).At(0, -600).OnClick(Init.SwitchGame));
        }

        var settings = BarButton("OpenSettings", new("設定", "Settings"), "settings");
        var consent = BarButton("Consent", new("広告の設定", "Adverts"), "consent").Sounding(Sounds.Open).OnClick(Init.ClickAdResetBtn);
        SceneObject[] bar = [settings, Links.Share, Links.Store, Links.Website, consent];
        // Five buttons, 200 apart and centred: index 0 lands at -400, 2 at 0 and 4 at 400. Adding
        // a button means changing the 2 as well.
        MenuBar = new SceneObject("MenuBar").Anchored(0, -0.5f).At(0, 160).With(new CanvasGroup(), new GameSceneWarmUp(story))
            .With(bar.Select((button, index) => button.At((index - 2) * 200, 0)));
        Config.Owner.OpenedBy(settings);
    }

    public TitleSceneInit Init { get; }

    public GameConfig Config { get; }

    public SlotScreen SlotScreen { get; }

    /// <summary>
    /// Runs before the constructor body, so the share, store and website buttons exist when the bar
    /// is put together. BarButton can be passed here because it is static.
    /// </summary>
    public OutsideLinks Links { get; } = new(BarButton);

    public SceneObject Start { get; }

    /// <summary>New game and continue.</summary>
    public SceneObject[] TwoButtons { get; }

    /// <summary>New game, continue and the other story.</summary>
    public SceneObject[] ThreeButtons { get; }

    public SceneObject MenuBar { get; }

    public SceneObject[] Menu => [Init.gameEntry.Owner, Init.gameEntry2.Owner, Init.gameEntry3.Owner, MenuBar];

    public SceneObject[] Popups => [SlotScreen.Root, Config.Owner, Links.Confirmation.Owner];

    /// <summary>The logo with a line under it.</summary>
    public static SceneObject Logo(Words line, Rgba color) => new SceneObject("Logo").With(
        Ui.Picture("shell/logo#logo").Scaled(0.95f),
        Ui.Tag(line, color, 520).At(0, -158).Turned(1.5f).Scaled(1.1f));

    /// <summary>
    /// A method rather than a stored button, since two layouts need a new-game button and each
    /// places its own.
    /// </summary>
    private static SceneObject NewGame() => Buttons.Wide("NewGame", new("はじめから", "New game"), Tone.White, ButtonWidth);

    private static SceneObject Continue() => Buttons.Wide("Continue", new("つづきから", "Continue"), Tone.Gold, ButtonWidth);

    private static SceneObject OtherStory(Story story) => Buttons.Wide(
        "OtherStory", story == Story.Main ? new("おまけのお話", "Extra story") : new("マンガのお話", "Main story"), Tone.Coral, ButtonWidth)
        .Sounding(Sounds.PageTurn);

    private static SceneObject BarButton(string name, Words caption, string icon) => Buttons.Round(name, icon, Tone.White, 130)
        .With(Ui.Text(caption, Lettering.Small with { Size = 30, Color = Palette.Paper }, 190, 46).At(0, -94));

    /// <summary>
    /// Takes at least one button: the first starts a new game, the second, if present, loads one.
    /// Layout1 gets only Start, so its loadGameBtn stays null; a third button is merely shown and
    /// needs its own click.
    /// </summary>
    private GameEntry Layout(string name, params SceneObject[] buttons) => new SceneObject(name).Hidden().With(buttons).Add(new GameEntry
    {
        initOnAwake = true,
        newGameBtn = buttons[0].Touch(),
        loadGameBtn = buttons.ElementAtOrDefault(1)?.Touch(),
        jsonSave = SlotScreen.Slots,
        jsonSaveViewer = SlotScreen.Window.Require<Viewer>(),
    });
}
