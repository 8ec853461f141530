/*
 * Composes small stages as a Camera sees them and reads the resulting batches and vertices back,
 * to check which faces and edges are drawn and how light colours them.
 */
using Brimwick.Desktop.Rendering3D;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Tests.Desktop;

public sealed class StageFrameTests
{
    private const int IndicesPerQuad = 6;

    private static readonly Lighting LampOn = new(new Rgba(0.6f, 0.6f, 0.6f), 1);

    /// <summary>
    /// Seen straight on, a box shows one face with 4 edges. Turned, it shows three faces and 9 of
    /// its 12 edges. Mirroring must not swap near and far faces, and at z 100 the box is behind the
    /// camera.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, -100, 1, 4)]
    [InlineData(30, 40, 1, -100, 3, 9)]
    [InlineData(30, 40, -1, -100, 3, 9)]
    [InlineData(30, 40, 1, 100, 0, 0)]
    public void ABoxShowsOnlyItsNearFacesAndTheirEdges(float pitch, float yaw, float mirror, float z, int faces, int lines)
    {
        var batches = Compose(Box(10, 10, 10, Oak).Scaled(mirror, 1, 1).Turned(pitch, yaw, 0).At(0, 0, z), LampOn).Batches.ToArray();

        // Faces and edges are both drawn as quads, so the index count divided by 6 gives their
        // number.
        int Quads(bool ink) => batches.Where(batch => batch.IsInk == ink).Sum(batch => batch.End - batch.First) / IndicesPerQuad;
        Assert.Equal((faces, lines), (Quads(ink: false), Quads(ink: true)));
    }

    [Fact]
    public void OnlyWhatGlowsKeepsItsColourInTheDark()
    {
        static float Red(Material paint, Lighting light) => Compose(Box(10, 10, 10, paint).At(0, 0, -100), light).Vertices[0].Color.X;
        var lampOff = new Lighting(Rgba.Black, 0);

        Assert.Equal(1, Red(White, LampOn), 0.001f);
        // The lamp is off here, so the full red can come only from the paint's own glow.
        Assert.Equal(1, Red(White.Glowing(), lampOff), 0.001f);
        Assert.InRange(Red(White, lampOff), 0, 0.1f);
    }

    private static StageFrame Compose(SceneObject stage, Lighting lighting)
    {
        var frame = new StageFrame();
        frame.Compose(Group().Add(new Camera { Stage = stage }), lighting);
        return frame;
    }
}
