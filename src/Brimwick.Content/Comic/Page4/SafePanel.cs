using MY;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>A safe whose dial is turned to each digit in turn, and pressed in the middle to enter it.</summary>
internal static class SafePanel
{
    private static readonly Sheet Art = Sheet.Page("page4/safe");

    public static ComicPanel Build()
    {
        var (down, handle) = (Art.Thing("down"), Art.Layer("handle"));
        var dial = Knob("PagerSafeboxDial", 10, Art.Thing("up"), Art.Layer("dial"), new Vector3(0, 0, 36), Sounds.SafeDial).With(down);
        dial.Require<BasePagerUI>().backBtn = new(BaseTouchAction.Touch, down.Add(new ETButton()));
        var code = CodeInput("InputSafeboxDial", "PagerSafeboxDial", [.. Enumerable.Range(1, 4).Select(lamp => Art.Layer($"lamp{lamp}"))]);
        var front = new SceneObject("Front").With(
            Art.Thing("door-shut"), handle, dial, code, Button("Enter", null, Art.Thing("enter")).RefusedWhen("UnlockSafeBox").Feeds(code));
        var inside = new SceneObject("Inside").With(Pickup("RoadParts", Art.Thing("road")), Art.Thing("door-open"));

        var door = Toggle("OpenSafeBoxDoor", front, inside, Sounds.MetalDoor, Sounds.DoorClose);
        var howTo = Captions.At(Art.Point(562, 480), 310, new(
            "暗証番号は4けた。\n数字を合わせて、まん中を押す。", "Four digits. Turn to each one\nand press the middle."));
        door.Off.RefusedWhen("!UnlockSafeBox").Rattles(handle, reach: 2).OnRefusal(howTo);
        var clunk = SoundWords.At(Art.Point(490, 480), 120, new Words("ガチャン", "CLUNK!"));
        var unlocker = Unlocker("UnlockSafeBox", [("InputSafeboxDial", "3794")]).Triggers(clunk).Swaps(door.Off);
        code.Tries(unlocker);

        return new("Safe", [(400, 439), (720, 425), (728, 852), (416, 837)], new SceneObject("Safe").With(
            Art.Layer("backdrop"),
            SoundWords.At(Art.Point(520, 470), 100, new Words("ブー", "OINK!")).As(out var oink),
            Button("PiggyBank", Sounds.Clink, Art.Area(574, 452, 80, 64)).Triggers(oink),
            door.Both, unlocker, clunk, howTo));
    }
}
