/*
 * Builds the window, where the scoop for the plant pot is picked up. The sky, cat, cactus and
 * curtain only react to touch and set no flags here.
 */
using DT;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>The night outside, and a scoop on the sill.</summary>
internal static class WindowPanel
{
    private static readonly Sheet Art = ComicPage.Sheet("page2/window");

    public static ComicPanel Build()
    {
        var star = Art.Layer("shooting-star");
        // Both moves are relative, so the second takes the star back in no time; without it each
        // play would start 110 further right and 56 lower.
        var wish = Scene("ShootingStar", [star], Motion.MoveBy(star, 110, -56, 0.5f), Motion.MoveBy(star, -110, 56, 0));
        return new("Window", [(32, 32), (540, 32), (560, 470), (32, 500)], new SceneObject("Window").With(
            Art.Layer("backdrop"),
            Button("Sky", Sounds.Sparkle, Art.Area(190, 90, 284, 134)).Plays(wish, pause: false),
            Button("Cat", Sounds.TouchGlass, Art.Area(344, 236, 80, 80))
                .Triggers(SoundWords.At(Art.Point(440, 220), 130, new Words("ニャー", "MEOW")).As(out var meow)),
            Button("Cactus", Sounds.Boing, Art.Area(408, 312, 68, 98))
                .Triggers(SoundWords.At(Art.Point(440, 290), 120, new Words("チクッ", "OUCH!")).As(out var ouch)),
            wish,
            Prop(Art.Thing("curtain"), Sounds.TouchCloth),
            Pickup("Scoop", Art.Thing("scoop")),
            meow, ouch));
    }
}
