namespace Vellica.Engine.Animation.Tweens;

/// <summary>How a motion speeds up and slows down. Each family comes as In, Out and InOut, in that order.</summary>
public enum Ease
{
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    Linear,

    /// <summary>Holds the first value, and jumps at the end.</summary>
    Step,
}
