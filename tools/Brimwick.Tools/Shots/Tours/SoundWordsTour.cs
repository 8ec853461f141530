using Brimwick.Content.Comic;
using Brimwick.Content.Shell;
using Brimwick.Main;
using DT;

namespace Brimwick.Tools;

/// <summary>Every sound word of the comic, popped in its zoomed panel as the page is first seen: each stands whole and in front.</summary>
internal sealed class SoundWordsTour : Tour
{
    protected override void Walk()
    {
        var host = Launch();
        for (int page = 1; page <= ComicPage.Count; page++)
        {
            // Each page as it is first seen, with every part that a later puzzle takes away still in place.
            var play = new Playthrough(Story.Main, host).Start(Solution.SavePoints(Story.Main)[page - 1]);
            foreach (var panel in Host.Find($"V__Page{page}").GetAllBelow<PanelGimmick>())
            {
                string name = panel.Owner.Name["EX__".Length..];
                play.Player.Zoom(page, name);
                Host.Wait(1);
                foreach (var word in panel.Owner.GetAllBelow<OnomatopoeiaGimmick>())
                {
                    foreach (var movie in word.movies)
                    {
                        movie.StartPlayMovie(pause: false, hideViewUI: false);
                        Host.Wait(0.35f);
                        string sound = new([.. movie.Owner.Name["MV__".Length..].Where(char.IsLetterOrDigit)]);
                        Shoot($"page{page}-{name}-{sound}".ToLowerInvariant());
                        Host.Wait(1);
                    }
                }
            }
        }
    }
}
