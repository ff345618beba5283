namespace Engine.Tweening;

/// <summary>
/// The shape of a tween's progress over its duration. In eases accelerate from the start, Out eases slow
/// into the end, InOut do both. Back and Elastic read the overshoot (Back: how far past the end,
/// default 1.70158; Elastic: the amplitude) and the period (Elastic: length of one wobble, 0 = default).
/// Flash eases run back and forth between the start and the end value: the overshoot is the number of
/// flashes (whole flashes, at least one; an odd count ends on the end value, an even count on the start
/// value) and the period, from -1 to 1, makes the later flashes weaker (below 0) or the earlier ones
/// weaker (above 0). With a single flash they behave as Linear, InQuad, OutQuad and InOutQuad.
/// </summary>
public enum Ease
{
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
    Flash, InFlash, OutFlash, InOutFlash,
}
