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

    // The camera as the game places it: at the clip's position, turned by the clip and half a turn, with a field of view of
    // minus the x of its second node, on a picture of 16:9.
    private sealed class Lens(AnimationClip clip)
    {
        private const float FaceRadius = 1.6f;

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
