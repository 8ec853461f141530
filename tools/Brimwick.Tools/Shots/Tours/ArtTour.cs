/*
 * Groups the art names by folder, cuts each group into sheets of at most 40 and launches a small
 * one-scene host to photograph each sheet. Sheets of one folder share a shot name and differ only
 * in the album's number.
 */
using Brimwick.Content;

namespace Brimwick.Tools;

/// <summary>Contact sheets of every sprite as the game's own renderer draws it, one run of sheets per folder.</summary>
internal sealed class ArtTour : Tour
{
    private const int Columns = 5;
    private const int Rows = 8;
    private static readonly Vector2 Cell = new(ScreenFit.Width / Columns, ScreenFit.MinHeight / Rows);

    protected override void Walk()
    {
        // The drawings hold no words.
        if (Japanese)
        {
            return;
        }

        // "a/b/c" goes to group "a/b". Without a slash LastIndexOf gives -1, which Max raises to 0
        // to keep the range valid.
        foreach (var folder in Art.Names.GroupBy(name => name[..Math.Max(0, name.LastIndexOf('/'))]))
        {
            foreach (string[] names in folder.Chunk(Columns * Rows))
            {
                Launch(TestHost.WithScenes(("Sheet", () => new SceneObject("Sheet").With([new Canvas(), .. names.Select(Entry)]))));
                Shoot(folder.Key);
            }
        }
    }

    /// <summary>
    /// Places count from the middle of the sheet, in cells: index 0 is at (-2, 3.5), index 7 at (0,
    /// 2.5) and index 39 at (2, -3.5).
    /// </summary>
    private static SceneObject Entry(string name, int index) => new SceneObject(name)
        .At(Cell * new Vector2(index % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - index / Columns))
        .With(
            new SceneObject("Backing").Sized(Cell - new Vector2(6)).With(new Image { Color = Palette.PaleMint }),
            new SceneObject("Picture").At(0, 14).Sized(196, 196).With(new Image(Art.Get(name)) { PreserveAspect = true }),
            new SceneObject("Name").At(0, -102).Sized(204, 28)
                .With(new Label { Text = name[(name.LastIndexOf('/') + 1)..], FontSize = 22, Color = Palette.Ink }));
}
