/*
 * Builds the safe panel, in which four entered digits unlock a door that can then be opened and
 * shut. The knob sets PagerSafeboxDial, Enter feeds that digit to the code, and the code has the
 * unlocker check what was entered. Once UnlockSafeBox is set, the knob and Enter refuse and pass
 * their touches on to the door.
 */
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>A safe with a piece of road inside: turn the dial to a digit, press its middle, four times over.</summary>
internal static class SafePanel
{
    private static readonly Sheet Art = ComicPage.Sheet("page4/safe");

    public static ComicPanel Build()
    {
        // The shut side starts empty because the toggle needs it now, while the controls put into
        // it later need the toggle's door.Off.
        var (shut, handle) = (new SceneObject("Shut"), Art.Thing("handle"));
        var door = Toggle("OpenSafeBoxDoor", shut, Art.Thing("door-open"), Sounds.MetalDoor, Sounds.MetalDoor);
        var clunk = SoundWords.At(Art.Point(564, 500), 130, new Words("ガチャン", "CLUNK!"));
        var unlocker = Unlocker("UnlockSafeBox", [("InputSafeboxDial", "3794")]).Triggers(clunk).Swaps(door.Off);
        // Collects the digits under InputSafeboxDial, the key that the unlocker compares with
        // 3794, with one lamp for each of the four. The knob that supplies them has ten stops of
        // 36 degrees, a full turn.
        var code = CodeInput("InputSafeboxDial", "PagerSafeboxDial", [.. Enumerable.Range(1, 4).Select(lamp => Art.Layer($"lamp{lamp}"))]);

        // Once the code is in, the controls are only part of the door.
        shut.With(
            Art.Thing("door-shut"),
            handle,
            Knob("PagerSafeboxDial", 10, Art.Thing("up"), Art.Layer("dial"), new Vector3(0, 0, 36), Sounds.SafeDial)
                .WithBack(Art.Thing("down")).RefusedWhen("UnlockSafeBox").OnRefusal(door.Off),
            Button("Enter", null, Art.Thing("enter").As(out var enter)).With(Squash(enter))
                .RefusedWhen("UnlockSafeBox").OnRefusal(door.Off).Feeds(code),
            code.Checks(unlocker));
        var howTo = Captions.At(
            Art.Point(564, 476),
            290,
            new("矢印で数字を合わせて、\n赤いボタンで決定。全部で4けた。", "Four digits: turn to each with the\narrows, then press the red button."));
        // Until the unlocker has its code, a touch on the shut door shakes the handle and shows
        // howTo.
        door.Off.LockedBy(unlocker).Rattles(handle, reach: 2).OnRefusal(howTo);

        return new("Safe", [(400, 439), (720, 425), (728, 852), (416, 837)], new SceneObject("Safe").With(
            Art.Layer("backdrop"),
            Button("Coins", Sounds.Clink, Art.Area(486, 482, 60, 48)).Pops(new("ジャラッ", "JINGLE"), out var jingle, 100),
            Button("Shell", Sounds.TouchGlass, Art.Area(498, 600, 50, 40))
                .Triggers(Captions.At(Art.Point(564, 476), 290, new(
                    "きれいな貝がらだ。\n金庫の中の宝物みたい。", "A pretty shell, kept\nin the safe like treasure.")).As(out var shell)),
            Button("Marbles", Sounds.TouchGlass, Art.Area(566, 614, 52, 26))
                .Triggers(Captions.At(Art.Point(564, 476), 290, new(
                    "ビー玉が二つ。\n大事にしまってあるみたい。", "Two marbles,\nput away with care.")).As(out var marbles)),
            Button("Piggy", Sounds.Clink, Art.Area(574, 452, 82, 66))
                .Triggers(SoundWords.At(Art.Point(520, 470), 100, new("チャリン", "CLINK"), new("ブー", "OINK")).As(out var oink)),
            Pickup("RoadParts", Art.Thing("road")),
            door.Both,
            unlocker, clunk, oink, howTo, shell, marbles, jingle));
    }
}
