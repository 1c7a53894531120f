namespace Tolva.Engine;

/// <summary>How a tween spreads its change over its time: "In" starts gently and "Out" ends gently.</summary>
public enum Ease
{
    /// <summary>The same as <see cref="OutQuad"/>.</summary>
    Default,
    Linear,

    // Easing relies on this order: four forms of each curve.
    InQuad, OutQuad, InOutQuad, OutInQuad,
    InCubic, OutCubic, InOutCubic, OutInCubic,
    InQuart, OutQuart, InOutQuart, OutInQuart,
    InQuint, OutQuint, InOutQuint, OutInQuint,
    InSine, OutSine, InOutSine, OutInSine,
    InExpo, OutExpo, InOutExpo, OutInExpo,
    InCirc, OutCirc, InOutCirc, OutInCirc,
    InElastic, OutElastic, InOutElastic, OutInElastic,
    InBack, OutBack, InOutBack, OutInBack,
    InBounce, OutBounce, InOutBounce, OutInBounce,
}
