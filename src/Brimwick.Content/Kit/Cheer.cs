namespace Brimwick.Content;

/// <summary>The congratulation of both endings: drawn letters on an arch, each ready to pop up by itself.</summary>
internal static class Cheer
{
    private const string Word = "CONGRATULATIONS!";
    private const float Radius = 790;

    /// <param name="top">The height of the arch's middle.</param>
    public static SceneObject[] Outlines(float top) => Layer("ink", top, [Rgba.White]);

    /// <param name="top">The height of the arch's middle.</param>
    /// <param name="colors">The letters take these in turn.</param>
    public static SceneObject[] Faces(float top, params Rgba[] colors) => Layer("face", top, colors);

    private static SceneObject[] Layer(string layer, float top, Rgba[] colors) =>
    [
        .. Word.Select((letter, index) =>
        {
            float degrees = (7.5f - index) * 4.7f;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return new SceneObject($"Letter{index}").At(-sin * Radius, top + (cos - 1) * Radius).Turned(degrees).Scaled(0).With(
                Ui.Picture($"clear/letters#{layer}-{(letter == '!' ? "bang" : letter)}")
                    .Scaled(1.08f, 1.4f).Tinted(colors[index % colors.Length]));
        }),
    ];
}
