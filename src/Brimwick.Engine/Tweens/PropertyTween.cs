namespace Brimwick.Engine;

/// <summary>Eases a property of up to three numbers to a value. It reads the property when it begins, not when it is made.</summary>
public class PropertyTween(Func<Vector3> read, Action<Vector3> write, Vector3 value, float seconds, Ease ease = Ease.Unset) : Tween
{
    private bool _relative;
    private Vector3? _start;
    private Vector3? _target;
    private Vector3? _change;

    /// <summary>Eases a single number.</summary>
    public PropertyTween(Func<float> read, Action<float> write, float value, float seconds, Ease ease = Ease.Unset)
        : this(() => new Vector3(read(), 0, 0), v => write(v.X), new Vector3(value, 0, 0), seconds, ease)
    {
    }

    private protected override double Duration => seconds;

    /// <summary>Takes the value as an offset to what the property holds when the tween begins.</summary>
    public PropertyTween Relative(bool isRelative = true)
    {
        _relative = isRelative;
        return this;
    }

    /// <summary>
    /// Turns it round: the property is put at the value now (after <see cref="Relative"/>, offset by it) and eases back to
    /// what it held.
    /// </summary>
    public PropertyTween From()
    {
        _target = read();
        _start = _relative ? _target + value : value;
        _change = Way(_target.Value - _start.Value);
        write(_start.Value);
        return this;
    }

    internal override void Rebase()
    {
        base.Rebase();
        _start = _target = null;
    }

    /// <summary>The change actually made to cover a difference.</summary>
    private protected virtual Vector3 Way(Vector3 difference) => difference;

    private protected override void Show(int repetition, double time, Tween root)
    {
        Vector3 from = _start ??= read();
        if (_change is null)
        {
            _target = _relative ? null : value;
            _change = Way(_relative ? value : value - from);
        }

        float progress = time < 0 ? 0 : seconds > 0 ? ease.At((float)(time / seconds)) : RunsBackwards(repetition) ? 0 : 1;
        if (LoopType == LoopType.Incremental)
        {
            progress += repetition;
        }

        // A named end value is met exactly, whatever the subtraction lost.
        write(progress == 1 && _target is { } exact ? exact : from + _change.Value * progress);
    }
}
