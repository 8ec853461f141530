/*
 * Registers the TV remote and lets a battery be used up on it in its close-up. Filling the slot
 * sets AttachBatteryTVRemocon, which shows the battery on the model, adds it to the refreshed icon
 * and ends the hint. Model is also open to other classes that need the remote's shape.
 */
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The TV's remote control, which lacks its battery.</summary>
internal static class Remote
{
    public const string ID = "TVRemocon";

    public static void Stock(Bedroom room)
    {
        // Held in a local because the same object is both drawn and handed to the slot.
        var remote = Model();
        // The battery and a glowing bulb form one group, so they appear together. The bulb lands
        // at -5.4 + 16.4 = 11, near the remote's upper end at 12, and the battery shares the bay's
        // centre at y = -5.4.
        var battery = Group(Props.Battery().Scaled(0.8f).Turned(90), Ball(0.8f, Phosphor).At(0, 16.4f, 0)).At(0, -5.4f, 1.6f);
        var icon = Group(
            Ui.Picture("items/tv-remote#item"),
            ShownWhen(["AttachBatteryTVRemocon"], Ui.Picture("items/tv-remote#battery").At(0, -113)));
        room.Item(ID, new("テレビのリモコン", "TV remote"), icon,
            Group(remote, Slot("AttachBatteryTVRemocon", Use.Up("Battery"), Area(11, 25, 6), battery, remote).Refreshes(icon))
                .Turned(-10, 20, -14),
            fill: 0.84f);
        // The condition stands for work still to be done: the remote stays among the items until
        // UnlockPhotoStand is set.
        room.PutAway(ID, "!UnlockPhotoStand");

        room.Hint("PowerRemote", ["GetBattery", "GetTVRemocon", "!AttachBatteryTVRemocon"],
            new("電池が入っていない持ち物はないかな？", "Is one of your things\nmissing a battery?"),
            new("リモコンを拡大し、電池を選んでからリモコンをタップしよう。", "Look at the remote up close,\nselect the battery and tap\nthe remote."),
            "items/tv-remote#item");
    }

    /// <summary>24 long, facing +z.</summary>
    public static SceneObject Model() => Group(
        Slab(9.5f, 24, 2.6f, Steel, 2.4f),
        Disc(1.4f, 0.8f, Coral).At(-2.2f, 8.4f, 1.5f),
        Slab(3, 2.4f, 0.8f, Mint, 0.6f).At(2, 8.4f, 1.5f),
        Repeat(6, i => Slab(1.9f, 1.5f, 0.8f, i == 5 ? Gold : Paper, 0.4f).At(i % 3 * 2.6f - 2.6f, 4.8f - i / 3 * 2.4f, 1.5f)),
        Props.BatteryBay().Scaled(0.85f).Turned(90).At(0, -5.4f, 1.3f));
}
