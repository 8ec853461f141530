namespace Brimwick.Engine;

/// <summary>How a tween's progress is spread over its time.</summary>
public enum Ease
{
    /// <summary>No curve was chosen: <see cref="OutQuad"/> is used.</summary>
    Unset,
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,

    /// <summary>The flash curves run to the end, back to the start and to the end again.</summary>
    Flash, InFlash, OutFlash, InOutFlash,
}
