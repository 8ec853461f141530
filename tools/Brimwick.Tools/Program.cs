using Brimwick.Tools;

Command[] commands =
[
    new("shots", "DIR [TOUR[/SHOT]] [--size WIDTHxHEIGHT] [--language en|ja]", ShotsCommand.Run),
];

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
    return Usage(chosen);
}

static int Usage(params Command[] commands)
{
    Array.ForEach(commands, command => Console.Error.WriteLine($"usage: {command.Name} {command.Usage}"));
    return 2;
}
