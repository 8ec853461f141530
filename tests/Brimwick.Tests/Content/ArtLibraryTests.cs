/*
 * Cuts named drawings out of small SVG sources held in memory and checks that each result is one
 * self-contained SVG. The tests share a library of three sources that refer to one another, ask it
 * for a sprite by path and optional #id, and parse the ToSvg text back into XML to compare
 * attributes. The last test leaves that library aside and resolves the game's own names through
 * Art.
 */
using System.Text;
using System.Xml.Linq;
using Brimwick.Content;

namespace Brimwick.Tests.Content;

public class ArtLibraryTests
{
    private readonly ArtLibrary _library = new(new Dictionary<string, Func<Stream>>
    {
        ["common"] = File("""<pattern id="dots"/>"""),
        ["items/key"] = File("""<circle id="bow" r="9"/><g id="key" display="none" fill="#f6c244"><use href="#bow"/></g>"""),
        ["comic/desk"] = File("""
            <rect id="bow" width="400" height="200"/>
            <g stroke="#26213a">
              <g id="drawer" data-box="300 20 80 40" data-slice="8" display="none">
                <use href="../items/key.svg#key"/><path fill="url(#dots)"/>
              </g>
              <path id="broken" data-box="0 0 1 1" fill="url(#nothing)"/>
            </g>
            """),
    });

    [Fact]
    public void ASpriteStandsAloneAndKnowsItsPlaceInTheFile()
    {
        var drawer = _library.Get("comic/desk#drawer", lineArt: false);
        var svg = XElement.Parse(drawer.ToSvg());

        // The offset runs from the middle of the sheet to the middle of the data-box, with y
        // upwards: 300 + 80/2 - 400/2 = 140 and 200/2 - (20 + 40/2) = 60.
        Assert.Equal((new Vector2(80, 40), new Vector2(140, 60), 8f), (drawer.Size, drawer.Offset, drawer.Border));
        Assert.Equal(["300 20 80 40"], Values(svg, "viewBox"));
        Assert.Equal(["#26213a"], Values(svg, "stroke"));
        Assert.Empty(Values(svg, "display"));
        // The key brings its own bow, the circle, and not the desk's rect of the same id. The
        // pattern comes from common, though the desk names only #dots.
        Assert.Equal(["circle", "g", "pattern"], svg.Descendants().Where(e => e.Attribute("id") is not null).Select(e => e.Name.LocalName));
        Assert.DoesNotContain(svg.Descendants(), e => e.Name.LocalName == "rect");
        // Skipping the leading # leaves the id, so a reference that still pointed into another
        // source would fail here.
        Assert.All(Values(svg, "href"), href => Assert.Contains(href[1..], Values(svg, "id")));
    }

    [Fact]
    public void LineArtKeepsInkAndLosesColourAndHalftones()
    {
        var svg = XElement.Parse(_library.Get("comic/desk#drawer", lineArt: true).ToSvg());

        Assert.Equal(["#26213a"], Values(svg, "stroke"));
        Assert.Equal(["#fbf3df", "none"], Values(svg, "fill"));
    }

    [Theory]
    [InlineData("comic/bed", "comic/bed")]
    [InlineData("comic/desk#lamp", "#lamp")]
    [InlineData("comic/desk#broken", "#nothing")]
    public void WhatIsMissingIsNamed(string name, string missing) =>
        Assert.Contains(missing, Assert.Throws<KeyNotFoundException>(() => _library.Get(name, lineArt: false).ToSvg()).Message);

    [Fact]
    public void EveryDrawingOfTheGameResolves() => Assert.All(Art.Names, name => Assert.NotEmpty(Art.Get(name).ToSvg()));

    /// <summary>
    /// The returned function opens a new stream at each call, so reading one source twice does not
    /// meet an exhausted stream.
    /// </summary>
    private static Func<Stream> File(string content) => () =>
        new MemoryStream(Encoding.UTF8.GetBytes($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 200">{content}</svg>"""));

    private static IEnumerable<string> Values(XElement svg, string attribute) =>
        svg.DescendantsAndSelf().Attributes(attribute).Select(a => a.Value);
}
