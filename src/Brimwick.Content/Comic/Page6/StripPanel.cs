/*
 * Runs the picture puzzle, whose state is ten flags, Comic1 to Comic10, each holding the number of
 * the picture in that slot. The strip refuses touches until EraseInk is set; after that the player
 * swaps pictures, and each touch of a slot also tries the order. When all ten flags match
 * StoryOrder, MoveComic is set, the binding movie plays and the book can be taken. Pictures and
 * Strip also serve the book's close-up in Page6Items, which reads the same flags.
 */
using Brimwick.Main;
using DT;
using EG;
using MY;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>Ten pictures on a pinboard. In the order of their story they bind themselves into a book.</summary>
internal static class StripPanel
{
    private static readonly Sheet Art = ComicPage.Sheet("page6/strip");
    /// <summary>
    /// The picture number that each slot must hold: 3 in the first, 9 in the last. Keep it a full
    /// set of 1 to 10, because Pictures is built from it in sorted order and picture n is looked up
    /// at index n - 1. It must also stay above Pictures, since static initializers run from top to
    /// bottom.
    /// </summary>
    private static readonly int[] StoryOrder = [3, 7, 5, 10, 2, 8, 6, 4, 1, 9];

    /// <summary>
    /// In slot order, in rows of three, three and four; the index here matches the one in
    /// StoryOrder.
    /// </summary>
    private static readonly (float X, float Y)[] Places =
    [
        (173, 564), (303, 564), (433, 564),
        (173, 712), (303, 712), (433, 712),
        (108, 860), (238, 860), (368, 860), (498, 860),
    ];

    /// <summary>The pictures by their numbers.</summary>
    public static Sprite[] Pictures { get; } =
    [
        .. StoryOrder.Order().Select(number => ComicPage.Sheet("page6/strip-pictures").Sprite($"picture-{number}")),
    ];

    public static ComicPanel Build()
    {
        // The buttons get no sound of their own, because the strip's gimmick is given the sounds
        // for lifting and putting down.
        SceneObject[] lying = [.. Places.Select((place, i) =>
            Button($"Slot{i + 1}", null).At(ComicPage.Point(place)).With(new Image(Pictures[i]), new ETButton()))];
        // Every slot has a hidden, raised double at the same place and the same index.
        SceneObject[] lifted = [.. lying.Select((slot, i) => Lifted(i + 1).At(slot.LocalPosition))];
        SceneObject[] lifts = RowWords(new("ペリッ", "PEEL"), new("ヒョイ", "HUP!"), new("ペラッ", "FLIP"));
        SceneObject[] puts = RowWords(new("ペタッ", "PAT"), new("ピタッ", "SNAP"), new("ポン", "PLOP"));

        // One object is the point the pictures fly to, the thing that grows at the end of the
        // movie and the pickup itself.
        var book = Art.Thing("book");
        var binding = Binding(lying, book, SoundWords.At(Art.Point(460, 590), 190, new Words("ジャーン", "TA-DA!")).As(out var tada));
        // Gives pairs such as Comic1 = "3", Comic2 = "7" and, last, Comic10 = "9".
        FlagEqualListGroup inOrder = [.. StoryOrder.Select((picture, i) => (FlagEqualGroup)($"Comic{i + 1}", $"{picture}"))];
        var solved = Unlocker("MoveComic", inOrder, null, Pickup("ComicBook", book))
            .Set<UnlockerGimmick>(it => it.unlockAudio = Sounds.Right).Plays(binding);

        // The strip's own action on a slot is registered first, so the order is checked just after each swap.
        Array.ForEach(lying, slot => slot.Tries(solved));

        var ink = Art.Layer("ink");
        var blotted = Captions.At(Art.Point(310, 712), 480, new(
            "インクで絵がくっついている。\nなんとか消せないかな。", "The ink has stuck them all down.\nIf only it could be wiped away…"));
        // The four arrays run in parallel, so index i must mean the same slot in each. The doubles
        // are added after the slots so that a raised picture lies over its neighbours.
        var strip = Strip("Strip", new ComicGimmick
        {
            comics = [.. lying],
            comicRaises = [.. lifted],
            comicImages = [.. lying.Select(slot => slot.Require<Image>())],
            comicRaiseImages = [.. lifted.Select(slot => slot.Child("Picture")!.Require<Image>())],
            raiseAudio = Sounds.Peel,
            putAudio = Sounds.TouchPaper,
            raise1 = lifts[0].Require<OnomatopoeiaGimmick>(),
            raise2 = lifts[1].Require<OnomatopoeiaGimmick>(),
            raise3 = lifts[2].Require<OnomatopoeiaGimmick>(),
            put1 = puts[0].Require<OnomatopoeiaGimmick>(),
            put2 = puts[1].Require<OnomatopoeiaGimmick>(),
            put3 = puts[2].Require<OnomatopoeiaGimmick>(),
        }).With(lying).With(lifted).RefusedWhen("!EraseInk").Rattles(ink, Sounds.TouchCloth, 2).OnRefusal(blotted);

        // Picture numbers start at 1 and the array at 0: the first place shows picture 3, which is
        // Pictures[2].
        var imprints = ShownWhen(["MoveComic"], [.. StoryOrder.Zip(Places, (picture, place) =>
            Ui.Picture(Pictures[picture - 1]).At(ComicPage.Point(place)).Tinted(Rgba.White.WithAlpha(0.35f)))]);

        // The strip and the ink hide on different flags, so the pictures can be seen under the ink
        // and stay when it goes. The book is kept outside the strip, or it would vanish with it at
        // MoveComic.
        return new("Strip", [(32, 480), (599, 460), (576, 930), (32, 946)], new SceneObject("Pinboard")
            .With(
                Art.Layer("backdrop"),
                Button("Ruler", Sounds.TouchWood, Art.Area(50, 530, 44, 224)).Pops(new("ビィーン", "TWANG!"), out var twang, nudged: new(40, 0)),
                Button("InkBottle", Sounds.TouchGlass, Art.Area(522, 526, 64, 66)).Pops(new("チャポン", "SLOSH"), out var slosh),
                Button("BirdCard", Sounds.TouchPaper, Art.Area(508, 672, 66, 80)).Pops(new("ピヨピヨ", "CHEEP!"), out var cheep, nudged: new(-24, 0)),
                imprints)
            .With(HiddenWhen(["MoveComic"], strip), HiddenWhen(["EraseInk"], ink))
            .With(solved, binding, tada, blotted)
            .With(lifts).With(puts)
            .With(twang, slosh, cheep));
    }

    /// <summary>An object for a gimmick that shows the pictures in their saved order.</summary>
    public static SceneObject Strip(string name, BaseComicStrip strip)
    {
        // Each gimmick gets its own copy of the array, so a change to one leaves the shared
        // pictures alone.
        strip.comicSprites = [.. Pictures];
        (strip.comicFlagID1, strip.comicFlagID2, strip.comicFlagID3) = ("Comic1", "Comic2", "Comic3");
        (strip.comicFlagID4, strip.comicFlagID5, strip.comicFlagID6) = ("Comic4", "Comic5", "Comic6");
        (strip.comicFlagID7, strip.comicFlagID8, strip.comicFlagID9, strip.comicFlagID10) = ("Comic7", "Comic8", "Comic9", "Comic10");
        return Named(name, strip);
    }

    /// <summary>
    /// Build finds the image by the name "Picture", so renaming that child would make the lookup
    /// fail with a null reference.
    /// </summary>
    private static SceneObject Lifted(int slot) => new SceneObject($"Lifted{slot}").Turned(5).Scaled(1.08f).Hidden().With(
        new ETButton(),
        Ui.Fill("Shadow", Palette.Ink.WithAlpha(0.4f)).Sized(134, 134).At(7, -7),
        Ui.Fill("Rim", Palette.Gold).Sized(136, 136),
        new SceneObject("Picture").With(new Image(Pictures[0])));

    /// <summary>
    /// One object for each row, from the top down, in the order that raise1 to raise3 and put1 to
    /// put3 take them.
    /// </summary>
    private static SceneObject[] RowWords(params Words[] words) =>
    [
        SoundWords.At(Art.Point(534, 520), 110, words),
        SoundWords.At(Art.Point(536, 680), 110, words),
        SoundWords.At(Art.Point(84, 770), 110, words),
    ];

    /// <summary>The pictures hop in turn to tell their story, then fly together and become the book.</summary>
    private static SceneObject Binding(SceneObject[] slots, SceneObject book, SceneObject word) => Movie(
        "Binding",
        [
            Motion.Wait(0.5f),
            .. slots.SelectMany(slot => new[] { Sound(Sounds.Tap), Motion.ScaleTo(slot, 1.15f, 0.13f).Repeat(2, LoopType.Yoyo) }),
            Motion.Wait(0.3f),
            Sound(Sounds.Whoosh),
            .. slots.Select(slot => Motion.MoveTo(slot, book.LocalPosition, 0.35f).Ease(Ease.InBack).Joined().After(0.05f)),
            Sound(Sounds.Appear),
            Cue(word),
            Motion.ScaleTo(book, 0, 0.45f).From().Ease(Ease.OutBack),
        ]).Refreshes();
}
