using System.Diagnostics;
using System.Globalization;
using Brimwick.Content;
using Brimwick.Content.Shell;

namespace Brimwick.Tools;

/// <summary>
/// Measures the game's speed and memory beside the least that the same window library needs for a like job on this machine.
/// Game and floors each run in processes of their own, so that neither warms the other up or counts in its memory.
/// </summary>
internal static class BenchCommand
{
    private const int Launches = 5;

    private static readonly (string Name, string Floor, string Unit, double Goal)[] Rows =
    [
        ("start", "start", "ms", 3),
        ("load", "start", "ms", 3),
        ("still", "still", "%", 0.25),
        ("frame2d", "frame2d", "ms", 3),
        ("frame3d", "frame3d", "ms", 1.5),
        ("save", "save", "ms", 1.5),
        ("memory", "memory", "MB", 4),
        ("leak", "leak", "MB", 1.1),
    ];

    public static int Run(Arguments arguments)
    {
        if (arguments.Option("probe") is { } probe)
        {
            RunProbe(probe, arguments.Option("data")!);
            return 0;
        }

        using var saves = new TestHost(BrimwickGame.Start);
        new Playthrough(Story.Main, saves).Start();
        new Playthrough(Story.Extra, saves).Start();
        saves.Quit();

        // Each game launch enters one story, as a player does, so that every entry finds the process as cold as a player's.
        var launches = Enumerable.Range(0, Launches)
            .Select(_ => (Bare: Spawn("bare", saves.DataFolder), Comic: Spawn("comic", saves.DataFolder),
                Room: Spawn("room", saves.DataFolder)))
            .ToList();
        var floors = Spawn("floors", saves.DataFolder);
        var values = Spawn("rooms", saves.DataFolder);
        floors["start"] = Meter.Median(launches.Select(launch => launch.Bare["start"]));
        values["start"] = Meter.Median(launches.SelectMany(launch => new[] { launch.Comic["start"], launch.Room["start"] }));
        values["load"] = Math.Max(
            Meter.Median(launches.Select(launch => launch.Comic["load"])), Meter.Median(launches.Select(launch => launch.Room["load"])));
        floors["save"] = values["save-floor"];
        var stories = Spawn("stories", saves.DataFolder);
        (values["leak"], floors["leak"]) = (stories["leak"], stories["leak-floor"]);
        values["memory"] = Math.Max(values["memory"], stories["memory"]);

        foreach (var (name, floor, unit, goal) in Rows)
        {
            double ratio = values[name] / floors[floor];
            Console.WriteLine(FormattableString.Invariant(
                $"{name,-8} {values[name],8:0.00}{unit,-2} {floors[floor],8:0.00}{unit,-2} {ratio,6:0.00}"));
            if (ratio > goal)
            {
                Console.Error.WriteLine(FormattableString.Invariant($"{name} misses its goal of {goal}."));
            }
        }

        Console.Error.WriteLine($"The median still frame allocates {values["still-bytes"]} bytes.");
        return 0;
    }

    private static void RunProbe(string probe, string dataFolder)
    {
        using IProbe running = probe switch
        {
            "bare" or "floors" => new FloorProbe(),
            "stories" => new StoriesProbe(),
            "comic" => new GameProbe(dataFolder, entering: Story.Main),
            "room" => new GameProbe(dataFolder, entering: Story.Extra),
            _ => new GameProbe(dataFolder),
        };
        running.DrawFirstFrame();
        Console.WriteLine();
        if (probe is not "bare")
        {
            running.Measure((name, value) => Console.WriteLine(FormattableString.Invariant($"{name} {value}")));
        }
    }

    /// <summary>A probe prints an empty line once its first frame is on screen, and then lines of a name and a number.</summary>
    private static Dictionary<string, double> Spawn(string probe, string dataFolder)
    {
        string[] command = [typeof(BenchCommand).Assembly.Location, "bench", "--probe", probe, "--data", dataFolder];
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
        process.StandardOutput.ReadLine();
        Dictionary<string, double> results = new() { ["start"] = clock.Elapsed.TotalMilliseconds };
        while (process.StandardOutput.ReadLine()?.Split(' ') is [var name, var value])
        {
            results[name] = double.Parse(value, CultureInfo.InvariantCulture);
        }

        process.WaitForExit();
        return process.ExitCode == 0 ? results : throw new InvalidOperationException($"The {probe} probe failed.");
    }
}
