namespace Brimwick.Desktop.Rendering;

/// <summary>Where work is done away from the frame loop.</summary>
internal static class Workers
{
    /// <summary>For what the player is waiting for.</summary>
    public static TaskFactory All => Task.Factory;

    /// <summary>For work ahead of need. It takes at most half of the cores, and leaves the rest to the frames.</summary>
    public static TaskFactory Spare { get; } =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 2)).ConcurrentScheduler);
}
