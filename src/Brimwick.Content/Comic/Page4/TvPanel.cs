/*
 * Builds the TV panel, where one touch with the remote switches the set on and gives the battery
 * back. FirstSwichOnTV serves both as the record of that pickup and as the sign that the TV is on,
 * which this panel and the mirror panel read. Without the remote in hand, or with no battery in
 * it, the touch shows noSwitch.
 */
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>A TV that faces the next panel. Once it is on, the remote is put down and its battery comes back.</summary>
internal static class TvPanel
{
    private static readonly Sheet Art = ComicPage.Sheet("page4/tv");

    /// <summary>
    /// The stage is needed to refresh the whole page, as the beam and the digits in the mirror
    /// panel also depend on this switch.
    /// </summary>
    public static ComicPanel Build(ComicStage stage)
    {
        var noSwitch = Captions.At(Art.Point(280, 90), 400, new(
            "スイッチが見あたらない。\n電池の入ったリモコンがいる。", "There's no switch. It needs\na remote with a battery in it."));
        var turnedAway = Captions.At(Art.Point(280, 90), 400, new(
            "何か映っている。でも、画面は\nとなりのコマを向いている。", "Something is on, but the screen\nfaces the next panel."));
        var spent = Captions.At(Art.Point(280, 90), 400, new(
            "電池をぬいたリモコンだ。\nもう用はすんだ。", "The remote, its battery out.\nIt has done its job."));
        var zap = SoundWords.At(Art.Point(460, 200), 130, new Words("パッ", "ZAP!"));
        var switchOn = Movie("SwitchOn", Sound(Sounds.TVOn), Cue(zap));
        var meow = SoundWords.At(Art.Point(460, 270), 110, new("ニャー", "MEOW"), new("ゴロゴロ", "PURR"));
        // The remote's battery flag is cleared first, so that the battery does not count as still
        // inside the remote when it is handed over. Once the set is on, the Programme button
        // covers the same area and answers with turnedAway.
        return new("Tv", [(32, 32), (540, 32), (508, 410), (32, 430)], new SceneObject("Tv").With(
            Art.Layer("backdrop"),
            Button("Picture", Sounds.TouchWood, Art.Area(52, 58, 82, 68)).Pops(new("ザブーン", "SPLASH!"), out var splash),
            Button("Stand", Sounds.TouchWood, Art.Area(116, 314, 310, 66)).Pops(new("コツン", "KNOCK"), out var tok),
            Button("Tapes", Sounds.TouchPlastic, Art.Area(136, 332, 84, 44)).Pops(new("カタッ", "CLACK"), out var clack),
            Button("Recorder", Sounds.TouchPlastic, Art.Area(284, 330, 120, 44)).Pops(new("ウィーン", "WHIRR"), out var whirr),
            Button("Cat", Sounds.Squeak, Art.Area(424, 304, 72, 104)).Triggers(meow),
            Pickup("Battery", "FirstSwichOnTV", Art.Area(144, 118, 270, 186).As(out var set))
                .RefusedWhen("!AttachBatteryTVRemote").Needs(Use.Up("TVRemote")).Rattles(set, Sounds.TouchPlastic).OnRefusal(noSwitch)
                .FirstWrites("!AttachBatteryTVRemote").Plays(switchOn).Calls(stage.RefreshPage),
            ShownWhen(
                ["FirstSwichOnTV"],
                Art.Layer("glow"),
                Art.Layer("remote"),
                Button("Remote", Sounds.TouchPlastic, Art.Area(40, 362, 92, 58)).Triggers(spent),
                Button("Programme", Sounds.TouchPlastic, Art.Area(144, 118, 270, 186)).Triggers(turnedAway)),
            switchOn, zap, meow, noSwitch, turnedAway, spent, splash, clack, whirr, tok));
    }
}
