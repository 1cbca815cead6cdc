using System.Collections.Immutable;
using System.Numerics;
using Vellica.Content.Motions.Dances;
using Vellica.Content.Motions.Kit;
using Vellica.Content.Motions.Shows;
using Vellica.Engine.Animation;

namespace Vellica.Content.Tests.Motions;

public sealed class CameraTests
{
    private static readonly string[] Figures =
        ["crane", "wide", "low", "orbit", "high", "push", "pull", "rush", "line", "knees", "waist", "face", "friends", "swoop"];

    public static TheoryData<string> Casts => ["Trio", "Pair", "Duet", "Quintet", "Sextet"];

    // Every dance figure and the ending, filmed round each cast, starts and ends each take on whole faces: each wholly in
    // the frame or wholly out of it. The frames are read from the clip as the game plays it.
    [Theory]
    [MemberData(nameof(Casts))]
    public void NoTakeOfADanceHoldsAFaceCutAtTheFramesEdge(string name)
    {
        var cast = (Cast)typeof(Cast).GetProperty(name)!.GetValue(null)!;
        List<string> faults = [];
        foreach (var figure in Figures)
        {
            var work = CameraFigures.AddEnding(Choreography.Film(new CameraWork(120), [$"Claps {figure}"], 8, cast), 8);
            var camera = new Lens(work.Bake(figure));
            foreach (var (start, end) in work.Times)
            {
                foreach (var time in new[] { start + 1 / 60f, end - 1 / 60f })
                {
                    faults.AddRange(cast.Faces.Index()
                        .Where(each => camera.Cuts(time, each.Item))
                        .Select(each => $"{figure} at {time:0.00} s cuts idol {each.Index}"));
                }
            }
        }

        Assert.True(faults.Count == 0, $"{name}: " + string.Join("; ", faults));
    }

    [Fact]
    public void ASixIdolCloseUpOfHerNeighbourAlsoShowsHerWhole()
    {
        var cast = Cast.Sextet;
        var work = Choreography.Film(new CameraWork(120), ["Claps friends"], 8, cast);
        var camera = new Lens(work.Bake("friends"));
        Assert.All(work.Times, take => Assert.True(camera.Shows(take.Start + 1 / 60f, cast.Faces[0])));
    }

    // Figures whose moves sway heads with the beat and carry them to the side on her hips.
    public static TheoryData<string, string> Dances => new()
    {
        { "Trio", "Wag face" }, { "Trio", "Beckon friends" }, { "Trio", "Twister waist" }, { "Trio", "Aeroplane orbit" },
        { "Sextet", "Wag face" }, { "Sextet", "Beckon friends" }, { "Sextet", "Twister waist" }, { "Sextet", "Aeroplane orbit" },
        { "Sextet", "FistPump pull" }, { "Sextet", "Lookout knees" },
    };

    // Filmed knowing what each idol dances, her own head is whole in every frame, at the sides and at the top, however far
    // the dance sways it from over her root, which the camera counts from.
    [Theory]
    [MemberData(nameof(Dances))]
    public void ACameraThatKnowsTheDanceKeepsHerHeadWholeInEveryFrame(string name, string figure)
    {
        var work = Danced(name, figure);
        var camera = new Lens(work.Bake(figure));
        var faults = Frames(work)
            .Where(time => camera.Cuts(time, work.FacesAt(time)[0]) || camera.CutsTop(time, work.FacesAt(time)[0]))
            .Select(time => $"{time:0.00}")
            .ToList();
        Assert.True(faults.Count == 0, $"{name} {figure} cuts her head at " + string.Join(", ", faults));
    }

    // In the lives for six, her friends beside her sway in and out of a close two-shot, or of the edges of a close-up of her
    // face, unless it knows where they go.
    [Theory]
    [InlineData("Beckon friends")]
    [InlineData("Wag face")]
    [InlineData("ReachOut face")]
    public void ASixIdolCloseShotCutsNoFaceInAnyFrame(string figure)
    {
        var work = Danced("Sextet", figure);
        var camera = new Lens(work.Bake(figure));
        var faults = Frames(work)
            .SelectMany(time => work.FacesAt(time).Index()
                .Where(each => camera.Cuts(time, each.Item))
                .Select(each => $"idol {each.Index} at {time:0.00}"))
            .ToList();
        Assert.True(faults.Count == 0, string.Join(", ", faults));
    }

    // Danced as the lives dance it: in a song's own live those on the audience's right make its mirror image, and in the
    // live for six the second, fourth and sixth make the centre's and the others its mirror image.
    private static CameraWork Danced(string name, string figure)
    {
        var cast = (Cast)typeof(Cast).GetProperty(name)!.GetValue(null)!;
        var move = Choreography.Moves([figure], 16);
        var dancers = cast.Places
            .Select((_, idol) => new Performance(
                cast.IsCrowd ? idol is 0 || idol % 2 == 1 ? move : move.Mirrored() : cast.Turned(idol, move)))
            .ToImmutableArray();
        return Choreography.Film(new CameraWork(120) { Dancers = dancers }, [figure], 16, cast);
    }

    // Every other frame that the game shows.
    private static IEnumerable<float> Frames(CameraWork work) =>
        Enumerable.Range(1, (int)(work.Seconds * 30) - 1).Select(frame => frame / 30f);

    // The camera as the game places it: at the clip's position, turned by the clip and half a turn, with a field of view of
    // minus the x of its second node, on a picture of 16:9.
    private sealed class Lens(AnimationClip clip)
    {
        private const float FaceRadius = 1.6f;

        // How far her hair reaches above the middle of her face.
        private const float Crown = 2.9f;

        private readonly ClipCurve _position = clip.Curves.Single(curve => curve is { Path: "ExpCamera", Target: CurveTarget.Position });
        private readonly ClipCurve _turn = clip.Curves.Single(curve => curve is { Path: "ExpCamera", Target: CurveTarget.Rotation });
        private readonly ClipCurve _fov = clip.Curves.Single(curve => curve.Path == "ExpFov");

        public bool Cuts(float time, Vector3 face)
        {
            var (across, radius, half) = Place(time, face);
            return across - radius < half * 16 / 9 && across + radius > half * 16 / 9;
        }

        public bool Shows(float time, Vector3 face)
        {
            var (across, radius, half) = Place(time, face);
            return across + radius < half * 16 / 9;
        }

        // Her face is in the picture and her hair reaches beyond its top.
        public bool CutsTop(float time, Vector3 face)
        {
            var (across, radius, half) = Place(time, face);
            var (depth, up) = Height(time, face);
            return across + radius < half * 16 / 9 && up / depth < half && (up + Crown) / depth > half;
        }

        private (float Depth, float Up) Height(float time, Vector3 face)
        {
            var turn = _turn.Evaluate(time);
            var rotation = Quaternion.Normalize(new Quaternion(turn.AsVector3(), turn.W));
            var toFace = face - _position.Evaluate(time).AsVector3();
            var (forward, up) = (Vector3.Transform(-Vector3.UnitZ, rotation), Vector3.Transform(Vector3.UnitY, rotation));
            return (Vector3.Dot(toFace, forward), Vector3.Dot(toFace, up));
        }

        private (float Across, float Radius, float Half) Place(float time, Vector3 face)
        {
            var turn = _turn.Evaluate(time);
            var rotation = Quaternion.Normalize(new Quaternion(turn.AsVector3(), turn.W));
            var (forward, up) = (Vector3.Transform(-Vector3.UnitZ, rotation), Vector3.Transform(Vector3.UnitY, rotation));
            var toFace = face - _position.Evaluate(time).AsVector3();
            var depth = Vector3.Dot(toFace, forward);
            var half = MathF.Tan(float.DegreesToRadians(-_fov.Evaluate(time).X / 2));
            return (MathF.Abs(Vector3.Dot(toFace, Vector3.Cross(up, forward))) / depth, FaceRadius / depth, half);
        }
    }
}
