/*
 * Plays one Monkey per seed in parallel and gathers the seeds that had findings in a bag that
 * several threads can add to. A seed counts as failed once, however many findings it has, and one
 * failed seed makes the exit code 1.
 */
using System.Collections.Concurrent;

namespace Brimwick.Tools;

/// <summary>Random play; with <c>--seeds</c>, that many seeds in a row, side by side.</summary>
internal static class MonkeyCommand
{
    public static int Run(Arguments arguments)
    {
        var story = Arguments.ParseStory(arguments.Option("story"));
        int clicks = arguments.Number("clicks", 200);
        int seeds = arguments.Number("seeds", 1);
        string? data = arguments.Option("data");
        ConcurrentBag<int> failed = [];

        var options = new ParallelOptions { MaxDegreeOfParallelism = arguments.Number("jobs", Environment.ProcessorCount) };
        Parallel.ForEach(Enumerable.Range(arguments.Number("seed", 1), seeds), options, seed =>
        {
            // Several seeds must not share a data folder: seeds 1 and 2 on "x" use "x/1" and
            // "x/2", while a lone seed uses "x" itself.
            using var monkey = new Monkey(story, seed, data is null || seeds == 1 ? data : Path.Combine(data, $"{seed}"));
            List<string> findings;
            try
            {
                findings = monkey.Play(clicks);
            }
            catch (Exception exception)
            {
                // Caught here so that one seed's crash does not end the others. Anything but a
                // PlayException keeps its stack trace.
                findings = [exception is PlayException ? exception.Message : exception.ToString()];
            }

            if (findings.Count > 0)
            {
                failed.Add(seed);
                Console.Error.WriteLine($"seed {seed}: {string.Join("\n  ", findings.Distinct())}");
            }
        });

        Console.WriteLine($"{seeds - failed.Count} passed, {failed.Count} failed");
        return failed.IsEmpty ? 0 : 1;
    }
}
