namespace Brimwick.Tools;

/// <summary>A command's words, and its options of the form <c>--name value</c>.</summary>
internal sealed class Arguments
{
    private readonly List<string> _words = [];
    private readonly Dictionary<string, string> _options = [];

    public Arguments(string[] args)
    {
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] is ['-', '-', .. var name])
            {
                _options[name] = ++i < args.Length ? args[i] : throw new UsageException($"--{name} needs a value.");
            }
            else
            {
                _words.Add(args[i]);
            }
        }
    }

    public string? Word(int index) => _words.ElementAtOrDefault(index);

    public string? Option(string name) => _options.GetValueOrDefault(name);
}
