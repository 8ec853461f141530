namespace Brimwick.Tools;

/// <param name="Run">Does the work and returns the exit code.</param>
internal sealed record Command(string Name, string Usage, Func<Arguments, int> Run);
