/*
 * Builds the robot from a body, a head, two battery bays and one speech that they share. The head
 * and both bays trigger the same talk object, which snores while either battery flag is unset and
 * recites once both are set. The group with the open mouth and the cube's corner is made first,
 * because the speech movie needs it too.
 */
using Brimwick.Main;
using DT;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>
/// With a battery in each leg the robot opens its mouth and recites the cube's order, again whenever its head is touched.
/// </summary>
internal static class Robot
{
    private static readonly Sheet Speech = ComicPage.Sheet("page5/speech");

    private static Sheet Art => Page5.Art;

    public static SceneObject Build()
    {
        // The corner can be picked up only while both batteries are in, since it shares this group
        // with the open mouth.
        var awake = ShownWhen(
            ["AttachBatteryRobot1", "AttachBatteryRobot2"], Art.Layer("awake"), Pickup("PuzzleCubePiece", Art.Thing("corner")));
        var snore = SoundWords.At(Art.Point(860, 450), 220, new Words("スヤスヤ", "Zzz…"));
        // Any one of these conditions is enough to refuse. With the first battery in and the
        // second leg empty, "!AttachBatteryRobot2" holds, so the touch ends in a snore.
        var talk = Talk(awake).RefusedWhen("!AttachBatteryRobot1", "!AttachBatteryRobot2").OnRefusal(snore);
        var empty = Captions.At(Art.Point(684, 900), 420, new("電池を入れる所が、空っぽだ。", "An empty battery slot."));
        return new SceneObject("Robot").With(
            Button("RobotBody", Sounds.TouchMetal, Art.Area(528, 620, 312, 350)).Pops(new("カーン", "CLANG!"), out var clang, 150),
            Button("RobotHead", Sounds.TouchMetal, Art.Area(528, 400, 312, 220)).Triggers(talk),
            Bay("AttachBatteryRobot1", 536, "left-battery", talk, empty),
            Bay("AttachBatteryRobot2", 692, "right-battery", talk, empty),
            awake, talk, snore, empty, clang);
    }

    /// <summary>
    /// Both bays are 140 wide, so the left one runs from 536 to 676 and leaves 16 before the right
    /// one starts at 692.
    /// </summary>
    private static SceneObject Bay(string flag, float left, string battery, SceneObject talk, SceneObject empty)
    {
        var bay = Socket(flag, Use.Up("Battery"), Art.Area(left, 970, 140, 152), Art.Thing(battery), takeBack: true)
            .RefusalSounds(Sounds.TouchMetal).OnRefusal(empty).Triggers(talk);
        // Taking a battery out cuts short a speech that is under way, and then the refresh closes
        // the mouth. This relies on the socket having a child named Battery.
        bay.Child("Battery")!.Calls(talk.Require<DTRobotMovieGimmick>().SkipKill).Refreshes();
        return bay;
    }

    /// <summary>The speech takes no touches away, and leaves <paramref name="awake"/> showing when it ends.</summary>
    private static SceneObject Talk(SceneObject awake)
    {
        var line = Speech.Layer("line-1");
        // The balloon and its line share one CanvasGroup, so they can be faded together.
        var balloon = Speech.Pivot(776, 380, Speech.Layer("balloon"), line).With(new CanvasGroup());
        var voice = new SceneObject("Voice").Hidden().With(balloon);
        var clank = SoundWords.At(Art.Point(880, 470), 240, new Words("ガコン", "CLANK!"));

        // One round lasts as long as a balloon and its pause, so the beeps keep time with them.
        var waves = Art.Layer("voice").Scaled(0);
        // The timed steps add up to 2 + 10 × 0.25 + 0.5 = 5 seconds. The count of yoyo loops is
        // even, so the waves are back at scale 1 before they vanish.
        var chatter = Movie(
                "Chatter",
                Motion.ScaleTo(waves, 0, 0),
                Motion.Wait(2),
                Sound(Sounds.RobotVoice),
                Motion.ScaleTo(waves, 1, 0),
                Motion.ScaleTo(waves, 1.06f, 0.25f).Repeat(10, LoopType.Yoyo),
                Motion.ScaleTo(waves, 0, 0),
                Motion.Wait(0.5f))
            .Set<DTMovieGimmick>(movie => movie.loop = true).Hidden().With(Art.Layer("antenna"), waves);

        // The speech sheet must hold sprites line-1 to line-8, which are handed over in that
        // order.
        return Named("RobotTalks", new DTRobotMovieGimmick
        {
            pause = false,
            hideViewUI = false,
            openMouse = awake,
            robotVoice = voice,
            robotVoiceBalloon = balloon,
            robotVoiceText = line,
            openMouseMovie = chatter.Require<DTMovieGimmick>(),
            openOnomatopoeia = clank.Require<OnomatopoeiaGimmick>(),
            openMouseAudio = Sounds.PowerOn,
            robotVoices = [.. Enumerable.Range(1, 8).Select(number => Speech.Sprite($"line-{number}"))],
        }).Hidden().With(chatter, voice, clank);
    }
}
