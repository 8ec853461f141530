/*
 * Drives the title screens of both stories by clicking through real buttons: intro and layouts,
 * slot choice, deletion and pasting, ads, the review request and settings. Launch registers the
 * requested title first, then the other title, the loading scenes and empty game scenes, so that a
 * click can lead on to its destination. Title assembles the root from SlotScreen, Settings and
 * three GameEntry layouts, and Click and ShownLayout are how tests act on the result and read it.
 * State passes between launches through the stored preferences and slot folders, and FakeProviders
 * records the ads and review calls.
 */
using Brimwick.Extra;
using MY;
using static Brimwick.Tests.Bench;
using static Brimwick.Tests.Game.ShellBench;

namespace Brimwick.Tests.Game;

public class TitleTests
{
    /// <summary>
    /// Shared by a test's launches, so one review call across two launches shows that the second
    /// launch asked for none.
    /// </summary>
    private readonly FakeProviders _providers = new();

    /// <summary>
    /// Without a save the layout is 1 even if the extra story is unlocked; a save gives layout 2,
    /// and a save plus the unlock gives layout 3. The order lists button names as they first become
    /// visible.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "Layout1", "Start", 5.85)]
    [InlineData(true, 0, "Layout2", "New2 Load2", 6.25)]
    [InlineData(true, 1, "Layout3", "Switch New3 Load3", 7.05)]
    public void TheIntroPopsInItsLayoutAndEndsWithEverythingInPlace(
        bool saved, int unlocked, string layout, string order, double seconds)
    {
        using var host = Launch(isMain: true, () =>
        {
            Stored.SetInt("UnlockExRoom", unlocked);
            // Creates the slot only for rows with a save; a failed creation stops the test here
            // and not later as a wrong layout.
            Assert.True(!saved || JsonSaveModel.CreateSlot(2));
        });
        var (logo, buttons) = (host.Find("Logo"), host.Find(layout).Children);
        Assert.Equal((1000f, Vector3.Zero), (logo.LocalPosition.Y, host.Find("Thing0").LocalScale));
        List<string> popped = [];
        // Runs after each step and appends names not seen before, which yields the order of
        // appearance. Except reads popped into a set before it yields its first name, so adding to
        // popped during the enumeration does no harm.
        host.Stepped += () => popped.AddRange(
            buttons.Where(button => button is { ActiveInHierarchy: true, LocalScale.X: > 0 }).Select(button => button.Name)
                .Except(popped));

        AssertSeconds(2.7, host.WaitUntil(() => logo.LocalPosition.Y < 0.01f));
        host.WaitUntil(host.TouchIsOn);

        // Measured from the start of the run, not from the logo's landing: the second button costs
        // 0.4 s (6.25 - 5.85) and the third another 0.8 s.
        AssertSeconds(seconds, host.Run.Time);
        Assert.Equal((order, layout), (string.Join(' ', popped), ShownLayout(host)));
        AssertNear(Vector3.One, logo.LocalScale);
        AssertNear(Vector3.Zero, host.Find("Menu").LocalPosition);
        AssertNear(new(0, 420, 0), host.Find("Picture").LocalPosition);
    }

    /// <summary>
    /// A click list such as "Load2 1/Load" opens the slot panel and then presses Load in row 1.
    /// Creating a slot expects no ad, hence the null.
    /// </summary>
    [Theory]
    [InlineData(true, "Load2 1/Load", "interstitial", "BW_LoadingScene", "BW_GameScene")]
    [InlineData(true, "New2 2/Create", null, "BW_LoadingScene", "BW_GameScene")]
    [InlineData(false, "Load2 4/Load", "interstitial", "BW_EX_LoadingScene", "BW_EX_GameScene")]
    public void ChoosingASlotLeadsThroughLoadingWithAnAdOnlyOnContinuing(
        bool isMain, string clicks, string? ad, string loading, string game)
    {
        using var host = Launch(isMain, () =>
        {
            Ads.Get.Init(AdUnits);
            JsonSaveModel.CreateSlot(isMain ? 1 : 4);
        });
        Click(host, clicks);

        // Checked before any waiting, so the ad has to be open as soon as the click is handled,
        // ahead of the 1.8 s change to the loading scene.
        Assert.Equal(ad, _providers.OpenAd?.Unit);
        AssertSeconds(1.8, host.WaitUntil(() => host.Run.SceneName == loading));
        host.WaitUntil(() => host.Run.SceneName == game);
    }

    [Fact]
    public void TheMainTitlePreparesOneBannerAcrossTheBottom()
    {
        using var host = Launch(isMain: true, null);
        // The query is lazy and runs again in each assertion below, so it reflects the banners
        // that exist at that moment.
        var banners = _providers.Handed.Where(ad => ad.Unit == "banner 1080 Bottom" && !ad.IsDestroyed);
        Assert.Empty(banners);

        Ads.Get.SetBanner();
        Ads.Get.SetBanner();
        Assert.Single(banners);

        Ads.Get.RemoveBanner();
        Assert.Empty(banners);
    }

    [Fact]
    public void TheExtraTitleAsksForAReviewOncePerInstallationAndLeadsBackWithoutAnIntro()
    {
        using var host = Launch(isMain: false, () =>
        {
            Stored.SetInt("UnlockExRoom", 1);
            JsonSaveModel.CreateSlot(4);
            GameStatus.SetIsExMainRoom(true);
        });
        // The first visit takes a second longer than the second one, 3.5 s against 2.5 s; only the
        // first asks for a review.
        AssertSeconds(3.5, host.WaitUntil(host.TouchIsOn));
        AssertSeconds(2.5, host.Launch().WaitUntil(host.TouchIsOn));
        Assert.Equal(("review", false), (Assert.Single(_providers.Calls), GameStatus.IsExMainRoom()));
        // The camera turns once in 50 s, so after 2.5 s it stands at 360 * 2.5 / 50 = 18 degrees.
        Assert.Equal(360 * 2.5 / 50, host.Find("Camera").EulerAngles.Y, tolerance: 0.3);

        host.Click("Switch");
        AssertSeconds(1.8, host.WaitUntil(() => host.Run.SceneName == "BW_TitleScene"));
        // Slot 4 belongs to the extra story, so the main title finds no save of its own and shows
        // layout 1.
        Assert.Equal("Layout1", ShownLayout(host));
        // One second until touch, against 5.85 s in the intro test for this layout: coming from
        // the other title skips the intro.
        AssertSeconds(1, host.WaitUntil(host.TouchIsOn));
    }

    /// <summary>
    /// Slot + 3 is the visit slot for an extra slot (4 and 7) but an unrelated extra slot for a
    /// main one (1 and 4), so it goes in the first case and stays in the second.
    /// </summary>
    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(false, 4, false)]
    public void DeletingTheLastSlotResetsTheLayoutAndTakesOnlyAVisitSlotAlong(bool isMain, int slot, bool otherStays)
    {
        using var host = Launch(isMain, () => Assert.True(JsonSaveModel.CreateSlot(slot) && JsonSaveModel.CreateSlot(slot + 3)));
        Click(host, $"Load2 {slot}/Delete Yes");
        host.Get<TitleSceneInit>().saveSlotViewer.DisplayOff();

        Assert.Equal(("Layout1", otherStays), (ShownLayout(host), JsonSaveModel.HasSlot(slot + 3)));
    }

    /// <summary>
    /// The result lists the contents of slots 4, 7, 5 and 8, "-" standing for no file. Pasting 4
    /// onto 5 also carries visit 7 to 8: "4 7 4 7". Without a visit at the source, an old one at
    /// the target is removed: "4 - 4 -". The main story pastes 1 onto 2 and leaves these four
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(false, "4 7", "4 7 4 7", 1)]
    [InlineData(false, "4 7 5 8", "4 7 4 7", 1)]
    [InlineData(false, "4 5 8", "4 - 4 -", 0)]
    [InlineData(true, "1 4 5", "4 - 5 -", 0)]
    public void PastingAnExtraSlotReplacesTheWholeGame(bool isMain, string slots, string expected, int sourceMark)
    {
        int source = isMain ? 1 : 4;
        using var host = Launch(isMain, () =>
        {
            foreach (string slot in slots.Split(' '))
            {
                Directory.CreateDirectory(JsonSaveModel.GetSaveDirectory() + slot);
                // Each record holds its own slot number, so after pasting the text tells which
                // slot it came from.
                File.WriteAllText(Record(slot), slot);
            }

            // Slots 4 and 5 get opposite marks, so a copied mark can be told from an untouched
            // one.
            Stored.SetInt("CombinePieces4", sourceMark);
            Stored.SetInt("CombinePieces5", 1 - sourceMark);
        });
        Click(host, $"Load2 {source}/Copy {source + 1}/Paste Yes");

        Assert.Equal(expected, string.Join(' ', "4758".Select(slot => File.Exists(Record(slot)) ? File.ReadAllText(Record(slot)) : "-")));
        Assert.Equal(isMain ? 1 - sourceMark : sourceMark, Stored.GetInt("CombinePieces5"));

        // Takes an object because one caller passes a string and the other a character of "4758".
        static string Record(object slot) => $"{JsonSaveModel.GetSaveDirectory()}{slot}/FlagData.json";
    }

    [Fact]
    public void SettingsApplyAtOnceAndSurviveARestart()
    {
        using var host = Launch(isMain: false, null);
        Assert.Equal((1f, 0.5f, false), (host.Run.Listener.Volume, Stored.GetFloat("Resolution"),
            host.Get<Localizer>().LangIsJP()));
        host.Get<GameConfig>().viewer.DisplayOn();
        Click(host, "SoundOn English");
        // Hits the middle of the volume bar at y = -400 while the sound is off. The listener stays
        // at 0, and the chosen 0.5 appears only when the sound is switched on again after the
        // restart.
        host.ClickAt(new Vector2(0, -400));
        Assert.Equal((0f, true), (host.Run.Listener.Volume, host.IsShown("JapaneseName")));

        host.Launch().Get<GameConfig>().viewer.DisplayOn();
        Assert.Equal((0f, true, true), (host.Run.Listener.Volume, host.IsShown("JapaneseName"), host.IsShown("Japanese")));
        Click(host, "SoundOff");
        Assert.Equal((0.5f, "Test"), (host.Run.Listener.Volume, Assert.Single(host.PlayedSounds).Name));
    }

    /// <summary>
    /// Splits on spaces, so a path given here must not contain one. Touch is awaited once, before
    /// the first click; the following clicks have to be possible straight away.
    /// </summary>
    private static void Click(TestHost host, string paths)
    {
        host.WaitUntil(host.TouchIsOn);
        Array.ForEach(paths.Split(' '), host.Click);
    }

    /// <summary>
    /// Fails unless exactly one layout is active, so it also guards against two being shown
    /// together.
    /// </summary>
    private static string ShownLayout(TestHost host) =>
        Assert.Single(host.Scene.GetAllBelow<GameEntry>(), entry => entry.Owner.Active).Owner.Name;

    private static SceneObject Loading(bool isMain)
    {
        var root = new LoadingSceneInit { sceneLoader = new SceneLoader(), isMain = isMain };
        return Scene(root, [root.sceneLoader, new SceneLoaderUI { perTxt = new Label(), bar = Thing().With(new Image()) }]);
    }

    private static SceneObject Title(bool isMain)
    {
        var slots = SlotScreen(isMain);
        var panel = slots.Owner.Require<Viewer>();
        // New2 and Start share a place, as do New3 and Load2's neighbours in the other layouts;
        // this works because one layout is shown at a time.
        var (start, new2, load2) = (Key("Start", 0), Key("New2", 0), Key("Load2", 1));
        var (new3, load3, other) = (Key("New3", 0), Key("Load3", 1), Key("Switch", 2));
        var root = new TitleSceneInit
        {
            isMain = isMain,
            adsConf = AdUnits,
            jsonSave = slots,
            saveSlotViewer = panel,
            gameConfig = Settings(),
            gameEntry = Layout("Layout1", start, null),
            gameEntry2 = Layout("Layout2", new2, load2),
            gameEntry3 = Layout("Layout3", new3, load3),
        };
        // Only the third layout holds the switch to the other story, so a test that clicks it
        // needs both a save and the unlock.
        root.gameEntry3.Owner.With(other.Owner);
        other.SetClickAction(root.SwitchGame);
        var (parts, review) = (Things(4), new Review { appData = new() });
        var main = Thing("Main").With(
            Thing("Picture").With(parts).As(out var picture), Thing("Logo").As(out var logo), Thing("Menu").As(out var menu),
            Thing("Camera").As(out var camera), Thing("White").With(new CanvasGroup().As(out var white)),
            root.gameEntry.Owner, root.gameEntry2.Owner, root.gameEntry3.Owner);
        BaseSceneMovie movie = !isMain ? new DTTitleSceneExMovie
        {
            roomCamera = camera,
            fadeWhite = white,
            review = review
        } : new DTTitleSceneMovie
        {
            titleSceneInit = root,
            visuals = picture,
            visual1 = parts[0],
            visual2 = parts[1],
            visual3 = parts[2],
            visual4 = parts[3],
            gameStart1 = root.gameEntry.Owner,
            gameStart2 = root.gameEntry2.Owner,
            gameStart3 = root.gameEntry3.Owner,
            startBtn = start.Owner,
            newBtn1 = new2.Owner,
            loadBtn1 = load2.Owner,
            newBtn2 = new3.Owner,
            loadBtn2 = load3.Owner,
            exBtn = other.Owner,
            logo = logo,
            menuPanel = menu,
            mainViewer = main,
            saveSlotViewer = panel.Owner,
        };
        var scene = Scene(root, [root.gameConfig.localizer, movie, review, new ReviewManager(), main, panel.Owner,
            root.gameConfig.Owner]);
        // The initializer above does not set the root's baseAudio, so it is read after Scene has
        // run. It replaces the Audio made in Settings, so that the settings act on the scene's own
        // sound.
        root.gameConfig.baseAudio = root.baseAudio!;
        return scene;

        static ETButton Key(string name, int place) => Button(name, 200 * place, -600);

        // The first layout passes null for load and so has a single button; the same null reaches
        // loadGameBtn.
        GameEntry Layout(string name, ETButton newGame, ETButton? load) =>
            Thing(name).With(load is null ? [newGame.Owner] : [newGame.Owner, load.Owner])
            .Add(new GameEntry
            {
                initOnAwake = true,
                newGameBtn = newGame,
                loadGameBtn = load,
                jsonSave = slots,
                jsonSaveViewer = panel
            });
    }

    /// <summary>
    /// Offers rows 1 to 3 for the main story and 4 to 6 for the extra one. One question serves all
    /// four confirmations, so a test answers "Yes" whether the target slot is empty or occupied.
    /// </summary>
    private static JsonSave SlotScreen(bool isMain)
    {
        var (question, notice) = (Dialogs.Question("Ask"), Thing("Notice").Add(new Viewer()));
        SaveSlotUI[] rows = [.. Enumerable.Range(isMain ? 1 : 4, 3).Select(Row)];
        return Thing("Slots").With([new Viewer(), new PlayerData { isMain = isMain }, .. rows.Select(row => row.Owner),
            question.Owner, notice.Owner])
            .Add(new JsonSave
            {
                initOnAwake = true,
                slots = rows,
                deleteCompleteModal = notice,
                pasteCompleteModal = notice,
                overwriteConfirmModal = question,
                deleteConfirmModal = question,
                pasteConfirmModal = question,
                pasteOverwriteConfirmModal = question,
            });

        static SaveSlotUI Row(int slot)
        {
            var row = Thing($"{slot}").At(0, 120 * slot);
            return row.Add(new SaveSlotUI
            {
                slotNo = slot,
                useCopy = true,
                createBtn = Key("Create"),
                loadBtn = Key("Load"),
                copyBtn = Key("Copy"),
                deleteBtn = Key("Delete"),
                pasteBtn = Key("Paste"),
            });

            // The place is worked out before the key is added: Create at -400, Load at -280, and
            // so on in steps of 120. Reordering the initializer in Row moves the keys.
            ETButton Key(string name) => row.AddChild(Pad(name, 120 * row.Children.Count - 400)).Add(new ETButton());
        }
    }

    private static GameConfig Settings()
    {
        var window = Thing("Settings");
        var name = window.AddChild(Thing("JapaneseName")).Add(new Label());
        return window.With(new ItemDetailUnitUI { itemNameImgJp = name, noImg = new Image(), imageObj = window }).Add(new GameConfig
        {
            localizer = new Localizer(),
            viewer = window.Add(new Viewer()),
            baseAudio = new Audio(),
            testAudio = Clip("Test"),
            audioOnBtn = Switch("SoundOn", "SoundOff", -200),
            japaneseBtn = Switch("Japanese", "English", 200),
            audioVolumeBar = Slider(-400),
            resolutionBar = Slider(-200),
        });

        // Both halves stand at the same x, since only one of a pair is visible. The returned
        // swapper is the "on" half, which holds the other as its pare.
        Swapper Switch(string on, string off, float x) =>
            window.AddChild(Pad(on, x)).Add(new Swapper { pare = window.AddChild(Pad(off, x)).Add(new Swapper { isOff = true }) });

        ScrollBar Slider(float y) =>
            window.AddChild(Pad("Slider", 0, y)).With(Thing().As(out var handle)).Add(new ScrollBar { Handle = handle });
    }

    /// <summary>
    /// Both titles are registered whichever comes first, because SwitchGame leads from one to the
    /// other.
    /// </summary>
    private TestHost Launch(bool isMain, Action? prepare) => _providers.Launch(
        prepare,
        (isMain ? "BW_TitleScene" : "BW_EX_TitleScene", () => Title(isMain)),
        (isMain ? "BW_EX_TitleScene" : "BW_TitleScene", () => Title(!isMain)),
        ("BW_LoadingScene", () => Loading(true)), ("BW_EX_LoadingScene", () => Loading(false)),
        ("BW_GameScene", () => Scene()), ("BW_EX_GameScene", () => Scene()));
}
