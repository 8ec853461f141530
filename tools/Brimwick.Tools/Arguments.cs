/*
 * Splits a command line once, in the constructor, into words and named entries, which the other
 * methods then look up. An entry without a value is stored as an empty string, and only the lookup
 * decides whether that is right: Option rejects it, Switch requires it. Wrong use ends in a
 * UsageException.
 */
using System.Globalization;
using Brimwick.Content.Shell;

namespace Brimwick.Tools;

/// <summary>A command's words, its options of the form <c>--name value</c>, and its switches of the form <c>--name</c>.</summary>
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
                // "--probe bare" stores bare and skips past it, while in "--a --b" a gets the
                // empty string and b is read next. A repeated name keeps its last value.
                _options[name] = i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i] : "";
            }
            else
            {
                _words.Add(args[i]);
            }
        }
    }

    public string? Word(int index) => _words.ElementAtOrDefault(index);

    public string? Option(string name) => _options.GetValueOrDefault(name) switch
    {
        "" => throw new UsageException($"--{name} needs a value."),
        var value => value,
    };

    public bool Switch(string name) => _options.GetValueOrDefault(name) switch
    {
        null => false,
        "" => true,
        _ => throw new UsageException($"--{name} takes no value."),
    };

    /// <summary>
    /// NumberStyles.None admits digits only, so "-5" and " 5" are refused; the fallback serves only
    /// when the option is absent.
    /// </summary>
    public int Number(string name, int fallback) =>
        Option(name) is not { } text ? fallback
        : int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number
        : throw new UsageException($"--{name} takes a whole number.");

    public static Story ParseStory(string? word) => word switch
    {
        "main" => Story.Main,
        "extra" => Story.Extra,
        _ => throw new UsageException("The stories are main and extra."),
    };
}
