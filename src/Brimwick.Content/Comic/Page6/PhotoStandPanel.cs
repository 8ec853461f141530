/*
 * Builds the photo stand, a lock in two stages. Taking out the screw clears AttachPhotoStandScrew
 * and lets the cover fall, which bares the dials. Each turn of a dial tries the unlocker, and 6,
 * 3, 9 sets UnlockPhotoStandDial, puts the dials' flags back to 0 and plays the shutter's opening.
 * The photo behind it can then be taken.
 */
using DT;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>A photo behind a shutter, and three dials behind a screwed cover.</summary>
internal static class PhotoStandPanel
{
    /// <summary>
    /// Shared by the dials and the fixed answer, so that the digits stay in place when one replaces
    /// the other.
    /// </summary>
    private const float DialSpacing = 72;
    private static readonly Sheet Art = ComicPage.Sheet("page6/photo-stand");

    public static ComicPanel Build()
    {
        var shutter = Art.Pivot(207, 1004, Art.Thing("shutter"));
        var rattle = SoundWords.At(Art.Point(350, 1010), 140, new Words("シャッ", "SHUNK!"));
        var opening = Movie(
            "ShutterOpens",
            Motion.Wait(0.5f),
            Sound(Sounds.Slide),
            Cue(rattle),
            Motion.ScaleTo(shutter, 1, 0, 0.5f).Ease(Ease.InBack)).Refreshes();

        // A finished game keeps the dials' flags at 0, so the opened lock shows its answer as a fixed picture.
        var unlocker = Unlocker("UnlockPhotoStandDial", [("PhotoStandDials1", "6"), ("PhotoStandDials2", "3"), ("PhotoStandDials3", "9")])
            .Writes(("PhotoStandDials1", "0"), ("PhotoStandDials2", "0"), ("PhotoStandDials3", "0")).Plays(opening);
        // All three dials try the same unlocker, so they can be set in any order. Once it is open
        // they refuse touches, which keeps their flags at 0. The query is lazy: going through it
        // twice would build a second set of dials.
        var dials = Enumerable.Range(0, 3).Select(index =>
            Dial($"PhotoStandDials{index + 1}", Art.Area(310, 1112, 68, 86), Digits())
                .At(index * DialSpacing, 0).RefusedWhen("UnlockPhotoStandDial").Tries(unlocker));

        var cover = Art.Thing("cover");
        // The drop and the tilt run together after the wait, so the clink comes at 0.65 + 0.35 = 1
        // second.
        var coverFalls = Movie(
            "CoverFalls",
            Motion.Wait(0.65f),
            Motion.MoveBy(cover, 20, -170, 0.35f).Ease(Ease.InQuad),
            Motion.RotateBy(cover, -14, 0.35f).Joined(),
            Sound(Sounds.Clink)).Refreshes();

        // Later children lie on top: the shutter covers the photo, the cover lies over the dials,
        // and the screw over the cover.
        return new("PhotoStand", [(32, 970), (575, 954), (560, 1248), (32, 1248)], new SceneObject("PhotoStand").With(
            Art.Layer("backdrop"),
            Button("Cactus", Sounds.Boing, Art.Area(40, 1084, 64, 126))
                .Triggers(SoundWords.At(Art.Point(100, 1040), 120, new Words("チクッ", "OUCH!")).As(out var ouch)),
            Pickup("Photo", Art.Thing("photo")),
            HiddenWhen(["UnlockPhotoStandDial"], Prop(shutter, Sounds.Rattle, 2)),
            HiddenWhen(["UnlockPhotoStandDial"], new SceneObject("Dials").With(dials)),
            ShownWhen(["UnlockPhotoStandDial"], [.. "639".Select((digit, index) =>
                new SceneObject("Answer").At(index * DialSpacing, 0).With(Art.Layer($"digit-{digit}")))]),
            ShownWhen(["AttachPhotoStandScrew"], Prop(cover, Sounds.TouchMetal, 2)),
            Screw("AttachPhotoStandScrew", Use.Up("DriverPlus"), Art.Thing("screw")).Plays(coverFalls),
            unlocker, opening, coverFalls, rattle, ouch));
    }

    private static IEnumerable<SceneObject> Digits() => Enumerable.Range(0, 10).Select(digit => Art.Layer($"digit-{digit}"));
}
