namespace Vellica.Game.Live.Play.Rhythm;

/// <summary>The way that hearts travel on one shape of ribbon, at an even speed from its start to its target.</summary>
public sealed class RibbonPath
{
    public const int Shapes = 14;

    private const int Samples = 128;

    // Bézier curves about the screen's centre, which leave the idols' faces free. An even shape mirrors the one before it.
    // Shapes 5 to 8 are straight lines, whose control points lie evenly along them.
    private static readonly Vector2[][] Curves =
    [
        [new(200, -270), new(-200, -300), new(-520, -290), new(-490, -10)],
        [new(-230, 240), new(-620, 240), new(-640, -140), new(-330, -210)],
        [new(460, -290), new(195, -260), new(-70, -230), new(-335, -200)],
        [new(-660, 330), new(-555, 150), new(-450, -30), new(-345, -210)],
        [new(520, -90), new(280, -360), new(-160, -370), new(-400, -150)],
        [new(260, 250), new(-80, 340), new(-560, 240), new(-470, -100)],
        [new(-680, 230), new(-200, 200), new(-720, -260), new(-260, -230)],
    ];

    private static readonly RibbonPath[] Paths = [.. Enumerable.Range(0, Shapes).Select(index => new RibbonPath(index))];

    private readonly Vector2[] _points = new Vector2[Samples + 1];
    private readonly float[] _distances = new float[Samples + 1];

    private RibbonPath(int index)
    {
        var mirror = new Vector2(index % 2 == 0 ? 1 : -1, 1);
        for (var i = 0; i <= Samples; i++)
        {
            _points[i] = Bezier(Curves[index / 2], (float)i / Samples) * mirror;
            _distances[i] = i == 0 ? 0 : _distances[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
        }
    }

    /// <summary>Whether the hearts of a shape travel in a straight line.</summary>
    public static bool IsLine(int shape) => Math.Clamp(shape, 1, Shapes) is >= 5 and <= 8;

    public float Length => _distances[Samples];

    public Vector2 Target => _points[Samples];

    /// <param name="shape">From 1; a number out of range takes the nearest shape.</param>
    public static RibbonPath Of(int shape) => Paths[Math.Clamp(shape, 1, Shapes) - 1];

    /// <summary>The point at a share of the way. Beyond either end the way goes straight on.</summary>
    public Vector2 At(float progress)
    {
        var distance = progress * Length;
        var found = Array.BinarySearch(_distances, distance);
        var next = Math.Clamp(found < 0 ? ~found : found, 1, Samples);
        var share = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vector2.Lerp(_points[next - 1], _points[next], share);
    }

    private static Vector2 Bezier(Vector2[] curve, float t)
    {
        var rest = 1 - t;
        return rest * rest * (rest * curve[0] + 3 * t * curve[1]) + t * t * (3 * rest * curve[2] + t * curve[3]);
    }
}
