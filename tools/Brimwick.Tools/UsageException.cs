namespace Brimwick.Tools;

/// <summary>The command line asks for something the command cannot do.</summary>
internal sealed class UsageException(string message) : Exception(message);
