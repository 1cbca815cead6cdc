using Vellica.Content.Idols;
using Vellica.Content.Modelling;

namespace Vellica.Content.Motions.Kit;

public sealed partial record Performance
{
    private const float BlinkEverySeconds = 3.1f;
    private const float BlinkSeconds = 0.17f;

    /// <summary>When she sings a syllable, and for how long, in seconds.</summary>
    public IReadOnlyList<(float Start, float Length)> Syllables { get; init; } = [];

    /// <summary>Shifts her blinks, so that idols side by side do not blink as one.</summary>
    public int Seed { get; init; }

    /// <summary>She keeps her eyes open, for a picture that may be taken at any moment.</summary>
    public bool Stares { get; init; }

    private Pose FaceAt(float time)
    {
        var now = PassageAt(time);
        var face = now.Progress < 0.6f ? now.From.Face : now.To.Stance.Face;
        return face switch
        {
            Expression.Laugh => Blinking(time).With(Singing(time) ?? Poses.Laugh),
            Expression.Beam => Poses.Beam,
            Expression.Wink => Poses.Wink.With(Poses.Laugh),
            Expression.Serene => Poses.Blink.With(Singing(time) ?? Pose.Rest),
            Expression.Surprise => Poses.Surprise,
            Expression.Kiss => Poses.Wink.With(Poses.Surprise),
            _ => Blinking(time).With(Singing(time) ?? Pose.Rest),
        };
    }

    private Pose Blinking(float time)
    {
        var count = (int)(time / BlinkEverySeconds);
        var start = (count + 0.3f + (count * 7 + Seed * 3) % 5 * 0.14f) * BlinkEverySeconds;
        var progress = (time - start) / BlinkSeconds;
        if (Stares || progress is < 0 or > 1 || start + BlinkSeconds > Seconds)
        {
            return Pose.Rest;
        }

        return progress is > 0.2f and < 0.7f ? Poses.Blink : Pose.Rest.Scale("R_eye_open", 1, 0.5f, 0.5f).BothSides();
    }

    // Null between her lines.
    private Pose? Singing(float time)
    {
        foreach (var (index, (start, length)) in Syllables.Index())
        {
            if (time < start - 0.02f || time >= start + length - 0.02f)
            {
                continue;
            }

            // The lips close for a moment before the next syllable.
            if (time > start + MathF.Max(length - 0.08f, length * 0.6f))
            {
                return Pose.Rest;
            }

            var opening = time < start + 0.03f ? 0.7f : 1;
            return (index % 5) switch
            {
                1 => Poses.Laugh.Scale("mouth_open", 0.95f, 0.55f * opening, 0.55f * opening),
                3 => Poses.Surprise,
                _ => Poses.Laugh.Scale("mouth_open", 0.85f, opening, opening),
            };
        }

        return null;
    }
}
