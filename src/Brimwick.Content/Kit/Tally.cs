using EG;

namespace Brimwick.Content;

/// <summary>
/// Counts the touches of the gimmick it sits beside by playing one movie for each, in turn, and <see cref="Beyond"/> once they
/// run out. It starts again at every refresh, as a count of touches with no refresh in between does.
/// </summary>
public sealed class Tally : Component, ISyncable
{
    private int _count;

    public required BaseMovieGimmick[] Movies { get; init; }

    public BaseGimmick? Beyond { get; init; }

    public void Sync() => _count = 0;

    public void Next()
    {
        if (_count < Movies.Length)
        {
            Movies[_count++].StartPlayMovie(pause: false, hideViewUI: false);
        }
        else
        {
            Beyond?.DoGimmick();
        }
    }
}
