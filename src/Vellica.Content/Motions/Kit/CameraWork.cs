using System.Collections.Immutable;
using Vellica.Content.Idols.Anatomy;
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

    // How far a head reaches above and below the middle of her face, in units: her hair, and her chin.
    private const float Crown = 3.1f;
    private const float Chin = 1.2f;

    // A dance sways a face this far to either side, in units: more room than this is worth nothing.
    private const float SwayRoom = 2;

    // Where the dancers' heads are known, the room kept between the moments that are looked at, in units.
    private const float DancingRoom = 0.6f;

    // The moments of a take at which the faces are looked for, ends included.
    private const int Moments = 25;

    // The moments to either side, and the seconds between them, over which the camera evens out where her face sways to.
    private const int FollowMoments = 3;
    private const float FollowSpacing = 0.08f;

    // The room that each step of 3% in or out at one end of a take is worth giving up, in units.
    private const float StepCost = 0.02f;

    // The steps of 3% in or out to try at the two ends of a take, up to twice as far or as close.
    private static readonly (int First, int Last)[] Steps =
    [
        .. Enumerable.Range(-24, 49).SelectMany(first => Enumerable.Range(-24, 49).Select(last => (first, last))),
    ];

    // The steps aside to try at the two ends of a take, each a share of the frame's width, up to a sixth of it either way.
    private const float PanStep = 0.02f;

    private static readonly (int First, int Last)[] Pans =
    [
        .. Enumerable.Range(-8, 17).SelectMany(first => Enumerable.Range(-8, 17).Select(last => (first, last))),
    ];

    private ImmutableList<Take> Takes { get; init; } = [];

    /// <summary>
    /// The middles of the faces that the camera must not cut at the frame's edge, counted as the targets are: each take is
    /// drawn in or out so that its first and last frames show each face wholly or not at all.
    /// </summary>
    public ImmutableArray<Vector3> Faces { get; init; } = [];

    /// <summary>
    /// What the idols of <see cref="Faces"/> dance, in the same order, the first the idol whom the live's focus follows. Where
    /// they are known, each take is framed on where their heads sway to all the way through it, as the game shows it.
    /// </summary>
    public ImmutableArray<Performance> Dancers { get; init; } = [];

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
    /// How far a head lies from the frame's edges, in units at its distance: below 0 an edge cuts it, across her face at a
    /// side or across the top of her head. A head wholly above or below the frame, or behind the camera, lies infinitely far;
    /// one wholly beyond a side edge lies as far as the edge is from her face's nearer side.
    /// </summary>
    public static float Clearance(Shot shot, Vector3 face) => new Lens(shot).Clearance(face);

    public AnimationClip Bake(string name)
    {
        // The game shows whole frames only, so a cut that lies between two frames is never seen half made.
        var keys = Takes.SelectMany(take => Loft
                .Steps(MathF.Max(0, Frame(take.Start) - 0.4f), Frame(take.End) - 0.6f, KeysPerTake)
                .Select(frame => (Time: frame / FramesPerSecond, Shot: Filmed(take, frame / FramesPerSecond))))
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

    // Draws each end of the take in or out, and then aside, so that the frames it starts and ends on cut no head, and then
    // so that the heads keep as much room from the frame's edges as they can all the way. Where the dance is known, the heads
    // are looked for where it sways them, at moments all through the take; else a little room is kept for the sway. Each
    // step costs a little of that room, so that a take that cuts no head stays much as it was asked for, aimed at whom it
    // was. A rush from the hall to one face, or a pull from her out over a crowd, may still carry faces across the edge on
    // its way.
    private Take Framed(Take take)
    {
        if (Faces.IsEmpty)
            return take;
        var dancing = IsDancing;
        var (count, margin) = dancing ? (Moments, DancingRoom) : (9, SwayRoom);

        // The frames that the game shows first and last, and those between.
        var times = Enumerable.Range(0, count)
            .Select(moment => float.Lerp(take.Start + 1 / FramesPerSecond, take.End - 1 / FramesPerSecond, moment / (count - 1f)))
            .ToArray();
        var faces = dancing ? Array.ConvertAll(times, FacesAt) : [.. times.Select(_ => Faces)];
        var follows = Array.ConvertAll(times, Follow);
        var (best, most) = (take, float.NegativeInfinity);

        // The zoom is found first, then the pan with that zoom, then the zoom again with that pan.
        var (zoom, pan) = ((First: 0, Last: 0), (First: 0, Last: 0));
        foreach (var step in Steps)
            zoom = Try(step, pan) ? step : zoom;
        foreach (var step in Pans)
            pan = Try(zoom, step) ? step : pan;
        foreach (var step in Steps)
            zoom = Try(step, pan) ? step : zoom;
        return best;

        // Answers whether the take framed so keeps more room than any tried before, and if so keeps it.
        bool Try((int First, int Last) zoom, (int First, int Last) pan)
        {
            var framed = take with
            {
                From = Panned(Stepped(take.From, zoom.First), pan.First),
                To = Panned(Stepped(take.To, zoom.Last), pan.Last),
            };
            var steps = Math.Abs(zoom.First) + Math.Abs(zoom.Last) + Math.Abs(pan.First) + Math.Abs(pan.Last);
            var (cost, ends) = (StepCost * steps, MathF.Min(Room(framed, 0), Room(framed, count - 1)));
            var room = MathF.Min(ends, margin);
            for (var moment = 1; moment < count - 1 && room - cost > most; moment++)
                room = MathF.Min(room, Room(framed, moment));

            // A cut at either end outweighs any room on the way.
            room = (ends < 0 ? ends - 2 * SwayRoom : room) - cost;
            if (room <= most)
                return false;
            (best, most) = (framed, room);
            return true;
        }

        // In closer, the frame keeps its top edge, so that the head it shows keeps its crown.
        static Shot Stepped(Shot shot, int step)
        {
            var height = shot.Height * MathF.Pow(1.03f, step);
            var rise = MathF.Max(0, shot.Height - height) / 2;
            return shot with { Target = shot.Target + new Vector3(0, rise, 0), Height = height };
        }

        // Aside, by a share of the frame's width, so that a face beside hers keeps clear of the edge.
        static Shot Panned(Shot shot, int step)
        {
            if (step == 0)
                return shot;
            var forward = Vector3.Normalize(shot.Target - Eye(shot));
            var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
            return shot with { Target = shot.Target + right * (step * PanStep * shot.Height * Aspect) };
        }

        float Room(Take framed, int moment)
        {
            var lens = new Lens(framed.At(times[moment]).On(follows[moment]));
            var room = float.PositiveInfinity;
            foreach (var face in faces[moment])
                room = MathF.Min(room, lens.Clearance(face));
            return room;
        }
    }

    private bool IsDancing => !Faces.IsEmpty && Dancers.Length == Faces.Length;

    // A take's shot at a moment as the clip films it: where the dance is known, it follows the first idol's face to the side,
    // which the focus does not, for it follows her skeleton root while her hips and head sway over it.
    private Shot Filmed(Take take, float time) => take.At(time).On(Follow(time));

    // How far her face has swayed to the side of her root, evened out over about half a second, so that the camera drifts
    // after it rather than shake.
    private float Follow(float time)
    {
        if (!IsDancing)
            return 0;
        var sum = 0f;
        for (var moment = -FollowMoments; moment <= FollowMoments; moment++)
            sum += SwayOf(0, time + moment * FollowSpacing).X;
        return sum / (2 * FollowMoments + 1);
    }

    // Where the faces are at a moment, counted from the focus.
    internal ImmutableArray<Vector3> FacesAt(float time) => [.. Faces.Select((face, idol) => face + SwayOf(idol, time))];

    // How far an idol's face lies from where it rests over her place, less how far the first idol's root has moved: the focus
    // follows that root.
    private Vector3 SwayOf(int idol, float time)
    {
        var rest = Faces[0] with { X = 0, Z = 0 };
        var root = Dancers[0].PoseAt(time).OffsetOf("Global_SRT");
        return Vector3.Transform(rest, Skeleton.Body.Solve(Dancers[idol].PoseAt(time))["head"]) - rest - root;
    }

    // A shot's camera, as the clip will place it.
    private readonly struct Lens
    {
        private readonly Vector3 _eye;
        private readonly Vector3 _forward;
        private readonly Vector3 _right;
        private readonly Vector3 _up;
        private readonly float _tan;

        public Lens(Shot shot)
        {
            _eye = Eye(shot);
            _forward = Vector3.Normalize(shot.Target - _eye);
            _right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, _forward));
            _up = Vector3.Cross(_forward, _right);
            _tan = MathF.Tan(float.DegreesToRadians(FieldOfView(shot) / 2));
        }

        public float Clearance(Vector3 face)
        {
            var toFace = face - _eye;
            var depth = Vector3.Dot(toFace, _forward);
            var (halfHeight, up) = (_tan * depth, Vector3.Dot(toFace, _up));
            if (depth <= FaceRadius || up - Chin > halfHeight || up + Crown < -halfHeight)
                return float.PositiveInfinity;
            var across = MathF.Abs(Vector3.Dot(toFace, _right));
            var side = MathF.Abs(across - halfHeight * Aspect) - FaceRadius;
            if (across - FaceRadius >= halfHeight * Aspect)
                return side;
            return MathF.Min(side, MathF.Min(halfHeight - up - Crown, halfHeight + up - Chin));
        }
    }

    private sealed record Take(float Start, float End, Shot From, Shot To, Func<float, float> Ease)
    {
        public Shot At(float time) => Along(Ease(Math.Clamp((time - Start) / (End - Start), 0, 1)));

        public Shot Along(float share) => new(
            Vector3.Lerp(From.Target, To.Target, share), float.Lerp(From.Height, To.Height, share),
            float.Lerp(From.Yaw, To.Yaw, share), float.Lerp(From.Pitch, To.Pitch, share));

    }
}
