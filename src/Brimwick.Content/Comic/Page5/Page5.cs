/*
 * Builds the fifth comic page as one panel with touchable areas, sound words and captions laid
 * over a backdrop. Robot and RocketPoster add their own objects and draw from the same Art sheet.
 */
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>One splash panel: the robot, asleep until it has two batteries, and the poster that hides the second.</summary>
internal static class Page5
{
    public static Sheet Art { get; } = ComicPage.Sheet("page5/robot");

    /// <summary>
    /// Arguments are evaluated from left to right, so the out variables wow, blocks, flump and
    /// clank are filled by the objects above before the last line adds them to the scene.
    /// </summary>
    public static ComicPage Build(ComicStage stage) => new(
        new ComicPanel("Splash", [(32, 32), (992, 32), (992, 1248), (32, 1248)], new SceneObject("Splash").With(
            Art.Layer("backdrop"),
            Button("Rug", Sounds.TouchCloth, Art.Area(400, 1104, 580, 124)).Pops(new("フカッ", "FLUMP"), out var flump, 200),
            Button("Blocks", Sounds.TouchWood, Art.Area(894, 930, 86, 148))
                .Triggers(Captions.At(Art.Point(700, 352), 420, new(
                    "つみ木だ。\n今は遊んでいられない。", "Toy blocks.\nNo time to play just now.")).As(out var blocks)),
            Button("RobotArms", Sounds.TouchMetal, Art.Area(396, 790, 132, 210), Art.Area(840, 610, 136, 190))
                .Pops(new("ガシャン", "CLANK"), out var clank, 200),
            Prop(Art.Thing("mobile"), Sounds.Sparkle, 6),
            Prop(Art.Thing("child"), Sounds.Squeak)
                .PopsBareHanded(SoundWords.At(Art.Point(330, 660), 220, new Words("わあっ", "WOW!")).As(out var wow)),
            Pickup("Magazine", Art.Thing("magazine")),
            Robot.Build(),
            RocketPoster.Build(),
            wow, blocks, flump, clank)));
}
