/*
 * Builds the plant pot, where the scoop digs up a tag. Digging writes DigPotSand, which swaps the
 * soil for the tag and is one of the two flags the notebook's frame asks for. Without the scoop
 * the mound only shakes and a caption explains.
 */
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>A pot plant with a tag buried at its foot.</summary>
internal static class PotPanel
{
    private static readonly Sheet Art = ComicPage.Sheet("page2/pot");

    public static ComicPanel Build()
    {
        var scoop = Art.Layer("dig-1");
        // Nine frames at 7 a second last about 1.3 seconds. The refresh belongs to this movie, so
        // the tag replaces the mound after the digging, and the movie stays outside the group that
        // is hidden then.
        var digging = Named("Dig", new SpriteSwitchMovieGimmick
        {
            targetImage = scoop.Require<Image>(),
            sprites = [Art.Sprite("dig-1"), Art.Sprite("dig-2"), Art.Sprite("dig-3")],
            fps = 7,
            loops = 3,
            hideOnEnd = true,
        }).Hidden().With(scoop).Refreshes();
        var crunch = SoundWords.At(Art.Point(120, 850), 160, new Words("ザクザク", "DIG DIG"));
        var buried = Captions.At(
            Art.Point(204, 1130), 326, new("何か うまっている。\n手では ほれないな。", "Something is buried,\ntoo deep for fingers."), lineLength: 600);

        return new("Pot", [(32, 524), (400, 503), (370, 1248), (32, 1248)], new SceneObject("Pot").With(
            Art.Layer("backdrop"),
            Prop(Art.Thing("plant"), Sounds.TouchLeaves, 2),
            HiddenWhen(["DigPotSand"], Button("Soil", Sounds.Dig, Art.Layer("mound").As(out var mound), Art.Area(60, 910, 284, 150))
                .Needs(Use.Up("Scoop")).Rattles(mound, Sounds.TouchCloth, 2).OnRefusal(buried)
                .Writes("DigPotSand").Triggers(crunch).Plays(digging)),
            ShownWhen(["DigPotSand"], Prop(Art.Thing("tag"), Sounds.TouchPlastic, 2)),
            digging, crunch, buried));
    }
}
