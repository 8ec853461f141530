using System.Globalization;
using Brimwick.Content.Shell;

namespace Brimwick.Testing;

/// <summary>The solution from a first launch as bare clicks, each with the time to wait after it, for a real pointer to follow.</summary>
public static class ClickScript
{
    // A real machine drops frames and takes time to load; the manual clock does neither.
    private const float Slack = 0.2f;
    private const float LoadingAllowance = 5;

    /// <summary>The extra story's script plays the main one first. With <paramref name="enough"/> it ends early.</summary>
    public static List<Click> Record(Story story, Func<Player, bool>? enough = null)
    {
        List<Click> script = [];
        using var main = new Playthrough(Story.Main);
        var host = main.Host;
        (Vector2 Point, double Time)? last = null;
        float allowance = 0;
        host.Built += _ => allowance += LoadingAllowance;
        host.Pressing += (_, point) =>
        {
            Close();
            last = (point, host.Run.Time);
        };

        main.Start().PlayUntil(enough ?? (_ => false));
        if (story == Story.Extra)
        {
            host.LeaveForExtraTitle();
            host.BeginNewGame();
            new Playthrough(Story.Extra, host).Finish();
        }

        Close();
        return script;

        void Close()
        {
            if (last is var (point, time))
            {
                script.Add(new Click(point, (float)(host.Run.Time - time) * 1.1f + Slack + allowance));
            }

            allowance = 0;
        }
    }

    /// <summary>A point in canvas units, and the seconds to wait after clicking it.</summary>
    public readonly record struct Click(Vector2 Point, float Seconds)
    {
        public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Point.X:0} {Point.Y:0} {Seconds:0.00}");
    }
}
