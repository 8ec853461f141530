/*
 * Plays the comic and the extra room as one connected program and checks what is carried from
 * scene to scene through save slots, flags and preferences. A test picks a scene, a slot and new
 * or continued play through Enter, which stores them in _entry and launches the shared host; the
 * host's start delegate then reads them. EnterRoom and StartVisit chain such launches into longer
 * set-ups, and PlayEnding does the same for the clear scenes. The comic is the real scene, while
 * BareRoom replaces the extra room with three views and three camera poses.
 */
using Brimwick.Content;
using Brimwick.Content.Shell;
using Brimwick.Extra;
using EG;
using MY;
using static Brimwick.Tests.Bench;

namespace Brimwick.Tests.Game;

/// <summary>The scene roots of both stories, with the real comic and a bare 3D room of three views.</summary>
public sealed class StorySceneTests : IDisposable
{
    private const int ExtraSlot = 4;
    /// <summary>
    /// A comic game visited from an extra slot is kept three slots higher: 4 + 3 = 7.
    /// </summary>
    private const int VisitSlot = 7;
    private const string Comic = nameof(SceneName.BW_GameScene);
    private const string Room = nameof(SceneName.BW_EX_GameScene);

    private readonly TestHost _host;
    /// <summary>
    /// Read by the start delegate at launch, so it has to be set before Launch; changing it
    /// afterwards affects just the next launch.
    /// </summary>
    private (string Scene, bool IsContinue, int Slot) _entry;

    /// <summary>
    /// Copies the real scene table and overrides one entry, the extra room. Creating the slot
    /// folder does nothing when it exists, so records from an earlier launch survive into the next
    /// one.
    /// </summary>
    public StorySceneTests() => _host = new TestHost(host =>
    {
        var run = BrimwickGame.Start(host, new Dictionary<string, Func<SceneObject>>(BrimwickGame.Scenes) { [Room] = BareRoom });
        StaticValue.InitPreferences();
        Directory.CreateDirectory(JsonSaveModel.GetSaveDirectory() + _entry.Slot);
        GameEntry.SetGameDefaults(_entry.IsContinue, _entry.Slot);
        run.LoadScene(_entry.Scene);
        return run;
    });

    /// <summary>
    /// Looked up at every read, so it follows the host through launches and scene changes; a kept
    /// reference would still point into the old scene.
    /// </summary>
    private EscGameMain Game => _host.Get<EscGameMain>();

    private FlagMain Flags => Game.GetFlagMain();

    private string View => Game.GetViewMain().GetViewIDs().nowID;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void OnlyANewComicGameHasTheIntroAndOnlyTheFirstTheTips()
    {
        Enter(Comic, isContinue: false, slot: 1);
        var panels = _host.Get<Main.GameSceneInit>().page1.Owner.Children;
        _host.ClickWhenReady("Begin");
        // The panels are hidden by scale, not by activity: zero once the intro is dismissed, one
        // by the time the tips open.
        Assert.All(panels, panel => Assert.Equal(Vector3.Zero, panel.LocalScale));
        _host.WaitUntil(_host.Get<GameTipsViewer>().IsOn);
        Assert.All(panels, panel => Assert.Equal(Vector3.One, panel.LocalScale));

        Enter(Comic, isContinue: true, slot: 1);

        Assert.True(_host.CanClick("OpenHints"));
    }

    [Fact]
    public void FinishingTheComicIsRecordedBeforeTheFade()
    {
        Enter(Comic, isContinue: false, slot: 2);
        _host.Get<Main.GameSceneInit>().FinishGame();
        // Launching right after FinishGame leaves no time for the fade, so the mark must already
        // be stored when the call returns.
        _host.Launch();
        Assert.Equal(1, _host.Run.Preferences.GetInt("Clear_2"));
    }

    [Fact]
    public void AVisitIsSavedApartResumedAfterAQuitAndBringsPage7Home()
    {
        StartVisit();
        Assert.Equal(("6", VisitSlot), (Flags.Read<string>("UnlockedPage"), GameEntry.GetSaveSlotNo()));
        // Starting the visit must touch neither slot 7's play time nor the main story's
        // latest-data entry; both still read 0.
        Assert.Equal((0, 0), (_host.Run.Preferences.GetInt("PlayTime_7"), _host.Run.Preferences.GetInt("LatestData_Main")));
        Flags.Write("UnlockPage7", true);

        // Continuing extra slot 4 leads on to the comic without any move by the test, because a
        // visit is still open.
        Enter(Room, isContinue: true, ExtraSlot);
        Arrive(Comic);
        _host.Get<Main.GameSceneInit>().GoToExtraRoom();
        Arrive(Room);

        Assert.Equal(("Book", ExtraSlot, false), (View, GameEntry.GetSaveSlotNo(), GameStatus.IsExMainRoom()));
        Assert.Equal((true, false), (Flags.Read("UnlockPage7"), Flags.Read("InClearedRoom")));
        Assert.Empty(_host.Errors);

        // A new game in slot 4 must drop the visit slot along with the flag; the assertion fails
        // if either is left.
        Enter(Room, isContinue: false, ExtraSlot);
        Assert.False(JsonSaveModel.HasSlot(VisitSlot) || Flags.Read("UnlockPage7"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUnreadableVisitHoldsNoPage7AndStartsAgainFromTheClearedRoom(bool damaged)
    {
        StartVisit();
        Flags.Write("UnlockPage7", true);
        // The exit is requested first and the record spoilt after it, so the room meets the damage
        // when it reads the visit on arrival.
        _host.Get<Main.GameSceneInit>().GotoExRoom();
        string record = $"{JsonSaveModel.GetSaveDirectory()}{VisitSlot}/FlagData.json";
        if (damaged)
        {
            File.WriteAllText(record, "{");
        }
        else
        {
            File.Delete(record);
        }

        Arrive(Room);
        Assert.False(Flags.Read("UnlockPage7"));
        Game.GetViewMain().MoveView("BookNear");
        Arrive(Comic);

        Assert.Equal(("6", true), (Flags.Read<string>("UnlockedPage"), _host.IsShown("V__Page1")));
    }

    [Fact]
    public void AGameLeftOnTheWayIntoTheBookCanStepBackOutOfIt()
    {
        EnterRoom();
        Game.GetViewMain().MoveView("BookNear");
        // Two seconds is short of the roughly 2.5 that
        // TheCameraCutsBetweenViewsButGlidesIntoTheBook measures up to the cleared room, so the
        // launch below interrupts the way in.
        _host.Wait(2);

        Enter(Room, isContinue: true, ExtraSlot);
        _host.Click("Controls/Back");

        Assert.Equal((Room, "Book"), (_host.Run.SceneName, View));
    }

    [Fact]
    public void TheCameraCutsBetweenViewsButGlidesIntoTheBook()
    {
        EnterRoom();
        var screen = _host.Get<Extra.ViewScreenUI>();
        var (camera, views) = (screen.roomCamera, Game.GetViewMain());

        views.MoveView("Book");
        _host.Step();
        // One step is enough to stand at the Book pose, x = 100, which shows a cut; the black
        // cover is still nearly opaque over it.
        Assert.Equal((100, 50), (camera.Owner.Position.X, camera.FocalLength));
        Assert.InRange(screen.fadeBlack.Alpha, .8f, 1);

        views.MoveView("BookNear");
        _host.Wait(.5f);
        // Half a second covers 87.5 of the 100 units from Book to BookNear, as a one-second cubic
        // ease-out does: 1 - 0.5³ = 0.875.
        Assert.Equal(187.5f, camera.Owner.Position.X, .01f);
        AssertSeconds(2, _host.WaitUntil(GameStatus.IsExMainRoom));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACloseUpReopenedDuringASwitchStaysWhole(bool solid)
    {
        var models = new SceneObject("Models").With(new SceneObject("A"), new SceneObject("B"));
        BaseSwitchingItemDetailUI closeUp = solid ? new Extra.ItemDetailUI { unitRoot3D = models } : new Main.ItemDetailUI();
        ItemDetailUnit[] units = [Unit("A"), Unit("B")];
        var badges = new ItemDetailNameUI { noSprites = [new Sprite("Badge", Vector2.One, default, () => "")] };
        using var room = new FixtureRoom(() => [new SceneObject("CloseUp").With(closeUp, badges, models)]);
        closeUp.OpenDetail(units, units[0]);
        closeUp.HideDetail(units[0]);
        closeUp.ShowDetail(units[1]);
        room.Host.Wait(.1f);

        // Reopens A while the change from A to B is only 0.1 s old. Leftover steps of that change
        // must not hide A or leave its model shrunk once a second has passed.
        closeUp.OpenDetail(units, units[0]);
        room.Host.Wait(1);

        Assert.Equal((true, false), (units[0].Owner.Active, units[1].Owner.Active));
        Assert.Equal((true, Vector3.One), (models.Children[0].Active, models.Children[0].LocalScale));

        ItemDetailUnit Unit(string id) => new SceneObject($"D__{id}")
            .With(new ItemDetailUnitUI { itemNameImgJp = new Image(), noImg = new Image(), imageObj = models.Child(id)! })
            .Add(new ItemDetailUnit());
    }

    [Fact]
    public void TheComicsEndingUnlocksTheExtraStoryAndSaysSoOnce()
    {
        // The second pass runs with UnlockExRoom already at 1, so the window must stay closed
        // while the preference keeps its value.
        foreach (bool first in new[] { true, false })
        {
            double seconds = PlayEnding(SceneName.BW_ClearScene);
            var movie = _host.Get<Main.ClearSceneMovie>();

            // The text adds 0.05 s for each character after the first; 11 characters would give
            // 21.41 + 0.5 + 1.9 = 23.81 s.
            AssertSeconds(21.41 + .05 * (movie.clearText.Characters.Count - 1) + 1.9, seconds);
            Assert.Equal((1, first), (_host.Run.Preferences.GetInt("UnlockExRoom"), movie.unlockExtraWindow.IsOn()));
        }
    }

    [Fact]
    public void TheExtraEndingGivesTouchBackWithTheReviewRequest()
    {
        AssertSeconds(17.15, PlayEnding(SceneName.BW_EX_ClearScene));
        Assert.Equal(1, _host.Run.Preferences.GetInt("ShowReviewWindow"));
    }

    private static SceneObject BareRoom()
    {
        var closeUp = new Extra.ItemDetailUI { unitRoot3D = new("Models") };
        var frame = new GameFrame(Story.Extra, [], [], new DefaultFlag(), "Desk", closeUp);
        // The view names have to match the "C_" poses below. BookNear's backView is what lets the
        // Back control return to Book.
        frame.Views.With(
            new SceneObject("V__Desk").With(new ViewUnit()),
            new SceneObject("V__Book").With(new ViewUnit()),
            new SceneObject("V__BookNear").With(new ViewUnit { backView = "Book" }));
        var root = new GameSceneInit
        {
            egMain = frame.EgMain,
            gameConfig = frame.Config,
            pieceMain = frame.Pieces,
            playerData = frame.PlayerData,
            avantViewer = frame.Intro,
            fadeWhite = frame.WhiteCover,
            debugContinue = new DebugContinue(),
            inExMainRoomFlag = "InClearedRoom",
            unlockPage7Flag = "UnlockPage7",
        };
        // The poses differ only in x, in steps of 100, so a test can read a cut or a glide from a
        // single coordinate.
        var cameras = new SceneObject("Cameras").With(Pose("Desk", 0), Pose("Book", 100), Pose("BookNear", 200));
        var screen = new Extra.ViewScreenUI
        {
            roomCamera = new SceneObject("Camera").Add(new Camera()),
            cameraRoot = cameras,
            viewUI = new("Controls"),
            fadeWhite = new(),
            fadeBlack = new(),
            viewUICG = new(),
            viewWindowCG = new(),
            gameScene = root,
        };
        return frame.Build(root, screen, root.BackToHome).With(root.debugContinue);

        static SceneObject Pose(string view, float x) => new SceneObject($"C_{view}").At(x, 0).With(new Camera { FocalLength = 50 });
    }

    /// <summary>
    /// Waits two seconds after launching so that the scene's opening has passed before the test
    /// acts.
    /// </summary>
    private void Enter(string scene, bool isContinue, int slot)
    {
        _entry = (scene, isContinue, slot);
        _host.Launch().Wait(2);
    }

    private void Arrive(string scene)
    {
        _host.WaitUntil(() => _host.Run.SceneName == scene);
        _host.Wait(2);
    }

    /// <summary>
    /// Begins slot 4 afresh, which also clears an earlier visit, and then continues it, so the test
    /// starts in a resumed game.
    /// </summary>
    private void EnterRoom()
    {
        Enter(Room, isContinue: false, ExtraSlot);
        Enter(Room, isContinue: true, ExtraSlot);
    }

    /// <summary>
    /// Moving to BookNear is the whole trigger; the room then changes to the comic by itself.
    /// </summary>
    private void StartVisit()
    {
        EnterRoom();
        Game.GetViewMain().MoveView("BookNear");
        Arrive(Comic);
    }

    /// <summary>The seconds from the end of the scene's entry until it takes touches.</summary>
    private double PlayEnding(SceneName scene)
    {
        _entry = (scene.ToString(), false, 1);
        _host.Launch();
        var letter = _host.Get<BaseClearSceneMovie>().congratsTexts[^1].Scaled(1);
        var touch = _host.Get<SceneToucher>().targetGraphicRaycasters[0];
        // Waiting for the letter to shrink to zero fixes the start of the measurement; it must be
        // back at full size when touch returns.
        _host.WaitUntil(() => letter.LocalScale == Vector3.Zero);
        double seconds = _host.WaitUntil(() => touch.Enabled);
        Assert.Equal(Vector3.One, letter.LocalScale);
        return seconds;
    }
}
