/*
 * Plays a randomly picked movie and holds isPlaying until CompletePlay, handed over as the movie's
 * callback, clears it.
 */
using EG;

namespace Brimwick.Main;

/// <summary>Shows one of its sound words at random, and no other until that one is over.</summary>
public sealed class OnomatopoeiaGimmick : BaseExtraGimmick
{
    public List<BaseMovieGimmick> movies = [];

    private bool isPlaying;

    public override void DoInit() => movies.ForEach(movie => movie.Owner.SetActive(false));

    public override void Sync() { }

    public override void DoGimmick() => Play();

    public void Play()
    {
        if (isPlaying || IsRefused())
        {
            return;
        }

        isPlaying = true;
        // Next excludes its upper bound, so three movies give 0 to 2. An empty list has nothing to
        // index, hence the check in Problems.
        movies[Run.Current.Host.Random.Next(movies.Count)].StartPlayMovie(pause: false, hideViewUI: false, CompletePlay);
    }

    public void CompletePlay() => isPlaying = false;

    public override IEnumerable<string> Problems() => [.. base.Problems(), .. Authoring.Unless(movies.Count > 0, "has no movie")];
}
