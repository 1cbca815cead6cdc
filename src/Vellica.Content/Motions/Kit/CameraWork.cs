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

    // The live's picture is kept 16:9 however the window is shaped.
    private const float Aspect = 16f / 9;

    // Half a face's width, in units.
    private const float FaceRadius = 1.6f;

    // A dance sways a face this far to either side, in units: more room than this is worth nothing.
    private const float SwayRoom = 2;

    // The room that each step of 3% in or out at one end of a take is worth giving up, in units.
    private const float StepCost = 0.02f;

    // The steps of 3% in or out to try at the two ends of a take, up to twice as far or as close.
    private static readonly (int First, int Last)[] Steps =
    [
        .. Enumerable.Range(-24, 49).SelectMany(first => Enumerable.Range(-24, 49).Select(last => (first, last))),
    ];

    private ImmutableList<Take> Takes { get; init; } = [];

    /// <summary>
    /// The middles of the faces that the camera must not cut at the frame's edge, counted as the targets are: each take is
    /// drawn in or out so that its first and last frames show each face wholly or not at all.
    /// </summary>
    public ImmutableArray<Vector3> Faces { get; init; } = [];

    public float Seconds => Takes.IsEmpty ? 0 : Takes[^1].End;

    /// <summary>When each take starts and ends, in seconds.</summary>
    public IEnumerable<(float Start, float End)> Times => Takes.Select(take => (take.Start, take.End));

    /// <summary>A take that drifts evenly.</summary>
    public CameraWork Cut(float beats, Shot from, Shot to) => Add(beats, from, to, share => share);

    /// <summary>A take that rushes most of its way at once and then creeps on.</summary>
    public CameraWork Rush(float beats, Shot from, Shot to) =>
        Add(beats, from, to, share => 0.12f * share + 0.88f * (1 - MathF.Exp(-share * beats * 2.5f)));

    /// <summary>The same takes aimed further to the side.</summary>
    public CameraWork Shifted(float x) => this with
    {
        Takes = Takes.ConvertAll(take => take with { From = take.From.On(x), To = take.To.On(x) }),
        Faces = Faces.Select(face => face + new Vector3(x, 0, 0)).ToImmutableArray(),
    };

    /// <summary>
    /// How far a face lies from the frame's side edges, in units at its distance, less half its width: below 0 the edge cuts
    /// it. A face above or below the frame, or behind the camera, lies infinitely far.
    /// </summary>
    public static float Clearance(Shot shot, Vector3 face)
    {
        var eye = Eye(shot);
        var forward = Vector3.Normalize(shot.Target - eye);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        var toFace = face - eye;
        var depth = Vector3.Dot(toFace, forward);
        var halfHeight = MathF.Tan(float.DegreesToRadians(FieldOfView(shot) / 2)) * depth;
        if (depth <= FaceRadius || MathF.Abs(Vector3.Dot(toFace, Vector3.Cross(forward, right))) > halfHeight + FaceRadius)
            return float.PositiveInfinity;
        return MathF.Abs(MathF.Abs(Vector3.Dot(toFace, right)) - halfHeight * Aspect) - FaceRadius;
    }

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
        this with { Takes = Takes.Add(Framed(new(Seconds, Seconds + beats * 60 / Bpm, from, to, ease))) };

    // Draws each end of the take in or out so that the frames it starts and ends on cut no face, and then so that the faces
    // keep as much room from the frame's edges as they can all the way, for a dance sways them; each step costs a little of
    // that room, so that a take that cuts no face stays much as it was asked for. A rush from the hall to one face may still
    // carry faces across the edge on its way.
    private Take Framed(Take take)
    {
        if (Faces.IsEmpty)
            return take;
        var (best, most) = (take, float.NegativeInfinity);
        foreach (var (first, last) in Steps)
        {
            var framed = take with
            {
                From = take.From with { Height = take.From.Height * MathF.Pow(1.03f, first) },
                To = take.To with { Height = take.To.Height * MathF.Pow(1.03f, last) },
            };
            var (cost, ends) = (StepCost * (Math.Abs(first) + Math.Abs(last)), MathF.Min(Room(framed.From), Room(framed.To)));
            var room = MathF.Min(ends, SwayRoom);
            for (var share = 1; share < 8 && room - cost > most; share++)
                room = MathF.Min(room, Room(framed.Along(share / 8f)));

            // A cut at either end outweighs any room on the way.
            room = (ends < 0 ? ends - 2 * SwayRoom : room) - cost;
            if (room > most)
                (best, most) = (framed, room);
        }

        return best;

        float Room(Shot shot) => Faces.Min(face => Clearance(shot, face));
    }

    private sealed record Take(float Start, float End, Shot From, Shot To, Func<float, float> Ease)
    {
        public Shot At(float time) => Along(Ease(Math.Clamp((time - Start) / (End - Start), 0, 1)));

        public Shot Along(float share) => new(
            Vector3.Lerp(From.Target, To.Target, share), float.Lerp(From.Height, To.Height, share),
            float.Lerp(From.Yaw, To.Yaw, share), float.Lerp(From.Pitch, To.Pitch, share));

    }
}
