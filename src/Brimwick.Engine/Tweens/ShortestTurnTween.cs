namespace Brimwick.Engine;

/// <summary>Eases Euler angles the short way round.</summary>
internal sealed class ShortestTurnTween(Func<Vector3> read, Action<Vector3> write, Vector3 degrees, float seconds, Ease ease)
    : PropertyTween(read, write, degrees, seconds, ease)
{
    private protected override Vector3 Way(Vector3 difference) => new(Wrap(difference.X), Wrap(difference.Y), Wrap(difference.Z));

    private static float Wrap(float degrees) => MathF.IEEERemainder(degrees, 360);
}
