/*
 * Computes the curve families from their In forms: At splits the enum value into family and form,
 * and gets Out and InOut by mirroring In.
 */
namespace Vellica.Engine.Animation.Tweens;

/// <summary>Evaluates the easing curves.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress in 0..1 to a share of the way, which may overshoot.</summary>
    public static float At(this Ease ease, float t)
    {
        // The ends are pinned because some curves miss them: InExpo gives 2^-10 at 0.
        if (t <= 0 || t >= 1 || ease == Ease.Linear)
            return Calc.Clamp01(t);
        if (ease == Ease.Step)
            return 0;

        // Relies on the order of Ease: OutCubic is 7, so family 2 and form 1, with InCubic at 6.
        var (family, form) = Math.DivRem((int)ease, 3);
        var curve = (Ease)(family * 3);
        return form switch
        {
            0 => In(curve, t),
            1 => 1 - In(curve, 1 - t),
            _ => t < 0.5f ? In(curve, t * 2) / 2 : 1 - In(curve, 2 - t * 2) / 2,
        };
    }

    private static float In(Ease curve, float t) => curve switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        _ => 1 - Bounce(1 - t),
    };

    // Four parabolas, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        // At t = 0.5, x is 1.375, so the second parabola gives 0.75 + 0.015625 = 0.765625.
        var (centre, depth) = x < 1 ? (0f, 1f) : x < 2 ? (1.5f, 0.25f) : x < 2.5f ? (2.25f, 0.0625f) : (2.625f, 0.015625f);
        return 1 - depth + (x - centre) * (x - centre);
    }
}
