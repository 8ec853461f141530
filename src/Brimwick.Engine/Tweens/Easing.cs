namespace Brimwick.Engine;

/// <summary>The easing equations. Each family is written once, as its "in" curve, and mirrored for the other two.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = .3f;

    /// <summary>The progress at time <paramref name="t"/> of 0 to 1: exactly 0 at the start and exactly 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Unset => Ease.OutQuad.At(t),
        Ease.Linear => t,
        Ease.Flash => Flash(Ease.Linear, t),
        Ease.InFlash => Flash(Ease.InQuad, t),
        Ease.OutFlash => Flash(Ease.OutQuad, t),
        Ease.InOutFlash => Flash(Ease.InOutQuad, t),
        _ => ((ease - Ease.InSine) % 3) switch
        {
            0 => In(ease, t),
            1 => 1 - In(ease, 1 - t),
            _ => t < .5f ? In(ease, 2 * t) / 2 : 1 - In(ease, 2 - 2 * t) / 2,
        },
    };

    private static float In(Ease family, float t) => family switch
    {
        <= Ease.InOutSine => 1 - MathF.Cos(t * MathF.PI / 2),
        <= Ease.InOutQuad => t * t,
        <= Ease.InOutCubic => t * t * t,
        <= Ease.InOutQuart => MathF.Pow(t, 4),
        <= Ease.InOutQuint => MathF.Pow(t, 5),
        <= Ease.InOutExpo => MathF.Pow(2, 10 * (t - 1)),
        <= Ease.InOutCirc => 1 - MathF.Sqrt(1 - t * t),
        <= Ease.OutElastic => Elastic(t, ElasticPeriod),
        Ease.InOutElastic => Elastic(t, ElasticPeriod * 1.5f),
        <= Ease.OutBack => Back(t, Overshoot),
        Ease.InOutBack => Back(t, Overshoot * 1.525f),
        _ => 1 - Bounce(1 - t),
    };

    private static float Elastic(float t, float period) => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / period);

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (middle, top) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, .75f),
            < 2.5f => (2.25f, .9375f),
            _ => (2.625f, .984375f),
        };
        return (x - middle) * (x - middle) + top;
    }

    private static float Flash(Ease stroke, float t) => stroke.At(1 - MathF.Abs(t * 3 % 2 - 1));
}
