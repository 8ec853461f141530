using Brimwick.Content;
using Brimwick.Content.Comic;
using Brimwick.Content.Shell;
using Brimwick.Main;
using DT;

namespace Brimwick.Tests.Content.Comic;

/// <summary>What the comic letters over its pictures is seen whole, at a size that reads, in front of what it speaks of.</summary>
public sealed class ComicLayoutTests
{
    /// <summary>
    /// Each caption, with its panel zoomed in, lies wholly in the play window and is no smaller than the frame's own lines,
    /// which are said over any panel.
    /// </summary>
    [Fact]
    public void EveryCaptionReadsWholeAndAsLargeAsTheFramesOwnInItsPanel()
    {
        using var play = new Playthrough(Story.Main).Start(Solution.SavePoints(Story.Main)[^1]);
        var host = play.Host;
        var window = host.Find("PlayWindow");
        float ordinary = ScaleOf(Captions.All(host.Run.Scene!).First(Captions.IsKitLine));
        HashSet<string> fitting = [];
        List<string> all = [];

        for (int page = 1; page <= ComicPage.Count; page++)
        {
            var view = host.Find($"V__Page{page}");
            var captions = Captions.All(view).ToList();
            all.AddRange(captions.Select(Name));
            foreach (var panel in view.GetAllBelow<PanelGimmick>())
            {
                play.Player.Zoom(page, panel.Owner.Name["EX__".Length..]);
                host.Wait(1);
                fitting.UnionWith(captions.Where(caption => ScaleOf(caption) >= ordinary * 0.99f && Corners(caption).All(InWindow)).Select(Name));
            }
        }

        Assert.True(all.Count > 40, $"Only {all.Count} captions were found.");
        string[] small = [.. all.Except(fitting)];
        Assert.True(small.Length == 0, string.Join("\n", small));

        bool InWindow(Vector3 corner) =>
            window.ToLocal(corner) is var local && MathF.Abs(local.X) <= window.Size.X / 2 && MathF.Abs(local.Y) <= window.Size.Y / 2;
        string Name(SceneObject caption) => $"{Short(caption)}: {CaptionText.Of(caption)}";
    }

    /// <summary>
    /// Each sound word's burst lies inside the outline of its panel, which cuts whatever crosses it, and nothing of the panel
    /// that its burst covers is drawn after it.
    /// </summary>
    [Fact]
    public void EverySoundWordLiesWhollyInsideItsPanelAndInFrontOfWhatItCovers()
    {
        using var play = new Playthrough(Story.Main).Start();
        List<string> faults = [];
        int words = 0;

        foreach (var panel in play.Host.Run.Scene!.GetAllBelow<PanelGimmick>())
        {
            var inside = panel.Owner.SelfAndDescendants().First(node => node.Name == "Inside");
            var mask = inside.Require<Mask>();
            var drawn = inside.SelfAndDescendants().ToList();
            foreach (var burst in drawn.Where(SoundWords.IsBurst))
            {
                words++;
                string word = burst.GetAllBelow<Label>()[^1].Text;
                var points = Outline(burst).ToList();
                if (!points.All(point => mask.Contains(point)))
                {
                    faults.Add($"{Short(burst)} ({word}) is cut by the edge of {panel.Owner.Name}.");
                }

                // A burst can cover another only while both show, as the bursts of one count never do.
                var covers = drawn.Skip(drawn.IndexOf(burst) + 1).Where(node => node.Get<Image>() is { Sprite: not null } && !InBurst(node));
                foreach (var cover in covers.Where(cover => points.Any(point => Flat.RectangleContains(cover.WorldMatrix, cover.Size, point))))
                {
                    faults.Add($"{Short(burst)} ({word}) is drawn behind {Short(cover)}.");
                }
            }
        }

        Assert.True(words > 60, $"Only {words} sound words were found.");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static string Short(SceneObject node) => node.Path[(node.Path.IndexOf("/V__", StringComparison.Ordinal) + 1)..];

    private static bool InBurst(SceneObject? node) => node is not null && (SoundWords.IsBurst(node) || InBurst(node.Parent));

    private static float ScaleOf(SceneObject node) => (node.ToWorld(Vector3.UnitX) - node.ToWorld(Vector3.Zero)).Length();

    /// <summary>The corners of a caption's box, grown in full.</summary>
    private static IEnumerable<Vector3> Corners(SceneObject caption)
    {
        var half = caption.Children[0].Size / 2;
        return [.. new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) }.Select(c => caption.ToWorld(new Vector3(c.Item1 * half.X, c.Item2 * half.Y, 0)))];
    }

    /// <summary>The outline of a burst grown in full, on the canvas.</summary>
    private static IEnumerable<Vector2> Outline(SceneObject burst)
    {
        var scale = burst.LocalScale;
        burst.LocalScale = Vector3.One;
        var world = burst.WorldMatrix;
        burst.LocalScale = scale;
        return [.. SoundWords.Outline(burst).Select(point => Vector2.Transform(point, Flat.Flatten(world)))];
    }
}
