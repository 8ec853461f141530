/*
 * Builds the CD player, its cord and outlet, and the music that flashes its lamps. Flags lead
 * through it: AttachPlugEx puts the cord into the player, AttachPlugOutlet the plug into the wall,
 * OpenCDPort lifts the lid and AttachCD puts in the disc. The lid refuses to open without power
 * and the play button refuses without a disc, each with a caption that says why. Side builds the
 * parts that the music drives, and Power builds the cord in its stages.
 */
using Brimwick.Extra;
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The CD player. It needs a cord and a disc; then its two lamps flash in the order that the safe's inner box wants.</summary>
internal static class CDPlayer
{
    /// <summary>
    /// Measured from the player's own origin on the sideboard. The socket, its touch area and the
    /// plug in the wall follow this value, but the joined cord's last points are written out in
    /// Power and must be changed with it.
    /// </summary>
    private static readonly Vector3 Outlet = new(41, 34, -23);

    public static void Furnish(Bedroom room)
    {
        var spot = room.Place(nameof(CDPlayer), Wall.East, x: 104, z: 24);
        var view = spot.View("CDPlayer", at: (9, Sideboard.Top + 18, 2), span: 88, pitch: 14, yaw: 8);

        // The same objects go to the gimmick and into the near view. A second call to Side would
        // make lamps that the music does not drive.
        var (left, right) = (Side(-1), Side(1));
        var music = new AudioMovieGimmick
        {
            speakerL = left.Speaker,
            speakerR = right.Speaker,
            lampL = left.Lamp,
            lampR = right.Lamp,
            soundL = left.Ring,
            soundR = right.Ring,
            cdMusic = Sounds.CDMusic,
        };
        var movie = Named("Music", music);
        var cap = Group(Slab(12, 5.5f, 2, Leaf.Shiny(), 2), Decal("room/clues#play", 5).At(0, 0, 1.1f)).At(0, 4.6f, 8);
        // The lid hangs 7.6 below its parent, which sits at 24.6. The hinge line therefore runs
        // along the top rim, and the lid's middle lands at 17, over the round tray that Model
        // draws there.
        var lid = Group(Ring(7.4f, 1.6f, Gold), Disc(7, 0.4f, Glass.Faded(0.3f)), Area(16, 15, 3)).At(0, -7.6f, 0);
        // The slot is the content behind the lid and takes the disc alone, not its case. A player
        // who holds CDCase gets a caption saying that the CD is still inside.
        var port = Hinged("OpenCDPort", (-140, 0, 0), (Sounds.LidOpen, Sounds.LidClose), Group(lid).At(0, 24.6f, 9),
            Slot("AttachCD", Use.Up("CD"), Area(15, 13, 1.5f).At(0, 16, 8.4f), CompactDisc.Model().At(0, 17, 8.1f))
                .OnRefusal(room.Holding("CDCase", room.Caption(new("CDは、まだケースに入ったままだ。", "The CD is still in its case.")))));

        // Play writes !OpenCDPort and refreshes the port, so the lid does not stay open over the
        // music. The small Phosphor light depends only on AttachPlugOutlet, so it shows power even
        // with no disc in.
        spot.Add(
            view.Entrance(72, 44, 26).At(4, Sideboard.Top + 20, 2),
            view.Near(
                Toy("Player", Sounds.TouchPlastic, Model()),
                left.Parts,
                right.Parts,
                ShownWhen(["AttachPlugOutlet"], Ball(1, Phosphor).At(-9.5f, 4.6f, 7.6f)),
                port.RefusedWhen("!AttachPlugOutlet").Jiggles(Sounds.TouchPlastic)
                    .OnRefusal(room.Caption(new("電気が来ていないみたい。", "It has no power."))),
                movie,
                Button("Play", Sounds.Beep, cap, Area(15, 9, 5).At(0, 4.4f, 9)).RefusedWhen("!AttachCD").Jiggles(Sounds.TouchPlastic)
                    .OnRefusal(room.Caption(new("CDが入っていないから、何も鳴らない。", "There's no CD in it,\nso nothing plays.")))
                    .Writes("!OpenCDPort").Plays(movie).Calls(music.StopMusic).Refreshes(port),
                Power()).At(0, Sideboard.Top, 0));

        // This hint ends with AttachPlugOutlet, and the next one needs that same flag, so the two
        // never apply together.
        room.Hint("Plug", ["GetPowerCord", "!AttachPlugOutlet"],
            new("コードがなくて動かない機械が、あったよね。", "One machine in this room\nhas no cord."),
            new("電源コードをCDプレーヤーの\n右下の差しこみ口に使い、\nプラグをタップして\nコンセントにつなごう。",
                "Use the cord on the socket at the CD player's lower right, then tap the plug to put it into the outlet."),
            "room/items/power-cord");
        room.Hint("InsertCD", ["GetCD", "AttachPlugOutlet", "!AttachCD"],
            new("電気は通ったね。何か聴いてみよう。", "The player has power now. Let's listen to something."),
            new("プレーヤーの真ん中の\n丸いフタを開けてCDを入れ、\n緑のボタンを押そう。",
                "Open the round lid in the player's middle, put the CD in and press the green button."),
            "room/items/cd#item");
    }

    /// <summary>
    /// Modelled with its prongs pointing up along y. Power lays it down for both places where it is
    /// shown.
    /// </summary>
    private static SceneObject Plug() =>
        Group(Box(5, 5, 3, White, round: 1.2f), Each([-1.1f, 1.1f], x => Box(0.7f, 3, 0.4f, Silver).At(x, 3.8f, 0)));

    /// <summary>
    /// Shows the cord in three stages. At first there is only the socket, which takes PowerCord;
    /// with AttachPlugEx set, a loose plug lies in front; with AttachPlugOutlet set as well, the
    /// cord runs up to the wall.
    /// </summary>
    private static SceneObject Power()
    {
        // Has two touch areas, one around the loose plug and one over the outlet, so a tap on
        // either end joins them. The outlet's area is 14 by 17 against a plate of 11 by 14, which
        // makes it easier to hit.
        var plugIn = Button("Plug", Sounds.PowerOn,
                Tube(0.7f, Mint, (31, 4, 3), (36, 1, 8), (44, 0.8f, 6), (41, 1.2f, 12)),
                Plug().Lying(160).At(40, 1.6f, 15),
                Area(13, 10, 12).At(40, 3, 14),
                Area(14, 17, 4).At(Outlet))
            .Writes("AttachPlugOutlet").Refreshes();
        return Group(
            Toy(
                "Outlet",
                Sounds.TouchPlastic,
                Slab(11, 14, 1.4f, White, 2),
                Each([-1.4f, 1.4f], x => Box(0.9f, 3.4f, 0.2f, Ink.Uninked()).At(x, 0, 0.75f))).At(Outlet),
            Group(Slab(7, 7, 4, Silver), Disc(1.8f, 4.2f, Ink), Decal("room/clues#bolt-mark", 6).At(0, 7, 1)).At(30, 4.5f, 2),
            Slot(
                "AttachPlugEx",
                Use.Up("PowerCord"),
                Area(11, 15, 8).At(30, 7, 3),
                Box(4.4f, 4.4f, 3, Night, round: 1).At(30, 4.5f, 5)).Refreshes(),
            ShownWhen(["AttachPlugEx", "!AttachPlugOutlet"], plugIn),
            ShownWhen(["AttachPlugOutlet"],
                Tube(0.7f, Mint, (31, 4, 5), (37, 1, 2), (42, 4, -12), (41, 20, -19), (41, 32, -20)),
                Plug().Lying().At(Outlet + new Vector3(0, 0, 3))));
    }

    /// <summary>
    /// Builds one speaker with its lamp; side is -1 for left and 1 for right, and sets x to -18 or
    /// 18. Parts holds the whole group for placing, while the other three are handles into that
    /// group for the music to drive.
    /// </summary>
    private static (SceneObject Parts, SceneObject Speaker, SceneObject Lamp, SceneObject Ring) Side(int side)
    {
        var speaker = Group(Disc(6.6f, 1, Charcoal), Ring(6.6f, 1.2f, Silver), Ball(2.4f, Steel).Scaled(1, 1, 0.6f).At(0, 0, 0.5f))
            .At(18 * side, 11, 7.6f);
        // Starts hidden, as the lamp does, because it belongs to the music and not to the player
        // at rest.
        var ring = Ring(1.3f, 0.3f, White.Glowing().Uninked()).At(18 * side, 11, 11).Intangible().Hidden();

        // The lamp's own glow fades in a blink; the star on it stays for the whole flash, so that the order can be read.
        var lamp = Ball(7, White.Glowing().Uninked()).With(Star(5, 0.5f, White.Glowing()).At(0, 0, 1.2f))
            .At(18 * side, 23.5f, 8).Intangible().Hidden();
        // The turn is 0 for the right side and 180 for the left, so each arrow points outward. It
        // lies just behind the lamp at the same spot, and so marks the side while the lamp is
        // hidden.
        var pointer = Cutout("M-2.4 -3 L3 0 L-2.4 3Z", 1.2f, side < 0 ? Mint : Gold).Turned(90 - 90 * side).At(18 * side, 23.5f, 7.6f);
        return (Group(speaker, ring, pointer, lamp), speaker, lamp, ring);
    }

    /// <summary>
    /// The case is 15 deep and centred, which puts its front at z = 7.5. The tray, speakers, lid
    /// and button are placed from about that depth outward, so a change of depth must move them
    /// too.
    /// </summary>
    private static SceneObject Model() => Group(
        Shadow(62, 22, corner: 5).At(2, 0, 1),
        Box(54, 29, 15, Coral.Shiny(), round: 3).At(0, 14.5f, 0),
        Disc(7, 0.6f, Charcoal).At(0, 17, 7.5f),
        Disc(1, 1.2f, Silver).At(0, 17, 7.8f),
        Tube(1.1f, Silver, (-17, 28, 0), (-15, 35, 0), (0, 36, 0), (15, 35, 0), (17, 28, 0)));
}
