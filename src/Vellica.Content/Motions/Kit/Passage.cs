namespace Vellica.Content.Motions.Kit;

/// <summary>A moment between two keys.</summary>
/// <param name="Progress">The share of the way's time that has gone by, 0 to 1.</param>
internal readonly record struct Passage(Stance From, MoveKey To, float Progress)
{
    private const float WindUp = 0.06f;
    private const float Overshoot = 0.1f;

    /// <summary>The share of the way that is covered, 0 to 1.</summary>
    public float Share => To.Approach switch
    {
        Approach.Hit => Smooth(Within(0.05f, 0.85f)),
        Approach.Soar => 1 - (1 - Progress) * (1 - Progress),
        Approach.Drop => Progress * Progress,
        _ => Smooth(Progress),
    };

    /// <summary>As <see cref="Share"/>, but drawing back before a hit and running past it.</summary>
    public float Swing => To.Approach == Approach.Hit
        ? Share - WindUp * Bump(Within(0, 0.3f)) + Overshoot * Bump(Within(0.6f, 1))
        : Smooth(Progress);

    public float Blend(Func<Stance, float> value) => float.Lerp(value(From), value(To.Stance), Share);

    public Vector3 Blend(Func<Stance, Vector3> value) => Vector3.Lerp(value(From), value(To.Stance), Share);

    public Vector3 Swung(Func<Stance, Vector3> value) => Vector3.Lerp(value(From), value(To.Stance), Swing);

    internal static float Smooth(float share) => share * share * (3 - 2 * share);

    internal static float Bump(float share) => MathF.Pow(MathF.Sin(share * MathF.PI), 2);

    private float Within(float from, float to) => Math.Clamp((Progress - from) / (to - from), 0, 1);
}
