using Brimwick.Content.Shell;

namespace Brimwick.Testing;

/// <summary>Plays a story's solution from wherever the game stands, checking on the way that the player is never without a hint.</summary>
public sealed class Playthrough : IDisposable
{
    private readonly Story _story;
    private readonly HashSet<string> _interrupted = [];
    private Step? _current;
    private bool _playing;

    /// <param name="host">The whole game; it goes with the play-through.</param>
    public Playthrough(Story story, TestHost? host = null)
    {
        _story = story;
        Player = new Player(host ?? new TestHost(Content.BrimwickGame.Start));
        Player.Clicked += InterruptOnce;
        Player.Clicked += BreakInAtRest;
    }

    /// <summary>Raised after each step, with the game at rest.</summary>
    public event Action<Step>? StepDone;

    public Player Player { get; }

    public TestHost Host => Player.Host;

    /// <summary>Quit and continue after every step, and once in the middle of whatever each click of a step sets going.</summary>
    public bool Quitting { get; set; }

    public int Quits { get; private set; }

    /// <summary>
    /// Asked after each click of a step, once the game has come to rest. When it answers true, having done what it would
    /// with the game and put it back as it was, the step is played again from where the game then stands.
    /// </summary>
    public Func<bool>? BreakIn { get; set; }

    /// <summary>Picks the next of the open steps; by default the first in the solution's order.</summary>
    public Func<List<Step>, Step> Choose { get; set; } = open => open[0];

    public bool IsFinished => Host.Run.SceneName.Contains("Clear", StringComparison.Ordinal);

    /// <summary>What was unfair or wrong on the way: hints, target sizes and logged errors.</summary>
    public IEnumerable<string> Faults => [.. HintFaults, .. Player.SmallTargets, .. Host.Errors];

    private SortedSet<string> HintFaults { get; } = [];

    /// <summary>Launches the game and starts a new one, from a developer save point when a label is given.</summary>
    public Playthrough Start(string? savePoint = null)
    {
        Launch();
        Host.ReachTitle(_story);
        Host.Built += JumpToSavePoint;
        Host.BeginNewGame();
        Host.Built -= JumpToSavePoint;
        Player.Settle();
        return this;

        void JumpToSavePoint(SceneObject scene)
        {
            if (savePoint is not null && scene.GetAllBelow<BaseDebugContinue>() is [var jump] && savePoint != jump.savePoint)
            {
                (jump.useContinue, jump.savePoint) = (true, savePoint);
            }
        }
    }

    /// <summary>Launches the game and continues the story's latest game from what is on disk, or begins one if there is none.</summary>
    public Playthrough Resume()
    {
        Launch().ContinueOrBegin(_story);
        Player.Settle();
        return this;
    }

    public void QuitAndContinue()
    {
        Quits++;
        Host.Launch().ContinueGame(_story);
    }

    public Playthrough Finish() => PlayUntil(_ => false);

    /// <summary>Plays open steps until the condition holds or the clear scene is reached.</summary>
    public Playthrough PlayUntil(Func<Player, bool> enough)
    {
        for (int played = 0; ; played++)
        {
            Player.Settle();
            Player.CloseWindows();
            if (IsFinished || enough(Player))
            {
                return this;
            }

            var open = Solution.StepsFor(Player).Where(step => !step.IsDone(Player) && step.IsOpen(Player)).ToList();
            if (open.Count == 0 || played > 2000)
            {
                throw new PlayException($"A dead end after {_current?.ID ?? "the start"}, holding {Inventory()}.");
            }

            CheckHints(open);
            Play(Choose(open));
        }
    }

    public void Dispose() => Host.Dispose();

    private TestHost Launch()
    {
        Host.Launch();
        if (_story == Story.Extra)
        {
            // The main story's ending leaves this behind; a test of the extra story need not sit through it.
            Host.Run.Preferences.SetInt(StaticValue.UNLOCK_EX_ROOM, 1);
        }

        return Host;
    }

    private void Play(Step step)
    {
        var (scene, room) = (Host.Scene, Host.Run.SceneName);
        _current = step;
        _playing = true;
        try
        {
            step.Play(Player);
            Host.WaitUntil(() => scene.IsDestroyed || step.IsDone(Player), what: "the step to be done");
            Player.Settle();
            StepDone?.Invoke(step);
            if (Quitting && !IsFinished)
            {
                QuitAndContinue();
            }
        }
        catch (QuitSignal)
        {
            QuitAndContinue();
            if (Host.Run.SceneName == room && step.IsDone(Player))
            {
                StepDone?.Invoke(step);
            }
        }
        catch (BreakSignal)
        {
            Player.Settle();
            if (step.IsDone(Player))
            {
                StepDone?.Invoke(step);
            }
        }
        catch (PlayException exception)
        {
            throw new PlayException($"{step.ID}: {exception.Message}", exception);
        }
        finally
        {
            _playing = false;
        }
    }

    private void BreakInAtRest(SceneObject target)
    {
        if (_playing && BreakIn is { } breakIn)
        {
            // What the break does clicks too, and none of that is the step's.
            _playing = false;
            Player.Settle();
            bool broke = breakIn();
            _playing = true;
            if (broke)
            {
                throw new BreakSignal();
            }
        }
    }

    // Only once for each click of a step, or a step of several clicks would never get past its first.
    private void InterruptOnce(SceneObject target)
    {
        if (Quitting && _current is not null && !OnlyLooks(target) && _interrupted.Add($"{_current.ID} {target.Path}"))
        {
            Host.Wait(0.2f);
            throw new QuitSignal();
        }
    }

    private static bool OnlyLooks(SceneObject target) =>
        target.Name is "Focus" || target.Get<EG.ViewMoveGimmick>() is not null || target.GetInParents<EG.BaseGimmick>() is null;

    private void CheckHints(List<Step> open)
    {
        var offered = Player.Game!.GetHintMain().GetActiveHintList().ConvertAll(hint => hint.GetUnitID());
        string moment = string.Join(", ", open.Select(step => step.ID));
        if (offered.Count == 0)
        {
            HintFaults.Add($"No hint is on offer for {moment}.");
        }

        HintFaults.UnionWith(
            offered.Where(hint => !open.Exists(step => step.Owns(hint)))
                .Select(hint => $"The hint {hint} is on offer, but open is only {moment}."));
    }

    private string Inventory() => string.Join(", ", Player.Game!.GetItemMain().GetOwnItems().Select(unit => unit.GetUnitID()));

    private sealed class QuitSignal : Exception;

    private sealed class BreakSignal : Exception;
}
