namespace Sorrelin;

/// <summary>Numeric and geometric functions.</summary>
public static partial class Math
{
    public const float Sqrt2 = 1.4142135f;
    public const float Sqrt3 = 1.7320508f;
    public const float OneMillionth = 1e-6f;
    public const float Million = 1e6f;

    public static readonly Random random = new();

    public static T SetBit0<T>(T value, int bit) where T : IBinaryInteger<T> => value & ~Mask<T>(bit);

    public static T SetBit1<T>(T value, int bit) where T : IBinaryInteger<T> => value | Mask<T>(bit);

    public static T SetBit<T>(T value, int bit, bool is1) where T : IBinaryInteger<T> => is1 ? SetBit1(value, bit) : SetBit0(value, bit);

    public static T ReverseBit<T>(T value, int bit) where T : IBinaryInteger<T> => value ^ Mask<T>(bit);

    public static bool GetBit<T>(T value, int bit) where T : IBinaryInteger<T> => (value & Mask<T>(bit)) != T.Zero;

    public static double Exp2(float x) => double.Exp(x * 0.6931471805599453);

    /// <summary>Ties go to the even neighbour. The digits lie in 0..15.</summary>
    public static double RoundToSignificantDigits(double value, int digits)
    {
        if (value == 0)
            return 0;
        var scale = double.Pow(10, double.Floor(double.Log10(double.Abs(value))) + 1);
        return scale * double.Round(value / scale, digits);
    }

    public static float RoundToSignificantDigitsFloat(float value, int digits) => (float)RoundToSignificantDigits(value, digits);

    /// <summary>The sign; 0 for NaN.</summary>
    public static float Normalize(float value) => value > 0 ? 1 : value < 0 ? -1 : 0;

    public static float LinearMapping(float input, float inputMin, float inputMax, float outputMin, float outputMax) =>
        Calc.Lerp(outputMin, outputMax, (input - inputMin) / (inputMax - inputMin));

    /// <summary>The mirror image of an easing function.</summary>
    public static float InverseInterpolate(float t, Func<float, float> interpolate) => 1 - interpolate(1 - t);

    /// <summary>Runs an easing's first half until one time, holds, and runs its second half from the other.</summary>
    public static float InterpolateInThreePhases(float t, float t1, float t2, Func<float, float> interpolate)
    {
        (t1, t2) = (MathF.Min(t1, t2), MathF.Max(t1, t2));
        return interpolate(t < t1 ? t / t1 * 0.5f : t > t2 ? (t - t2) / (1 - t2) * 0.5f + 0.5f : 0.5f);
    }

    /// <summary>The first of the nearest items, or -1 when there are none.</summary>
    public static int FindNearestIndex(float[]? items, float value)
    {
        var nearest = -1;
        for (var i = 0; i < items?.Length; i++)
        {
            if (nearest < 0 || MathF.Abs(value - items[i]) < MathF.Abs(value - items[nearest]))
                nearest = i;
        }

        return nearest;
    }

    public static float CardinalSpline(float p0, float p1, float p2, float p3, float t, float tension) =>
        CardinalSpline(new Vector3(p0), new Vector3(p1), new Vector3(p2), new Vector3(p3), t, tension).X;

    /// <summary>The curve from p1 to p2. A tension of 0.5 gives the Catmull-Rom curve.</summary>
    public static Vector3 CardinalSpline(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t, float tension) =>
        Curve.Hermite(p1, tension * (p2 - p0), p2, tension * (p3 - p1), t);

    public static Vector3 GetPositionOfMatrix(Matrix4x4 matrix) => matrix.Translation;

    // The engine's matrices take row vectors, so the axes are their rows.
    public static Quaternion GetRotationOfMatrix(Matrix4x4 matrix) => Rotations.Look(matrix.Z.AsVector3(), matrix.Y.AsVector3());

    public static Vector3 GetScaleOfMatrix(Matrix4x4 matrix) => new(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());

    /// <summary>The Bayer matrix, which holds each of 0..size²-1 once. Null, with an error, unless the size is a power of two above 1.</summary>
    public static int[,]? CreateOrderedDitheringMatrix(int size)
    {
        if (size <= 1 || !int.IsPow2(size))
        {
            Log.Error($"A dithering matrix needs a power-of-two size above 1, not {size}");
            return null;
        }

        var matrix = new int[size, size];
        for (var n = 1; n < size; n *= 2)
        {
            for (var cell = 0; cell < n * n; cell++)
            {
                var (i, j) = int.DivRem(cell, n);
                var c = matrix[i, j] *= 4;
                (matrix[n + i, n + j], matrix[n + i, j], matrix[i, n + j]) = (c + 1, c + 2, c + 3);
            }
        }

        return matrix;
    }

    // Types narrower than 64 bits shift as 32-bit numbers do.
    private static T Mask<T>(int bit) where T : IBinaryInteger<T> => T.CreateTruncating(T.Zero.GetByteCount() == 8 ? 1L << bit : 1 << bit);
}
