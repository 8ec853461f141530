/*
 * Checks room gimmicks one at a time, each in a small scene driven by flag writes, clicks and
 * waits on the host's clock. The toy box tests share three helpers: ToyBox builds the scene,
 * Confirm enters one pattern of arrows, and State reads the outcome from the saved code, the lamps
 * and the icon. The remaining tests build their gimmick inline and read its effect on lamps,
 * render settings or textures.
 */
using Brimwick.Extra;
using EG;
using MY;
using static Brimwick.Tests.Bench;

namespace Brimwick.Tests.Game;

public sealed class RoomGimmickTests
{
    /// <summary>
    /// Commas part the presses and spaces part the flags raised before a press, so this is four
    /// presses, the first with U and D.
    /// </summary>
    private const string Solution = "U D,U L DL,D UL UR,R UR DR";

    private static readonly Material Gold = new(new Rgba(1, 1, 0));

    /// <summary>
    /// Each press adds a letter, O for right and X for wrong, and a press after a full failed
    /// attempt starts a new code. "U D," is a right press and an empty one, hence OX with two
    /// lamps, while four empty presses before the solution leave no trace in OOOO.
    /// </summary>
    [Theory]
    [InlineData("U D,", true, "OX", 2, false)]
    [InlineData("U D L,U L DL,D UL UR,R UR DR", true, "XOOO", 0, false)]
    [InlineData(Solution, false, "OOOO", 0, false)]
    [InlineData(",,,," + Solution, true, "OOOO", 4, true)]
    [InlineData(Solution + ",", true, "OOOO", 4, true)]
    public void TheToyBoxOpensOnlyToFourRightPatternsAndItsKey(string patterns, bool hasKey, string answers, int lamps, bool opens)
    {
        using var room = new FixtureRoom(ToyBox);
        room.Flags.Write("GetKey", hasKey);

        foreach (string pattern in patterns.Split(','))
        {
            Confirm(room, pattern);
            room.Host.Wait(1);
        }

        Assert.Equal((answers, lamps, opens, opens), State(room));
        // A failed attempt must come back from the save too, its code kept and its lamps out.
        room.QuitAndContinue();
        Assert.Equal((answers, lamps, opens, opens), State(room));
    }

    [Fact]
    public void APressWhileTheLastAttemptsLampsFadeKeepsItsLamp()
    {
        using var room = new FixtureRoom(ToyBox);
        // The fourth press completes a wrong attempt and the fifth follows as soon as Confirm can
        // be clicked, with no pause for the fade. Its X must stand alone and its lamp must outlast
        // the fade.
        foreach (string pattern in new[] { "", "", "", "U", "" })
        {
            Confirm(room, pattern);
        }

        room.Host.Wait(1);

        Assert.Equal(("X", 1, false, false), State(room));
    }

    [Fact]
    public void ARefreshWhileTheToyBoxUnlocksDoesNotShutItAgain()
    {
        using var room = new FixtureRoom(ToyBox);
        room.Flags.Write("GetKey", true);
        Array.ForEach(Solution.Split(','), pattern => Confirm(room, pattern));

        room.Host.Wait(.6f);
        // Syncs midway, after the last right press but before the unlocking has ended.
        room.Host.Scene.EGSync();
        room.Host.Wait(1);

        Assert.Equal(("OOOO", 4, true, true), State(room));
    }

    [Fact]
    public void TheCdPlayerFlashesItsOrderAndARestartLeavesNothingBehind()
    {
        var player = new AudioMovieGimmick
        {
            speakerL = Lit("SpeakerL"),
            speakerR = Lit("SpeakerR"),
            soundL = Lit("RingL"),
            soundR = Lit("RingR"),
            lampL = Lit("L").Hidden(),
            lampR = Lit("R").Hidden(),
            cdMusic = Clip("tune", 30),
        };
        using var room = new FixtureRoom(() => [new SceneObject("Player").With(player)]);
        var (done, flashes) = (0, "");
        player.StartPlayMovie(pause: false, onComplete: () => done++);
        room.Host.Wait(1.5f);

        player.StartPlayMovie(pause: false, onComplete: () => done++);
        // With this offset the eight readings fall at 2.25 to 9.25 seconds after the restart,
        // clear of the full seconds. Single throws unless exactly one lamp is on.
        room.Host.Wait(1.25f);
        for (int second = 2; second <= 9; second++)
        {
            room.Host.Wait(1);
            flashes += new[] { player.lampL, player.lampR }.Single(lamp => lamp.Active).Name;
        }

        // 1.25 + 8 + .75 makes ten seconds from the restart. A count of two means that the
        // interrupted run reported its end as well.
        AssertSeconds(.75, room.Host.WaitUntil(() => done == 2));
        Assert.Equal(("LLRRLRRR", false, Vector3.One), (flashes, room.Host.Run.Tweens.AnyRunning, player.speakerL.LocalScale));
        Assert.Single(room.Host.Run.Listener.Sources);
    }

    [Fact]
    public void TheRoomStaysDarkWhenTheGameIsContinued()
    {
        using var room = new FixtureRoom(() => [new SceneObject("Lamp").With(new RoomLampSwitcher { lampOffFlag = "Done" })]);
        room.Flags.Write("Done", true);

        room.QuitAndContinue();

        Assert.Equal((0, Rgba.Black), (room.Host.Run.RenderSettings.ReflectionIntensity, room.Host.Run.RenderSettings.AmbientColor));
    }

    /// <summary>
    /// A straight line between the ends would give 768 + .25 × 1280 = 1088 for the middle case, but
    /// 1024 is expected.
    /// </summary>
    [Theory]
    [InlineData(0, 768)]
    [InlineData(.25f, 1024)]
    [InlineData(1, 2048)]
    public void TheResolutionSettingReplacesTheTexture(float level, int side)
    {
        var (old, image) = (new RenderTexture(1, 24, 2), new RawImage());
        var changer = new ResolutionChanger { cameras = [new Camera { Target = old }], images = [image] };
        using var host = Show(changer);
        host.Run.Preferences.SetFloat(StaticValue.RESOLUTION, level);

        changer.UpdateResolution();

        Assert.Equal((true, side, image.Texture), (old.IsReleased, image.Texture!.Side, changer.cameras[0].Target));
    }

    private static SceneObject Lit(string name) =>
        new SceneObject(name).With(new MeshRenderer(new Mesh([Vector3.Zero], [], [], []), new Material(Rgba.White)));

    /// <summary>
    /// An empty pattern raises no flag, because empty entries are dropped. Nothing here lowers a
    /// flag either, so the next pattern starts from what this press leaves behind.
    /// </summary>
    private static void Confirm(FixtureRoom room, string pattern)
    {
        room.Host.WaitUntil(() => room.Host.CanClick("Confirm"));
        Array.ForEach(pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries), name => room.Flags.Write(name, true));
        room.Click("Confirm");
    }

    /// <summary>
    /// A fading lamp is still active, so only full alpha counts as lit. The box is looked up on
    /// each call, which lets the helper serve before and after a continue.
    /// </summary>
    private static (string Answers, int Lamps, bool Open, bool Gilded) State(FixtureRoom room)
    {
        var box = room.Host.Get<ToyBoxGimmick>();
        int lit = box.lamps.Count(lamp => lamp.Active && lamp.Require<MeshRenderer>().Color.A == 1);
        return (room.Flags.Read<string>("InputCode"), lit, room.Host.IsShown("Open"), box.cBtnIcon.Material == Gold);
    }

    private static SceneObject[] ToyBox()
    {
        // The closed side's swapper is caught in `off` and becomes the open side's `pare`. The
        // open side's priorityFlag must carry the same name as the box's unlockFlag.
        var shut = new SceneObject("Shut").With(new Swapper { isOff = true }.As(out var off)).Add(new SwapGimmick { ignoreSync = true });
        var open = new SceneObject("Open").With(new Swapper { pare = off }, new SwapGimmick { priorityFlag = "UnlockBox" });
        var box = new ToyBoxGimmick
        {
            cBtn = Pad("Confirm").Add(new ButtonGimmick()),
            cBtnIcon = Lit("Icon").Require<MeshRenderer>(),
            cBtnUnlockMaterial = Gold,
            lamps = [Lit("1"), Lit("2"), Lit("3"), Lit("4")],
            toyBox = shut,
            inputFlag = "InputCode",
            keyFlag = "GetKey",
            unlockFlag = "UnlockBox",
        };
        (box.onUFlag, box.onDFlag, box.onLFlag, box.onRFlag) = ("U", "D", "L", "R");
        (box.onULFlag, box.onURFlag, box.onDLFlag, box.onDRFlag) = ("UL", "UR", "DL", "DR");
        return [new SceneObject("Box").With(box, box.cBtn.Owner, shut.Owner, open)];
    }
}
