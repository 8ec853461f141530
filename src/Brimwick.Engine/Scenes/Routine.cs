namespace Brimwick.Engine;

/// <summary>A timed routine: an iterator resumed by the frame loop.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _body;
    private double _resumeAt;
    private long _restedIn = -1;
    private bool _ended;

    internal Routine(Component owner, IEnumerable<Wait> body) => (_owner, _body) = (owner, body.GetEnumerator());

    public bool IsRunning => !_ended && _owner.IsAlive;

    public void Stop() => _ended = true;

    internal void Advance(Run run)
    {
        // The tolerance keeps sixty steps of a sixtieth from falling just short of a second.
        if (!IsRunning || run.Frame == _restedIn || run.Time < _resumeAt - 1e-5)
        {
            return;
        }

        _restedIn = run.Frame;
        if (_body.MoveNext())
        {
            _resumeAt = run.Time + _body.Current.Duration;
        }
        else
        {
            Stop();
        }
    }
}
