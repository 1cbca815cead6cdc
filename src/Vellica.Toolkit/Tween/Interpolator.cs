/*
 * Maps a time to an easing factor. Evaluate picks the way by the stored index: the custom curve,
 * an adjustable function or a built-in one. The easing functions are static and depend only on
 * their arguments. The adjustable ones take a strength f first, and give 0 at time 0 and 1 at time
 * 1 whatever f is.
 */
namespace Sorrelin.Tween;

/// <summary>A choice of easing. It maps a time in 0..1 to a factor, which may overshoot.</summary>
public sealed class Interpolator : SerializableClassWithEditor
{
    private int _index;

    /// <summary>For <see cref="Type.CustomParams"/>: which adjustable function, 0..15.</summary>
    public int _adjustableMask;

    /// <summary>For <see cref="Type.CustomParams"/>: how far the motion leans towards its end.</summary>
    public float _adjustableBalance;

    /// <summary>For <see cref="Type.CustomParams"/>: the function's strength.</summary>
    public float _adjustableFactor;

    private Curve _curve = Curve.Line(0, 0, 1, 1);

    /// <summary>
    /// Indexed by the enum's value, so the order must match Type from Linear, which is 0, onwards.
    /// </summary>
    private static readonly Func<float, float>[] _builtInInterpolators =
        [Linear, Accelerate, Decelerate, AccelerateDecelerate, Anticipate, Overshoot, AnticipateOvershoot, Bounce, Parabolic, Sine];

    /// <summary>
    /// The mask's low two bits choose the column (plain, eased start, eased end, both) and the next
    /// two the row, so 13 is EaseInBackInOut.
    /// </summary>
    private static readonly Func<float, float, float>[] _adjustableInterpolators =
    [
        Symmetric, EaseIn, EaseOut, EaseInOutSymmetric,
        Asymmetric, EaseIn, EaseOut, EaseInOutAsymmetric,
        Asymmetric, EaseIn, EaseOut, EaseInOutAsymmetric,
        Symmetric, EaseInBackInOut, EaseOutBackInOut, EaseInOutSymmetric,
    ];

    public enum Type
    {
        CustomCurve = -2,
        CustomParams = -1,
        Linear, Accelerate, Decelerate, AccelerateDecelerate, Anticipate, Overshoot, AnticipateOvershoot, Bounce, Parabolic, Sine,
    }

    public Type type { get => (Type)_index; set => _index = (int)value; }

    public Curve customCurve { get => _curve; set => _curve = value; }

    /// <summary>
    /// For CustomParams the balance bends the time before the function sees it: balance 0.5 turns
    /// time 0.5 into 0.5 * (1 - 0.25) = 0.375. A mask outside the table throws.
    /// </summary>
    public float Evaluate(float t) => (Type)_index switch
    {
        Type.CustomCurve => _curve.Evaluate(t),
        Type.CustomParams => _adjustableInterpolators[_adjustableMask](_adjustableFactor, Asymmetric(_adjustableBalance, t)),
        _ => _builtInInterpolators[_index](t),
    };

    public static float Linear(float t) => t;

    public static float Accelerate(float t) => t * t;

    public static float Decelerate(float t) => (2 - t) * t;

    public static float AccelerateDecelerate(float t) => (3 - 2 * t) * t * t;

    /// <summary>
    /// Goes backwards first: 1/3 gives -1/9, and the factor is back at 0 at 2/3.
    /// </summary>
    public static float Anticipate(float t) => (3 * t - 2) * t * t;

    public static float Overshoot(float t) => 1 - Anticipate(1 - t);

    public static float AnticipateOvershoot(float t) => (((28 * t - 70) * t + 54) * t - 11) * t * t;

    /// <summary>
    /// The four parabolas meet at factor 1, at times 1/3, 2/3 and 13/15, and dip between to 0.75,
    /// 0.91 and 0.96.
    /// </summary>
    public static float Bounce(float t) => t switch
    {
        < 1f / 3 => 9 * t * t,
        < 2f / 3 => 9 * t * (t - 1) + 3,
        < 13f / 15 => (9 * t - 13.8f) * t + 6.2f,
        _ => (9 * t - 16.8f) * t + 8.8f,
    };

    /// <summary>
    /// Peaks at 1 at half time and ends at 0, as Sine does.
    /// </summary>
    public static float Parabolic(float t) => 4 * t * (1 - t);

    public static float Sine(float t) => 0.5f * MathF.Sin((2 * t + 1.5f) * MathF.PI) + 0.5f;

    /// <summary>
    /// The part that f scales is zero at 0.5, so the middle stays at 0.5.
    /// </summary>
    public static float Symmetric(float f, float t) => t * (1 + f * ((t - 1.5f) * t + 0.5f));

    public static float Asymmetric(float f, float t) => t * (1 + f * (t - 1));

    /// <summary>
    /// Strength 0 gives t squared and 1 gives t cubed; above 1 the factor starts out negative.
    /// </summary>
    public static float EaseIn(float f, float t) => t * t * (1 - f * (1 - t));

    public static float EaseOut(float f, float t) => 1 - EaseIn(f, 1 - t);

    public static float EaseInOutSymmetric(float f, float t) => t * t * (3 - 2 * t + f * (((t - 2.5f) * t + 2) * t - 0.5f));

    /// <summary>
    /// Adds f * t² * (1 - t)² to AccelerateDecelerate, so the middle is 0.5 + f / 16.
    /// </summary>
    public static float EaseInOutAsymmetric(float f, float t) => t * t * (3 + f - (2 + 2 * f) * t + f * t * t);

    public static float EaseInBackInOut(float f, float t)
    {
        var g = -1.65f * f - 0.95f;
        // The last coefficient is what the other two leave of 1, which makes the end 1 for any f.
        return t * t * ((f * t + g) * t + 1 - f - g);
    }

    public static float EaseOutBackInOut(float f, float t) => 1 - EaseInBackInOut(f, 1 - t);
}
