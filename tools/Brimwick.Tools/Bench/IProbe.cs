namespace Brimwick.Tools;

/// <summary>An open window in a process of its own, whose doings are measured.</summary>
internal interface IProbe : IDisposable
{
    void DrawFirstFrame();

    void Measure(Action<string, double> report);
}
