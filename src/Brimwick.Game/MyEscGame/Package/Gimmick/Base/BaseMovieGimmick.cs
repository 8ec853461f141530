namespace EG;

/// <summary>A gimmick whose step is a movie: lock and pre-action come before it, the post-action when it has ended.</summary>
public abstract class BaseMovieGimmick : BaseGimmick
{
    public bool playOnAwake;

    /// <summary>The game area takes no touches while the movie plays. Every start replaces this setting.</summary>
    public bool pause = true;

    /// <summary>A pause also hides the view arrows. Every start replaces this setting.</summary>
    public bool hideViewUI = true;
    public bool showOnStart;
    public bool hideOnEnd;

    private Action? PostCompleteMovie;

    public override PrefixType GetPrefixType() => PrefixType.MV__;

    public override void DoInit() { }

    public override void Sync() { }

    public override void DoGimmick() => StartPlayMovie(pause, hideViewUI);

    public void StartPlayMovie(bool pause = true, bool hideViewUI = true, Action? onComplete = null)
    {
        if (!TryBegin())
        {
            return;
        }

        // The earlier showing must finish under its own settings, or its end would unpause or hide this one.
        EndRunningMovie();
        (this.pause, this.hideViewUI) = (pause, hideViewUI);
        if (pause)
        {
            GetGameToucher().DisableTouch(hideViewUI);
        }

        var chain = onComplete + CompleteMovie + PostCompleteMovie;
        if (showOnStart)
        {
            Owner.SetActive(true);
        }

        PlayMovie(chain);
    }

    /// <summary>Plays the movie and runs the action once when it ends, or when it is cut short.</summary>
    public abstract void PlayMovie(Action onComplete);

    public void SetPostCompleteMovieAction(Action action) => PostCompleteMovie = action;

    /// <summary>Cuts short a showing that is still running, for a movie that restarts when it is triggered again.</summary>
    protected virtual void EndRunningMovie() { }

    // Not on creation: the lock and the post-action need the game root, which starts with the scene root above.
    protected override void OnStart()
    {
        if (playOnAwake)
        {
            StartPlayMovie(pause: false, hideViewUI: false);
        }
    }

    private void CompleteMovie()
    {
        if (pause)
        {
            GetGameToucher().EnableTouch();
        }

        gimmickPost?.DoGimmick();
        if (hideOnEnd)
        {
            Owner.SetActive(false);
        }
    }
}
