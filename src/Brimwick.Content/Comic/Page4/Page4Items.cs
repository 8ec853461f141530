using Brimwick.Content.Shell;
using EG;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

internal static class Page4Items
{
    public static StoryItem[] All(ComicStage stage) =>
    [
        ComicItems.Plain("Battery", "battery", new("電池", "Battery")) with { MoreIcons = [Sheet.Item("battery").Layer("item")] },
        Powered("FlashLight", "flash-light", new("懐中電灯", "Flashlight"), "beam"),
        Powered("TVRemote", "tv-remote", new("テレビのリモコン", "TV remote")),
        Powered("Car", "car", new("ラジコンカー", "Toy car")),
        ComicItems.Plain("CarController", "car-controller", new("車のコントローラー", "Car controller")),
        ComicItems.Plain("RoadParts", "road-parts", new("道路のパーツ", "Piece of road")),
        ComicItems.Plain("BBBottle", "bb-bottle", new("おもちゃの弾", "Toy pellets")),
        Gun(),
        ComicItems.Plain("Key2", "key2", new("星のカギ", "Star key")),
        ToyBox(stage),
    ];

    /// <summary>
    /// An item with a bay, where a battery goes in and comes out again in the close-up. The layers
    /// <paramref name="signsOfLife"/> show behind it while it has one.
    /// </summary>
    private static StoryItem Powered(string id, string file, Words name, params string[] signsOfLife)
    {
        var art = Sheet.Item(file);
        string flag = $"AttachBattery{id}";
        var icon = new SceneObject(id).With(Alive(), art.Layer("item"), ShownWhen([flag], art.Layer("battery")));
        var body = art.Layer("item");
        var bay = Socket(flag, Use.Up("Battery"), art.Area(20, 30, 560, 540), art.Thing("battery"), takeBack: true)
            .Rattles(body, Sounds.TouchPlastic).Refreshes();
        bay.Child("Battery")!.Refreshes();
        return new(id, name, icon, new SceneObject(id).With(Alive(), body, bay));

        SceneObject Alive() => ShownWhen([flag], [.. signsOfLife.Select(art.Layer)]);
    }

    private static StoryItem Gun()
    {
        var art = Sheet.Item("gun");
        var icon = new SceneObject("Gun").With(art.Layer("item"), ShownWhen(["AttachGunBB"], art.Layer("pellets")));
        var closeUp = new SceneObject("Gun").With(
            art.Layer("item").As(out var gun),
            Socket("AttachGunBB", Use.Up("BBBottle"), art.Area(30, 70, 550, 460), art.Layer("pellets"))
                .Set<EG.AttachItemGimmick>(hopper => hopper.attachAudio = Sounds.Pour)
                .Rattles(gun, Sounds.TouchPlastic).Refreshes());
        return new("Gun", new("おもちゃの銃", "Toy gun"), icon, closeUp);
    }

    /// <summary>
    /// It holds page 5 and, peeking out from under that, the puzzle cube; with the cube taken it is put away. Its icon
    /// shows the page while that is inside, and the cube once the page has been taken, so that the box asks for a second look.
    /// </summary>
    private static StoryItem ToyBox(ComicStage stage)
    {
        var (art, cubeArt) = (Sheet.Item("toy-box"), Sheet.Item("puzzle-cube"));
        FlagEqualGroup pageInside = ("UnlockedPage", "4");
        var icon = new SceneObject("ToyBox").With(
            HiddenWhen(["UnlockBox"], art.Layer("item")),
            ShownWhen(
                ["UnlockBox"],
                art.Layer("open"),
                ShownWhen([pageInside], art.Layer("page")),
                HiddenWhen([pageInside], Inside(cubeArt.Layer("item"))),
                art.Layer("open-front")));
        var cube = Inside(cubeArt.Thing("item"));
        var click = SoundWords.At(art.Point(490, 110), 220, new Words("パカッ", "CLACK!"));
        var unlocker = Unlocker(
            "UnlockBox",
            [],
            Use.Up("Key2"),
            art.Layer("open"),
            ShownWhen([pageInside], Inside(cubeArt.Layer("item"))),
            ShownWhen([("UnlockedPage", "5")], Pickup("PuzzleCube", cube).Discards("ToyBox").ShowsCloseUp("ToyBox")),
            stage.PagePickup(5, art.Thing("page")).Refreshes(),
            art.Layer("open-front"));
        var closeUp = new SceneObject("ToyBox").With(
            HiddenWhen(["UnlockBox"], Button("Lid", null, art.Thing("item").As(out var box)).LockedBy(unlocker).Rattles(box)),
            unlocker.Triggers(click).Refreshes(),
            click);
        return new("ToyBox", new("おもちゃ箱", "Toy box"), icon, closeUp);

        SceneObject Inside(SceneObject toy) => toy.At(art.Point(300, 205)).Scaled(0.6f);
    }
}
