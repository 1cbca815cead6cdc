using System.Collections.Immutable;
using Vellica.Content.Modelling;
using Vellica.Engine.Animation;

namespace Vellica.Content.Motions.Kit;

/// <summary>
/// Takes cut one after another, each drifting from one framing to another. Targets count from the live's focus.
/// </summary>
public sealed record CameraWork(float Bpm = 120)
{
    private const float FramesPerSecond = 60;
    private const int KeysPerTake = 12;

    private ImmutableList<Take> Takes { get; init; } = [];

    public float Seconds => Takes.IsEmpty ? 0 : Takes[^1].End;

    /// <summary>A take that drifts evenly.</summary>
    public CameraWork Cut(float beats, Shot from, Shot to) => Add(beats, from, to, share => share);

    /// <summary>A take that rushes most of its way at once and then creeps on.</summary>
    public CameraWork Rush(float beats, Shot from, Shot to) =>
        Add(beats, from, to, share => 0.12f * share + 0.88f * (1 - MathF.Exp(-share * beats * 2.5f)));

    /// <summary>The same takes aimed further to the side.</summary>
    public CameraWork Shifted(float x) => this with
    {
        Takes = Takes.ConvertAll(take => take with { From = take.From.On(x), To = take.To.On(x) }),
    };

    public AnimationClip Bake(string name)
    {
        // The game shows whole frames only, so a cut that lies between two frames is never seen half made.
        var keys = Takes.SelectMany(take => Loft
                .Steps(MathF.Max(0, Frame(take.Start) - 0.4f), Frame(take.End) - 0.6f, KeysPerTake)
                .Select(frame => (Time: frame / FramesPerSecond, Shot: take.At(frame / FramesPerSecond))))
            .ToList();
        float[] times = [.. keys.Select(key => key.Time)];
        return new AnimationClip
        {
            Name = name,
            Length = Seconds,
            Curves =
            [
                ClipCurve.Position("ExpCamera", times, [.. keys.Select(key => Eye(key.Shot))]),
                ClipCurve.Rotation("ExpCamera", times, [.. keys.Select(key => Backwards(key.Shot))]),
                ClipCurve.Position("ExpFov", times, [.. keys.Select(key => -Vector3.UnitX * FieldOfView(key.Shot))]),
            ],
        };
    }

    private static float Frame(float seconds) => MathF.Round(seconds * FramesPerSecond);

    // Faces get a long lens, which flatters them and keeps the camera clear of waving arms.
    private static float FieldOfView(Shot shot) => Math.Clamp(17 + shot.Height * 0.62f, 20, 40);

    // The game gives the camera a half turn.
    private static Quaternion Backwards(Shot shot) => Pose.Euler(-shot.Pitch, shot.Yaw, 0);

    private static Vector3 Eye(Shot shot) => shot.Target
        + Vector3.Transform(Vector3.UnitZ, Backwards(shot))
        * shot.Height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView(shot) / 2));

    private CameraWork Add(float beats, Shot from, Shot to, Func<float, float> ease) =>
        this with { Takes = Takes.Add(new(Seconds, Seconds + beats * 60 / Bpm, from, to, ease)) };

    private sealed record Take(float Start, float End, Shot From, Shot To, Func<float, float> Ease)
    {
        public Shot At(float time)
        {
            var share = Ease(Math.Clamp((time - Start) / (End - Start), 0, 1));
            return new(
                Vector3.Lerp(From.Target, To.Target, share), float.Lerp(From.Height, To.Height, share),
                float.Lerp(From.Yaw, To.Yaw, share), float.Lerp(From.Pitch, To.Pitch, share));
        }
    }
}
