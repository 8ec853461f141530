using Brimwick.Content.Shell;

namespace Brimwick.Testing;

/// <summary>
/// Plays a story's solution with the disk failing at one of its changes, once as a full disk and once as a killed game,
/// then quits, continues on a sound disk and finishes. A game that cannot be finished then is a lost one.
/// </summary>
public static class DiskSweep
{
    /// <summary>How many changes the solution makes to the disk from a new game to the clear scene.</summary>
    public static int CountChanges(Story story)
    {
        var faults = new DiskFaults();
        using var play = Arm(story, faults);
        play.Start().Finish();
        return faults.Count;
    }

    /// <returns>What went wrong, or null when the game was finished.</returns>
    public static string? Try(Story story, int change, bool kill)
    {
        var faults = new DiskFaults { FailAt = change, Dies = kill };
        using var play = Arm(story, faults);
        string Moment(string stage) => $"{(kill ? "killed" : "full disk")} at change {change} ({faults.Fired}), {stage}";
        try
        {
            Play(play, faults);
        }
        catch (PlayException exception)
        {
            return $"{Moment("before quitting")}: {exception.Message}";
        }

        if (faults.Fired is null)
        {
            return $"{Moment("never")}: the solution made fewer changes";
        }

        try
        {
            play.Host.DiskFaults = null;
            play.Host.Logs.Clear();
            play.Resume().Finish();
            return play.IsFinished ? null : $"{Moment("continued")}: the game was not finished";
        }
        catch (PlayException exception)
        {
            return $"{Moment("continued")}: {exception.Message}";
        }
    }

    /// <summary>From a new game to the end of the step in which the disk failed, or to the moment the game was killed.</summary>
    private static void Play(Playthrough play, DiskFaults faults)
    {
        try
        {
            play.Start().PlayUntil(_ => faults.Fired is not null);
        }
        catch (Exception exception) when (exception is DiskFaults.KilledException || exception.InnerException is DiskFaults.KilledException)
        {
            // Dead: what follows is the next launch.
        }
    }

    private static Playthrough Arm(Story story, DiskFaults faults)
    {
        var host = new TestHost(Content.BrimwickGame.Start) { DiskFaults = faults };
        var play = new Playthrough(story, host);
        host.Launch();
        faults.Armed = true;
        return play;
    }
}
