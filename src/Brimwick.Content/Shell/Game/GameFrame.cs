using DT;
using EG;

namespace Brimwick.Content.Shell;

/// <summary>
/// Everything around the room in a game scene, with the game's managers wired to it. A story fills <see cref="Views"/>,
/// hands the parts to its scene root, and calls <see cref="Build"/> last.
/// </summary>
public sealed class GameFrame
{
    // From the top down: the play window, the row of buttons, the inventory, and room for the banner.
    private const float PlayBottom = -350;
    private const float ControlsY = -442;
    private const float InventoryY = -676;

    private readonly Story _story;
    private readonly SceneRig _rig;
    private readonly SceneObject _game;
    private readonly SceneObject _menuButton = Buttons.Round("OpenMenu", "menu", Tone.White).At(-450, 0);

    /// <param name="story">Decides the shape of the play window, the music and the texts.</param>
    /// <param name="items">Everything the player can ever carry.</param>
    /// <param name="hints">In the order in which they are offered.</param>
    /// <param name="defaultFlags">The flags of a new game.</param>
    /// <param name="firstView">The view that a new game starts in.</param>
    /// <param name="itemDetail">Shows the changes between close-ups.</param>
    public GameFrame(
        Story story,
        IReadOnlyList<StoryItem> items,
        IReadOnlyList<StoryHint> hints,
        BaseDefaultFlag defaultFlags,
        string firstView,
        BaseItemDetailUI itemDetail)
    {
        _story = story;
        _rig = new SceneRig { Music = story == Story.Main ? Sounds.ComicMusic : Sounds.RoomMusic, TellsOfSaves = true };
        Config = SettingsWindow.Build(_rig);
        Tips = TipsWindow.Build(story);
        Intro = StoryIntro.Build(story, _rig.Localizer);
        Pieces = PieceCorner.Build(story, new Vector2(305, ControlsY), Page7Place);
        PlayerData = new PlayerData { isMain = story == Story.Main };

        var size = new Vector2(1024, story == Story.Main ? 1280 : 1024);
        var middle = new Vector2(0, PlayBottom + size.Y / 2);
        PlayWindow = new SceneObject("PlayWindow").Sized(size).At(middle).With(new Mask(), new CanvasGroup(), Views);
        Overlay.At(middle);

        var hintButton = Buttons.Round("OpenHints", "hint", Tone.Gold).At(450, 0);
        Arrows.With(new CanvasGroup(), LeftArrow, BackArrow, RightArrow);
        Controls.With(_menuButton, hintButton);

        var closeUps = CloseUpWindow.Build(items, itemDetail, CloseUpStage);
        var touch = new UiRaycaster();
        EgMain = new EscGameMain
        {
            isRealTime3D = story == Story.Extra,
            flagMain = new SceneObject("FlagMain").With(defaultFlags).Add(new FlagMain()),
            viewMain = new SceneObject("ViewMain").With(new UnitGetter { unitRoot = Views }, MoveUI())
                .Add(new ViewMain { defaultView = firstView }),
            itemMain = InventoryBar.Build(items, closeUps),
            hintMain = HintWindow.Build(hints, hintButton),
        };
        _game = new SceneObject("Game").With(
            new GameToucher { targetGraphicRaycasters = [touch] },
            EgMain,
            EgMain.flagMain.Owner,
            EgMain.viewMain.Owner,
            new SceneObject("GameArea").With(
                touch,
                Ui.Fill("Page", Palette.Paper).Sized(size).At(middle),
                PlayWindow,
                Ui.Paper("border", size.X + 20, size.Y + 20).At(middle),
                Controls,
                closeUps.Owner.At(middle),
                EgMain.itemMain.Owner.At(0, InventoryY),
                Pieces.Owner),
            Overlay);
        if (story == Story.Extra)
        {
            // The square picture leaves room for a heading, which the hint window's ribbon covers exactly.
            _game.AddChild(Ui.Ribbon(new("ほんものの部屋", "The Real Room"), 600).At(0, HintWindow.RibbonY)).SetSiblingIndex(0);
        }
    }

    public EscGameMain EgMain { get; }

    public GameConfig Config { get; }

    public GameTipsViewer Tips { get; }

    public AvantViewer Intro { get; }

    public PieceMain Pieces { get; }

    public PlayerData PlayerData { get; }

    /// <summary>Covers the game until play starts, and again when it ends.</summary>
    public CanvasGroup WhiteCover { get; } = SceneRig.Curtain("WhiteCover", Rgba.White);

    /// <summary>Where the room is seen: masked, 1024 wide, and 1280 high for the comic or square for the 3D room.</summary>
    public SceneObject PlayWindow { get; }

    /// <summary>The parent of the view units, in the middle of the play window.</summary>
    public SceneObject Views { get; } = new("Views");

    /// <summary>The row of buttons under the play window.</summary>
    public SceneObject Controls { get; } = new SceneObject("Controls").At(0, ControlsY);

    /// <summary>The parent of the three arrows. In the extra story they move between views; the comic wires them itself.</summary>
    public SceneObject Arrows { get; } = new("Arrows");

    public SceneObject LeftArrow { get; } = Buttons.Round("Left", "left", Tone.Coral, 150).At(-158, 0);

    public SceneObject BackArrow { get; } = Buttons.Round("Back", "down", Tone.Mint, 150);

    public SceneObject RightArrow { get; } = Buttons.Round("Right", "right", Tone.Coral, 150).At(158, 0);

    /// <summary>Above the game and below the menus, centred on the play window, unmasked: for movies.</summary>
    public SceneObject Overlay { get; } = new("Overlay");

    /// <summary>Behind every close-up, in the middle of the picture: for the camera that shows a 3D item.</summary>
    public SceneObject CloseUpStage { get; } = new("Stage");

    /// <summary>On the mended page in the piece window, in page coordinates: for that page's pickup.</summary>
    public SceneObject Page7Place { get; } = new("Page7Place");

    /// <summary>The effects that the developer panel tunes.</summary>
    public PostVolume? Effects { get; set; }

    public bool HasDeveloperPanel { get; init; } = DeveloperPanel.IsWanted;

    /// <summary>The finished scene. Whatever is added to it later, such as a 3D room, is part of the game too.</summary>
    /// <param name="init">The scene root.</param>
    /// <param name="viewScreen">Shows the moves between views.</param>
    /// <param name="goHome">Leaves for the title.</param>
    public SceneObject Build(BaseGameSceneInit init, BaseViewScreenUI viewScreen, Action goHome)
    {
        EgMain.GetViewMain().Owner.Add(viewScreen);
        var curtain = SceneRig.Curtain("Curtain", Palette.Night);
        var header = new SceneObject("Header").Anchored(0, 0.5f).At(0, -120).With(
            Ui.Paper("card", 1200, 280).At(0, 44),
            Ui.Picture("shell/logo#logo").Scaled(0.42f).At(0, 4),
            Buttons.Round("OpenMenu", "menu", Tone.White, 130).At(-450, 4).As(out var headerButton));

        // Forward lies white, be it an ending or the other room; home lies the night of the title.
        var movie = SceneRig.Fading(curtain, 0.3f);
        movie.exitToNext = [Motion.FadeTo(WhiteCover.Owner, 1, 0.5f)];

        var scene = _rig.Build(
            _story == Story.Main ? nameof(SceneName.BW_GameScene) : nameof(SceneName.BW_EX_GameScene), init, movie,
            new GameResizer { initOnAwake = true, escGameRoot = _game, menuHeader = header, menuBtn = _menuButton },
            Ui.Night(),
            header,
            _game,
            EgMain.hintMain!.Owner,
            GameMenu.Build(Tips.Owner, Config.Owner, goHome, _menuButton, headerButton),
            WhiteCover.Owner,
            Intro.Owner,
            curtain.Owner).With(PlayerData);
        EgMain.gameMainRoot = scene;
        if (HasDeveloperPanel)
        {
            DeveloperPanel.AddTo(header.Parent!, Intro, Effects);
        }

        return scene;
    }

    private ViewMoveUI MoveUI()
    {
        var root = Controls.AddChild(new SceneObject("ViewArrows").With(Arrows));
        return _story == Story.Main
            ? new ViewMoveUI { buttonRoot = root }
            : new ViewMoveUI { buttonRoot = root, lBtn = LeftArrow.Touch(), rBtn = RightArrow.Touch(), bBtn = BackArrow.Touch() };
    }
}
