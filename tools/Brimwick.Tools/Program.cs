/*
 * Looks up the first argument among the commands and runs the match with the remaining words, its
 * return value becoming the exit code. Wrong usage gives 2, which keeps it apart from the 1 of a
 * failed check in kills or sweep.
 */
using Brimwick.Tools;

Command[] commands =
[
    new("shots", "DIR [TOUR[/SHOT]] [--size WIDTHxHEIGHT] [--language en|ja]", ShotsCommand.Run),
    new("play", "main|extra [quitting] [--from SAVEPOINT | --continue] [--steps N] [--data DIR] [--shots DIR] [--language en|ja]", PlayCommand.Run),
    new("monkey", "--story main|extra --seed N --clicks N [--data DIR] [--seeds N] [--jobs N]", MonkeyCommand.Run),
    new("clicks", "main|extra", ClicksCommand.Print),
    new("replay", "main|extra", ClicksCommand.Replay),
    new("kills", "[--times N]", KillsCommand.Run),
    new("sweep", "main|extra [--every N [--part K] | --at N] [--jobs N]", SweepCommand.Run),
    new("bench", "", BenchCommand.Run),
];

// Names are matched exactly, capitals included. No argument or an unknown name lists the usage of
// all commands.
if (args is not [var name, .. var rest] || commands.FirstOrDefault(command => command.Name == name) is not { } chosen)
{
    return Usage(commands);
}

try
{
    return chosen.Run(new Arguments(rest));
}
catch (UsageException exception)
{
    Console.Error.WriteLine(exception.Message);
    // The command is known by now, so only its own usage is shown.
    return Usage(chosen);
}

static int Usage(params Command[] commands)
{
    Array.ForEach(commands, command => Console.Error.WriteLine($"usage: {command.Name} {command.Usage}"));
    return 2;
}
