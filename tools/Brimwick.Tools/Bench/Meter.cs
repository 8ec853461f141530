using System.Diagnostics;

namespace Brimwick.Tools;

/// <summary>The measures that the game and its floors are both taken with.</summary>
internal static class Meter
{
    public static double Megabytes => Environment.WorkingSet / 1e6;

    public static double PeakMegabytes
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.PeakWorkingSet64 / 1e6;
        }
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The processor time of all threads while the work runs, in per cent of one core.</summary>
    public static double CpuShare(Action work)
    {
        var before = Environment.CpuUsage.TotalTime;
        double elapsed = Milliseconds(work);
        return 100 * (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / elapsed;
    }

    /// <summary>Runs frames at no more than 60 a second and returns the milliseconds of work in each.</summary>
    public static double[] Paced(int frames, Action frame)
    {
        double[] times = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            times[i] = Milliseconds(frame);
            Thread.Sleep((int)Math.Round(Math.Max(0, 1000 * TestHost.FrameTime - times[i])));
        }

        return times;
    }

    /// <summary>A frame's time must not include waiting for the monitor.</summary>
    public static void IgnoreMonitorRate() => Raylib_cs.Raylib.ClearWindowState(Raylib_cs.ConfigFlags.VSyncHint);
}
