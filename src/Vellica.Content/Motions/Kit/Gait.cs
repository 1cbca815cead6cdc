/*
 * Works out pelvis, hips and feet from the beat alone, with the left foot one beat behind the
 * right in a two-beat cycle.
 */
namespace Vellica.Content.Motions.Kit;

/// <summary>A walk on the spot, a step a beat; the right foot lands on the even beats.</summary>
internal readonly record struct Gait(float Beat, float Stride)
{
    private const float FullStride = 4.5f;

    public Vector3 Pelvis => new Vector3(0, -7 * MathF.Cos(Beat * MathF.PI), 4 * MathF.Sin(Beat * MathF.PI)) * Vigour;

    public Vector3 Hips =>
        new Vector3(0.16f * MathF.Sin(Beat * MathF.PI), -0.2f - 0.15f * MathF.Cos(Beat * MathF.Tau), 0) * Vigour;

    /// <summary>
    /// Scales the sways, heel and lift with the stride; at stride 0 Step returns the foot's place
    /// unchanged.
    /// </summary>
    private float Vigour => Stride / FullStride;

    public Foot Step(Foot foot, bool left)
    {
        var phase = (Beat + (left ? 1 : 0)) % 2;
        if (phase < 1)
        {
            // On the floor the foot slides back from 0.42 to -0.58 of a stride, its heel levelling
            // from -12 by a quarter beat and rising after half.
            var heel = -12 * MathF.Max(0, 1 - phase * 4) + 34 * Passage.Smooth(MathF.Max(0, phase * 2 - 1));
            return foot with { Ahead = foot.Ahead + Stride * (0.42f - phase), Heel = foot.Heel + heel * Vigour };
        }

        var swing = phase - 1;
        return foot with
        {
            Ahead = foot.Ahead + Stride * (Passage.Smooth(swing) - 0.58f),
            Heel = foot.Heel + (float.Lerp(34, -12, swing) + 22 * MathF.Sin(swing * MathF.PI)) * Vigour,
            Lift = foot.Lift + 0.55f * MathF.Sin(swing * MathF.PI) * Vigour,
        };
    }
}
