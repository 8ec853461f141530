/*
 * Builds the photo stand on the wall shelf: a bolted cover over the number dials, and a shutter
 * that hides a key beside the photo. Removing the bolt clears the flag that shows the cover and
 * blocks the dials. Each dial then tries one shared unlocker, which compares all the dial flags
 * with Dials and also asks for AttachBatteryTVRemocon. When it succeeds, the toggle draws the
 * shutter up and brings out the key.
 */
using DT;
using EG;
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The photo stand. Behind its bolted cover are three dials, whose marks the TV shows in their numbers.</summary>
internal static class PhotoStand
{
    /// <summary>
    /// Left to right as they stand. A row's position gives its flag, PagerPhotoStand1 to
    /// PagerPhotoStand3, and its place on the front. The hint and the caption spell out the numbers
    /// and marks themselves, so they must be changed together with this.
    /// </summary>
    private static readonly (string Mark, string Count)[] Dials = [("star", "6"), ("moon", "2"), ("heart", "4")];

    public static void Furnish(Bedroom room)
    {
        var spot = room.Place(nameof(PhotoStand), Wall.East, x: 46, z: 12);
        var view = spot.View("PhotoStand", at: (0, Sideboard.Shelf + 23, 4), span: 68, pitch: 2);

        // The dials can be set in whatever order, since the whole set is compared on each try.
        // 6-2-4 alone does not open the stand while the remote has no battery.
        var unlocker = Unlocker("UnlockPhotoStand",
            [.. Dials.Select((dial, i) => (FlagEqualGroup)($"PagerPhotoStand{i + 1}", dial.Count)), "AttachBatteryTVRemocon"]);
        var shutter = Shutter();
        var key = Pickup("Key1", Tools.Key1().Scaled(1.1f).Turned(-75).At(-1, 4, 0), Area(10, 18, 3)).At(10, 0, 0);
        // The closed side is an empty group, because what hides the key is the shutter. It is
        // squashed to 0.04 of its height, and as its origin is its top edge, it seems to roll
        // upwards.
        var opening = Toggle("UnlockPhotoStand", Group(), key, Sounds.Slide)
            .Moving([Motion.ScaleTo(shutter, 1, 0.04f, 0.6f).Ease(Ease.OutCubic)], []);
        unlocker.Swaps(opening.Off);
        // AttachPhotoStandBolt is set while the bolt is still in, so the cover shows as long as
        // the flag holds. The bolt refreshes it for that reason.
        var cover = ShownWhen(
            ["AttachPhotoStandBolt"],
            Toy("Cover", Sounds.TouchMetal, Slab(36, 11.5f, 1, Silver, 2), Area(36, 12, 1)).At(0, 6.5f, 9.4f)
                .Triggers(room.Caption(new("カバーが、まん中の\n六角のボルトで留めてある。", "The cover is held on by\nthe six-sided bolt in its middle."))));
        // The dials lie at z 6, behind the cover at 9.4 and the bolt at 10. They refuse both while
        // the bolt is in and once the stand is open, so a solved setting can't be turned away.
        spot.Add(
            view.Entrance(48, 50, 20).At(0, Sideboard.Shelf + 24, 0),
            view.Near(
                Shadow(46, 18, corner: 3).At(2, 0, 0),
                Box(40, 21, 12, Pine, round: 1).At(0, 10.5f, 0),
                Group(Dials.Select((dial, i) => Group(
                    Decal($"room/clues#{dial.Mark}-mark", 6.5f).At(0, 9.8f, 0.2f),
                    DigitDial($"PagerPhotoStand{i + 1}", 9)
                        .RefusedWhen("AttachPhotoStandBolt", "UnlockPhotoStand").Tries(unlocker)).At(11.5f * i - 11.5f, 6.5f, 6))),
                cover,
                Bolt("AttachPhotoStandBolt", 2.6f).At(0, 6.5f, 10).Refreshes(cover)
                    .OnRefusal(room.Holding("Crank",
                        room.Caption(new("クランクはボルトに合うけど、持つところがなくて回せない。", "The crank fits the bolt, but\nwith no grip it can't be turned.")),
                        room.Holding("", room.Caption(new("ボタンかと思ったら、六角のボルトだ。\n指では回らない。", "Not a button, but a six-sided bolt.\nIt won't turn by hand."))))),
                Button("Marks", Sounds.TouchWood, Area(36, 8, 2).At(0, 16.3f, 6.6f))
                    .Triggers(room.Caption(new("星と月とハートのしるしが、横にならんでいる。", "A star, a moon and a heart,\nside by side."))),
                unlocker,
                Group(
                    Niche(36, 26, 5, Walnut, wall: 2.6f),
                    Decal("items/photo#item", 18.5f).At(-5, 0, 0.3f),
                    Toy("Shutter", Sounds.Rattle, shutter)
                        .Triggers(room.Caption(new("テレビの絵のシャッター。手では開かない。", "A shutter with a TV on it.\nIt won't open by hand."))),
                    opening.Both).At(0, 34, 0))
                .At(0, Sideboard.Shelf, 0));

        // Waits for the grip on the crank and the battery in the remote, as the bolt needs the
        // first and the dials the second.
        room.Hint("PhotoBolt", ["AttachPencilOnCrank", "AttachPhotoStandBolt", "AttachBatteryTVRemocon"],
            new("写真立てのカバーも、六角のボルトで留めてあるね。", "The photo stand's cover is held by a six-sided bolt too."),
            new("クランクを選んで、壁の棚の写真立てのボルトをタップしよう。えんぴつけずりに付けたままなら、取りもどしてね。",
                "Select the crank and tap the bolt on the photo stand on the wall shelf. If the crank is still on the sharpener, take it back."),
            "room/items/crank#item");
        // Takes over from the hint above once the bolt is out, and ends when the key is taken.
        room.Hint("PhotoDials", ["!AttachPhotoStandBolt", "AttachBatteryTVRemocon", "!GetKey1"],
            new("リモコンでテレビをつけて、マークの数を数えてみよう。", "Switch the TV on with\nthe remote, and count\nwhat you see."),
            new("星が6つ、月が2つ、\nハートが4つ。写真立ての\nダイヤルを 6・2・4 に\n合わせて、カギを取ろう。",
                "Six stars, two moons, four hearts. Set the photo stand's dials to 6-2-4 and take the key."),
            "room/clues#night-sky");
    }

    /// <summary>Hung from its top edge. The TV's picture on it says where the digits are.</summary>
    private static SceneObject Shutter() => Group(
        Repeat(5, i => Box(31, 4.2f, 0.6f, Silver).At(0, -2.1f - 4.2f * i, 0)),
        Decal("room/marks#tv", 14).At(0, -10.5f, 0.4f)).At(0, 10.5f, 2);
}
