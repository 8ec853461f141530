using MY;

namespace Brimwick.Content;

/// <summary>Pictures and texts, which the pointer passes through, and the invisible areas that catch it.</summary>
public static class Ui
{
    public static SceneObject Picture(string art) => Picture(Art.Get(art));

    public static SceneObject Picture(Sprite sprite) => new SceneObject(sprite.Name).With(new Image(sprite) { RaycastTarget = false });

    /// <summary>A cut of the menus' paper, such as "card", "well" or "tag", at any size.</summary>
    public static SceneObject Paper(string cut, float width, float height) => Picture($"shell/paper#{cut}").Sized(width, height);

    public static SceneObject Icon(string name, float side) => Picture($"shell/icons#{name}").Sized(side, side);

    /// <summary>A number on its badge, from 0 to 20.</summary>
    public static Sprite Number(int number) => Art.Get($"shell/numbers#n{number}");

    public static SceneObject Area(float width, float height) => new SceneObject("Area").Sized(width, height).With(new TouchArea());

    /// <summary>A rectangle of plain colour.</summary>
    public static SceneObject Fill(string name, Rgba color) =>
        new SceneObject(name).With(new Image { Color = color, RaycastTarget = false });

    /// <summary>The starry backdrop, tall enough for any screen.</summary>
    public static SceneObject Night() => Picture("shell/night");

    public static SceneObject Tinted(this SceneObject picture, Rgba color)
    {
        picture.Require<Graphic>().Color = color;
        return picture;
    }

    /// <summary>A text that follows the scene's language, and wraps and shrinks to stay inside its rectangle.</summary>
    public static SceneObject Text(Words words, Lettering style, float width, float height) =>
        Text(style.Label(words.Jp), style.Label(words.En), width, height);

    /// <summary>A pair of labels of which the one in the scene's language is shown.</summary>
    public static SceneObject Text(Label japanese, Label english, float width, float height) =>
        new SceneObject("Text").Sized(width, height).With(
            new ActiveLocalizer(),
            new SceneObject("jp").Filling().Hidden().With(japanese),
            new SceneObject("en").Filling().With(english));

    /// <summary>A word on a small coloured tag.</summary>
    public static SceneObject Tag(Words words, Rgba color, float width) =>
        Paper("tag", width, 56).Tinted(color).With(Text(words, Lettering.Small with { Size = 30 }, width - 30, 46));

    /// <summary>A heading on a coral ribbon.</summary>
    public static SceneObject Ribbon(Words words, float width) =>
        Paper("ribbon", width, 130).With(Text(words, Lettering.Display with { Size = 54 }, width - 120, 84).At(0, 11));
}
