using Brimwick.Content.Shell;

namespace Brimwick.Testing;

/// <summary>Plays to a random point of a story, clicks and quits at random, and then has the solution finish the game.</summary>
public sealed class Monkey : IDisposable
{
    private readonly Story _story;
    private readonly Random _random;
    private readonly Playthrough _play;

    public Monkey(Story story, int seed, string? dataFolder = null)
    {
        (_story, _random) = (story, new Random(seed));
        _play = new Playthrough(story, new TestHost(Content.BrimwickGame.Start, dataFolder, seed));
        _play.Player.MeasuresTargets = false;
    }

    private TestHost Host => _play.Host;

    /// <summary>Returns the errors that were logged; whatever keeps the game from being finished is thrown.</summary>
    public List<string> Play(int clicks)
    {
        int steps = _random.Next(Solution.Length(_story));
        var inOrder = _play.Choose;
        _play.Choose = open => open[_random.Next(open.Count)];
        _play.Start().PlayUntil(_ => steps-- == 0);

        for (int i = 0; i < clicks && !_play.IsFinished; i++)
        {
            Act();
            LeaveTitle();
        }

        // The last click may have set out for the title.
        _play.Player.Settle();
        LeaveTitle();

        _play.Choose = inOrder;
        _play.Finish();
        return [.. Host.Errors];
    }

    public void Dispose() => _play.Dispose();

    // The titles could delete the game under test, so the monkey only passes through them.
    private void LeaveTitle()
    {
        if (Host.Run.SceneName.Contains("Title", StringComparison.Ordinal))
        {
            _play.QuitAndContinue();
        }
    }

    private void Act()
    {
        int roll = _random.Next(100);
        if (roll < 2)
        {
            _play.QuitAndContinue();
        }
        else if (roll < 6)
        {
            // Without this the monkey would spend its life in the first window it opened.
            _play.Player.Settle();
            _play.Player.CloseWindows();
        }
        else
        {
            var point = (roll < 85 ? RandomTarget() : null) ?? RandomPoint();
            Host.ClickAt(point);
            if (roll % 7 == 0)
            {
                Host.ClickAt(point);
            }
        }

        Host.Wait(_random.Next(4) switch { 0 => 0, 1 => _random.NextSingle() * 0.3f, _ => _random.NextSingle() * 1.2f });
    }

    private Vector2 RandomPoint() => new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * Host.Run.Screen.CanvasSize;

    private Vector2? RandomTarget()
    {
        var targets = Host.Run.FindAll<IPointerHandler>().Cast<Component>().Select(handler => handler.Owner).ToArray();
        _random.Shuffle(targets);

        // Menus get their turn, but most clicks go where the puzzles are.
        bool wantsPuzzle = _random.Next(5) > 0;
        return targets.OrderBy(target => wantsPuzzle && target.Name.StartsWith("Open", StringComparison.Ordinal))
            .Select(target => Aim.At(Host.Run, target))
            .FirstOrDefault(point => point is not null);
    }
}
