namespace Brimwick.Desktop.Rendering;

/// <summary>Where work is done ahead of need. It takes at most half of the cores, so that a frame never queues behind it.</summary>
internal static class Workers
{
    public static TaskFactory Spare { get; } =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 2)).ConcurrentScheduler);
}
