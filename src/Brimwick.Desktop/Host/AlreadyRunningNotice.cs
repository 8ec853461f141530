using System.Diagnostics;
using Brimwick.Content;
using Brimwick.Desktop.Rendering;
using Raylib_cs;
using SkiaSharp;

namespace Brimwick.Desktop;

/// <summary>
/// What a second copy of the game shows in place of the game: a small card that says the game is already running, until its
/// close box is clicked or a few seconds have passed. It knows nothing of the data folder, so it cannot disturb the first copy.
/// </summary>
internal static class AlreadyRunningNotice
{
    private const float FontSize = 48;
    private const float CloseSide = 124;
    private const int FramesPerSecond = 30;

    private static readonly TimeSpan ShownFor = TimeSpan.FromSeconds(5);

    // In canvas units from the window's middle, y up, as the game's own cards are laid out.
    private static readonly Vector2 WindowSize = new(1040, 420);
    private static readonly Vector2 CardSize = new(980, 350);
    private static readonly Vector2 TextRoom = new(770, 250);
    private static readonly Vector2 TextCentre = new(-14, 4);
    private static readonly Vector2 CloseCentre = CardSize / 2 - new Vector2(44, 34);

    // The game's buttons squash like this while they are held.
    private static readonly Vector2 Squashed = new(1.04f, 0.86f);

    public static Words Message { get; } = new("ブリムウィックは、すでに起動しています", "Brimwick is already running");

    /// <summary>The close box's middle, as a share of the window's width and height from its top left corner.</summary>
    public static Vector2 CloseBox => new Vector2(0.5f) + CloseCentre * new Vector2(1, -1) / WindowSize;

    /// <summary>Opens the notice's window and returns once it has gone.</summary>
    public static void Show(bool japanese)
    {
        using var window = new GameWindow(Console.Error.WriteLine);
        window.ShowFixed(WindowSize);
        var pixels = window.Size;
        float density = pixels.X / WindowSize.X;

        var label = new Label { Text = japanese ? Message.Jp : Message.En, FontSize = FontSize, Bold = true, Color = Palette.Ink };
        _ = new SceneObject("Message").Sized(TextRoom).With(label);
        var pieces = Rendering.Lettering.Of(label).Pieces;
        var card = Uploaded(CardOn(pixels, density));
        var letters = Array.ConvertAll(pieces, piece => Uploaded(piece.Picture.Rasterise(density)));
        var coin = Uploaded(SpritePicture.Of(Art.Get("shell/paper#round-coral")).Rasterise(density));
        var cross = Uploaded(SpritePicture.Of(Art.Get("shell/icons#close")).Rasterise(density));

        var list = new DrawList();
        var closeBox = ToPixels(CloseCentre);
        bool closed = false;
        for (var clock = Stopwatch.StartNew(); !closed && !window.ShouldClose && clock.Elapsed < ShownFor;)
        {
            Raylib.PollInputEvents();
            // A quick tap can go down and up between two frames, which only the window system's own events tell.
            bool released = X11Events.TakeButtons().Contains(false) | Raylib.IsMouseButtonReleased(MouseButton.Left);
            bool over = Vector2.Distance(Raylib.GetMousePosition() * GameWindow.PixelsPerPoint, closeBox) < CloseSide * density / 2;
            closed = over && released;
            var squash = over && Raylib.IsMouseButtonDown(MouseButton.Left) ? Squashed : Vector2.One;

            list.Clear();
            Add(card, pixels / 2, pixels, Rgba.White);
            for (int i = 0; i < pieces.Length; i++)
            {
                Add(letters[i], ToPixels(TextCentre + pieces[i].Centre), pieces[i].Picture.Size * density, label.Color);
            }

            Add(coin, closeBox, new Vector2(CloseSide) * density * squash, Rgba.White);
            Add(cross, closeBox - new Vector2(0, CloseSide * 0.03f * density), new Vector2(CloseSide * 0.6f) * density * squash, Rgba.White);
            list.Submit(pixels, Palette.Night);
            window.Present();
            Thread.Sleep(1000 / FramesPerSecond);
        }

        Array.ForEach<Texture2D>([card, coin, cross, .. letters], Raylib.UnloadTexture);

        Vector2 ToPixels(Vector2 point) => pixels / 2 + point * new Vector2(1, -1) * density;

        void Add(Texture2D texture, Vector2 centre, Vector2 size, Rgba color)
        {
            var premultiplied = new Vector4(color.R, color.G, color.B, 1) * color.A;
            Vertex Corner(float u, float v) => new(centre + size * new Vector2(u - 0.5f, v - 0.5f), new(u, v), premultiplied);
            list.Triangles.AddRange([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 0), Corner(1, 1), Corner(0, 1)]);
            list.CloseBatch(texture.Id);
        }
    }

    /// <summary>The paper card over the whole window, its corners kept and its edges stretched as the game's cut paper is.</summary>
    private static SKBitmap CardOn(Vector2 pixels, float density)
    {
        var sprite = Art.Get("shell/paper#card");
        using var pixelsOfCut = SpritePicture.Of(sprite).Rasterise(density);
        using var cut = SKImage.FromBitmap(pixelsOfCut);
        int corner = (int)MathF.Round(sprite.Border * density);
        var card = CardSize * density;
        var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawImageNinePatch(
            cut,
            new SKRectI(corner, corner, cut.Width - corner, cut.Height - corner),
            SKRect.Create((pixels.X - card.X) / 2, (pixels.Y - card.Y) / 2, card.X, card.Y),
            SKFilterMode.Linear);
        return bitmap;
    }

    private static SKBitmap Rasterise(this Picture picture, float density) =>
        picture.Rasterise((int)MathF.Ceiling(picture.Size.X * density), (int)MathF.Ceiling(picture.Size.Y * density));

    private static Texture2D Uploaded(SKBitmap bitmap)
    {
        using (bitmap)
        {
            return Raster.TextureOf(bitmap);
        }
    }
}
