/*
 * Rasterises each drawing whose name contains '#' at 48 by 48 and fails with its name if every
 * byte is zero.
 */
using Brimwick.Content;
using Brimwick.Desktop.Rendering;

namespace Brimwick.Tests.Desktop;

public class SpritePictureTests
{
    [Fact]
    public void EveryDrawingOfTheGameLeavesInkInItsBox() => Assert.All(Art.Names.Where(name => name.Contains('#')), name =>
    {
        using var bitmap = SpritePicture.Of(Art.Get(name)).Rasterise(48, 48);
        Assert.True(bitmap.GetPixelSpan().ContainsAnyExcept((byte)0), $"{name} is blank.");
    });
}
