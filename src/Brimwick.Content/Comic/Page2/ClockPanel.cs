/*
 * Builds the wall clock as a dial of twelve positions kept under PagerClock. ClockPagerUI gets the
 * pictures for both hands, four frames to each hour.
 */
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>The wall clock goes on an hour at each touch, and its hub shows a digit for every hour.</summary>
internal static class ClockPanel
{
    private const int Hours = 12;
    private static readonly Sheet Art = ComicPage.Sheet("page2/clock");

    public static ComicPanel Build()
    {
        // Both hands start on frame 3, the last of the four.
        var (longHand, shortHand) = (Art.Layer("minute-3"), Art.Layer("hour-0-3"));
        var frames = Enumerable.Range(0, 4).ToArray();
        // The short hand's 48 sprites lie hour by hour, at index hour * 4 + frame: hour-3-2 is
        // number 14.
        var hands = new ClockPagerUI
        {
            clockImage = longHand.Require<Image>(),
            clockDiffImage = shortHand.Require<Image>(),
            clockSprites = [.. frames.Select(frame => Art.Sprite($"minute-{frame}"))],
            clockDiffSprites = [.. Enumerable.Range(0, Hours).SelectMany(_ => frames, (hour, frame) => Art.Sprite($"hour-{hour}-{frame}"))],
        };

        return new("Clock", [(564, 32), (992, 32), (992, 446), (584, 469)], new SceneObject("Clock").With(
            Art.Layer("backdrop"),
            Dial("PagerClock", Hours, Art.Area(616, 74, 360, 346), hands, Sounds.Crank, longHand, shortHand)));
    }
}
