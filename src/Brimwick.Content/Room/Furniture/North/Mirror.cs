using DT;
using EG;
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The mirror: screwed to the wall at first, then held up at the four places that page 7 shows.</summary>
internal static class Mirror
{
    private const string ID = "Mirror";
    private const float Height = 160;

    private static readonly Words[] Places =
        [new("かけ時計", "wall clock"), new("ロケットのポスター", "rocket poster"), new("テレビ", "TV"), new("窓", "window")];

    public static void Furnish(Bedroom room)
    {
        var spot = room.Place(ID, Wall.North, x: 108);
        var view = spot.View(ID, at: (0, Height, 2), span: 85, pitch: 2, yaw: -6);
        spot.Add(
            view.Entrance(64, 52, 12).At(0, Height, 3),
            view.Near(
                Disc(17, 0.1f, Paint(0xb4e3da).Even().Uninked()),
                Each([-23, 23], x => Disc(0.8f, 0.3f, Ink).At(x, 0, 0)),
                Pickup(ID, WallShadow(41, 41).At(2, -2, 0), Model().At(0, 0, 1.6f))
                    .RefusedWhen("AttachScrewMirror1", "AttachScrewMirror2").Jiggles(Sounds.TouchGlass)
                    .OnRefusal(room.Caption(new("鏡は、ネジで壁に留めてある。", "The mirror is screwed to the wall."))),
                Repeat(2, i => Screw($"AttachScrewMirror{i + 1}", Use.Keep("DriverPlus"),
                    Group(Props.ScrewHead(2.4f, crossed: true), Area(10, 10, 3)).At(46 * i - 23, 0, 2.2f), reach: 0.3f))).At(0, Height, 0));

        var mirror = Model();
        var sides = States("FlipMirror", Sounds.Whoosh, Sounds.Whoosh).Moving(
            [Motion.RotateTo(mirror, new Vector3(0, 180, 0), 0.5f).Ease(Ease.OutBack)],
            [Motion.RotateTo(mirror, Vector3.Zero, 0.5f).Ease(Ease.OutBack)]);
        room.Item(ID, new("鏡", "Mirror"), "room/items/mirror#item",
            Button("FlipMirror", null, mirror, sides.Both, Group("Turn", Decal("room/marks#turn", 9), Area(11, 11, 2)).At(20, -18, 0))
                .Swaps(sides.Off).Turned(-6, 10, 0), fill: 0.9f);
        AddHints(room);
    }

    /// <summary>
    /// One of the four places. With the mirror in hand and page 7 read, a touch on <paramref name="area"/> shows its pattern
    /// until the next touch or move; any other touch goes on to the gimmick <paramref name="otherwise"/>.
    /// Put it straight into the view's <see cref="CloseView.Near"/>, unmoved.
    /// </summary>
    public static SceneObject Place(Bedroom room, int number, CloseView view, SceneObject area, SceneObject otherwise)
    {
        var (tally, counted) = Tally(number);
        var held = Group(Model(), Decal($"room/mirror-patterns#pattern{number}", 32, glows: true).At(0, 0, 1.3f), tally)
            .Scaled(1.7f).At(0, -90, 0);
        var pair = Toggle("", area, view.Held(held, Area(120, 120, 1)), Sounds.Sparkle, Sounds.Whoosh).Moving(
            [Motion.MoveTo(held, 0, -4, 0.45f).Ease(Ease.OutBack)], [Motion.MoveTo(held, 0, -90, 0)]);
        (pair.Off.Name, pair.On.Name) = ($"SW__MirrorPlace{number}", $"SW__MirrorHeld{number}");
        var all = Unlocker("UnlockUseMirrorAll", ["FirstUseMirror1", "FirstUseMirror2", "FirstUseMirror3", "FirstUseMirror4"]);
        all.Require<UnlockerGimmick>().unlockAudio = Sounds.Right;

        // Held up before page 7 is read, the mirror says what its back already shows: the mended page comes first.
        var notYet = Relay("MirrorNotYet").Needs(Use.Keep(ID)).RefusedWhen("UnlockPage7").Triggers(room.Caption(new(
            "まだ何も映らない。裏の絵を見ると、\nやぶれたページを直したら使えそう。",
            "Nothing in it yet. Its back shows\nthe torn page must be mended first.")))
            .OnRefusal(otherwise);

        // Only the first look from a place counts, and only that one lights its star with a chime; a second look just shows.
        var pop = Movie("Counted", Sound(Sounds.Clink), Motion.ScaleTo(counted, 0, 0.4f).From().Ease(Ease.OutBack));
        var count = Relay($"CountMirror{number}").RefusedWhen($"FirstUseMirror{number}")
            .Writes($"FirstUseMirror{number}").Refreshes(tally).Plays(pop, pause: false).Tries(all);
        Answers.LaidOver(pair.Off).RefusedWhen("!UnlockPage7").Needs(Use.Keep(ID)).OnRefusal(notYet).Triggers(count);
        return Group(pair.Both, all, notYet, count, pop);
    }

    /// <summary>
    /// A tab under the held mirror with a star for each place that has counted, lit so that it shows in the dark too.
    /// Also the star of place <paramref name="number"/>.
    /// </summary>
    private static (SceneObject Tally, SceneObject Counted) Tally(int number)
    {
        SceneObject[] stars = [.. Enumerable.Range(1, 4).Select(_ => Star(1.8f, 0.5f, Gold.Glowing()).At(0, 0, 0.5f))];
        var tally = Group(
            Slab(19, 5, 1, Night, 2),
            Group(Enumerable.Range(1, 4).Select(place => Group(
                Disc(1.2f, 0.4f, Steel).At(0, 0, 0.5f),
                ShownWhen([$"FirstUseMirror{place}"], stars[place - 1])).At(4.6f * place - 11.5f, 0, 0)))).At(0, -21, 0.6f);
        return (tally, stars[number - 1]);
    }

    private static void AddHints(Bedroom room)
    {
        room.Hint("TakeMirror", ["GetDriverPlus", "!GetMirror"],
            new("壁の鏡は、十字のネジで留めてあるね。", "The mirror is held to the wall by cross-head screws."),
            new("プラスドライバーで左右のネジを外して、鏡を取ろう。拡大してタップすると、裏も見られるよ。",
                "Undo both screws with the cross-head screwdriver and take the mirror. Tap it in its close-up to see the back."),
            "room/items/mirror#item");
        foreach (var (index, place) in Places.Index())
        {
            int number = index + 1;
            room.Hint($"Mirror{number}", ["GetMirror", "UnlockPage7", $"!FirstUseMirror{number}"],
                new($"7ページ目の「{number}」のコマでは、どこに鏡をかざしていたかな？", $"Where is the mirror held in panel {number} of page 7?"),
                new($"鏡を選んで、この部屋の{place.Jp}をタップしよう。映った図を覚えておいてね。",
                    $"Select the mirror and tap the {place.En} in this room. Remember the picture it shows."),
                $"room/mirror-patterns#pattern{number}");
        }
    }

    private static SceneObject Model() => Group(
        Slab(53, 7, 1, Brass, 3.4f),
        Disc(17, 2, Paint(0xd8f1f4).Even()),
        Ring(17.5f, 3.6f, Brass),
        Each([-5, 1], x => Box(1.8f, 18 + x, 0.1f, White.Even().Uninked()).Turned(-45).At(x, -x, 1.05f)),
        Decal("room/items/mirror#back", 32).Turned(0, 180, 0).At(0, 0, -1.1f));
}
