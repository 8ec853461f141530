using Brimwick.Content.Shell;
using static Brimwick.Content.Comic.ComicItems;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

internal static class Page4Items
{
    public static StoryItem[] All(ComicStage stage) =>
    [
        Plain("Battery", "battery", new("電池", "Battery")) with { MoreIcons = [Sheet.Item("battery").Layer("item")] },
        Powered("TVRemote", "tv-remote", new("テレビのリモコン", "TV remote")),
        Plain("CarController", "car-controller", new("車のコントローラー", "Car controller")),
        Plain("RoadParts", "road-parts", new("道路のパーツ", "Piece of road")),
        Powered("Car", "car", new("ラジコンカー", "Toy car")),
        Plain("BBBottle", "bb-bottle", new("おもちゃの弾", "Pellets")),
        Gun(),
        Plain("Key2", "key2", new("星のカギ", "Star key")),
        ToyBox(stage),
    ];

    /// <summary>An item with a bay that a battery goes into, and comes out of, in its close-up.</summary>
    /// <param name="id">The item's ID, which also ends the name of its battery's flag.</param>
    /// <param name="file">Its art file.</param>
    /// <param name="name">Its name.</param>
    /// <param name="behind">Makes what is drawn behind it.</param>
    public static StoryItem Powered(string id, string file, Words name, Func<Sheet, SceneObject>? behind = null)
    {
        var (art, flag) = (Sheet.Item(file), $"AttachBattery{id}");
        var icon = Body().With(ShownWhen([flag], art.Layer("battery")));
        var closeUp = Body();
        var bay = Socket(flag, Use.Up("Battery"), art.Area(30, 30, 540, 540), art.Thing("battery"), takeBack: true)
            .Needs(Use.Keep("Battery")).Rattles(closeUp.Children[^1], Sounds.TouchPlastic).Refreshes();
        bay.Child("Battery")!.Refreshes();
        return new(id, name, icon, closeUp.With(bay));

        SceneObject Body() => new SceneObject(id).With(behind is null ? [art.Layer("item")] : [behind(art), art.Layer("item")]);
    }

    private static StoryItem Gun()
    {
        var art = Sheet.Item("gun");
        var icon = new SceneObject("Gun").With(art.Layer("item"), ShownWhen(["AttachGunBB"], art.Layer("pellets")));
        var closeUp = new SceneObject("Gun").With(
            art.Layer("item").As(out var gun),
            Socket("AttachGunBB", Use.Up("BBBottle"), art.Area(30, 70, 550, 460), art.Layer("pellets"))
                .Set<EG.AttachItemGimmick>(hopper => hopper.attachAudio = Sounds.Pour)
                .Needs(Use.Keep("BBBottle")).Rattles(gun, Sounds.TouchPlastic).Refreshes());
        return new("Gun", new("おもちゃの光線銃", "Toy gun"), icon, closeUp);
    }

    /// <summary>It holds page 5 and, under that, the puzzle cube; with the cube taken it is put away.</summary>
    private static StoryItem ToyBox(ComicStage stage)
    {
        var art = Sheet.Item("toy-box");
        var icon = new SceneObject("ToyBox").With(HiddenWhen(["UnlockBox"], art.Layer("item")), ShownWhen(["UnlockBox"], art.Layer("open")));
        var closeUp = new SceneObject("ToyBox").With(
            ShownWhen(
                ["UnlockBox"],
                art.Layer("open"),
                ShownWhen([("UnlockedPage", "4")], Inside("items/puzzle-cube#item")),
                ShownWhen(
                    [("UnlockedPage", "5")],
                    Pickup("PuzzleCube", Inside("items/puzzle-cube#item")).Discards("ToyBox").ShowsCloseUp("ToyBox")),
                stage.PagePickup(5, Inside("comic/page-get#page-5").At(art.Point(280, 230)).Turned(8)),
                art.Layer("open-front")),
            HiddenWhen(
                ["UnlockBox"],
                Button("ToyBoxLock", Sounds.Unlock, art.Thing("item").As(out var box))
                    .Needs(Use.Up("Key2")).Rattles(box).Writes("UnlockBox").Refreshes()));
        return new("ToyBox", new("おもちゃ箱", "Toy box"), icon, closeUp);

        SceneObject Inside(string sprite) =>
            new SceneObject("Inside").At(art.Point(350, 250)).Sized(250, 250).With(new Image(Art.Get(sprite)) { PreserveAspect = true });
    }
}
