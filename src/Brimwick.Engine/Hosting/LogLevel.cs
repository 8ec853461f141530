/*
 * Tags each message that Log hands to the host's Write method.
 */
namespace Brimwick.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
