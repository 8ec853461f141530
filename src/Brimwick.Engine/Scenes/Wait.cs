namespace Brimwick.Engine;

/// <summary>How long a routine rests. It always rests for at least one frame.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}
