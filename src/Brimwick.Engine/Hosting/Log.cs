/*
 * Forwards each message to the host of the run current on the calling thread, and throws where
 * there is none.
 */
namespace Brimwick.Engine;

/// <summary>The current run's log.</summary>
public static class Log
{
    public static void Info(string message) => Run.Current.Host.Write(LogLevel.Info, message);

    public static void Warning(string message) => Run.Current.Host.Write(LogLevel.Warning, message);

    public static void Error(string message) => Run.Current.Host.Write(LogLevel.Error, message);
}
