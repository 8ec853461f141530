/*
 * Counts the disk changes that a story's solution makes and tries each chosen one twice in
 * parallel, once as a plain failure and once as a kill. A change picked with --at skips the count,
 * while --every and --part thin out the full list.
 */
namespace Brimwick.Tools;

/// <summary>Makes each disk change of a solution fail in turn, as a full disk and as a kill, and has the game finished after.</summary>
internal static class SweepCommand
{
    public static int Run(Arguments arguments)
    {
        var story = Arguments.ParseStory(arguments.Word(0));
        int every = Math.Max(1, arguments.Number("every", 1));
        // Changes are numbered from 1, so 0 means that none was picked.
        IEnumerable<int> chosen = [arguments.Number("at", 0)];
        if (chosen.First() == 0)
        {
            int changes = DiskSweep.CountChanges(story);
            Console.WriteLine($"The solution makes {changes} changes to the disk.");
            int part = arguments.Number("part", 0) % every;
            // With every 3 and part 4, part becomes 1 and changes 1, 4, 7 and so on are tried.
            // Parts 0, 1 and 2 together cover each change once.
            chosen = Enumerable.Range(1, changes).Where(change => change % every == part);
        }

        var trials = chosen.SelectMany(change => new[] { (change, kill: false), (change, kill: true) }).ToList();
        int failed = 0;
        var options = new ParallelOptions { MaxDegreeOfParallelism = arguments.Number("jobs", Environment.ProcessorCount / 2) };
        Parallel.ForEach(trials, options, trial =>
        {
            if (DiskSweep.Try(story, trial.change, trial.kill) is { } fault)
            {
                Interlocked.Increment(ref failed);
                Console.Error.WriteLine(fault);
            }
        });

        Console.WriteLine($"{trials.Count - failed} passed, {failed} failed");
        return Math.Sign(failed);
    }
}
