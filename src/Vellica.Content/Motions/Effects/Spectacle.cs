using Vellica.Content.Modelling;
using Vellica.Engine.Animation;
using Vellica.Engine.Assets.Models;
using Vellica.Engine.Rendering;

namespace Vellica.Content.Motions.Effects;

/// <summary>An effect: layers of sky, sparkles and flashes round the origin, all timed by one clip.</summary>
/// <remarks>Each layer is one mesh moved as a whole, which costs one draw however many stars it shows.</remarks>
public sealed partial class Spectacle(string name, float seconds, Theme theme)
{
    private const int KeysPerLayer = 60;

    private readonly ModelNode _root = new(name);
    private readonly List<ClipCurve> _curves = [];

    public string Name => name;

    public static At PlaceOf(string name) => At.Bundle("Convert/Effect/" + name);

    public byte[] Write()
    {
        _root.Clips.Add(new() { Name = name, Length = seconds, Curves = [.. _curves] });
        return ModelFile.Write(_root);
    }

    // An even scatter that needs no random numbers: a value in 0..1 for each index and axis.
    private static float Scatter(int index, int axis) =>
        (index + 1) * MathF.Sqrt(axis switch { 0 => 2, 1 => 3, 2 => 5, _ => 7 }) % 1;

    private static Shape Flat(Vector2[] outline) => new(
        [.. outline.Append(Vector2.Zero).Select(point => new Vertex(new(point, 0), Vector3.UnitZ, point, Vector4.One))],
        [.. outline.SelectMany((_, i) => new[] { outline.Length, i, (i + 1) % outline.Length })]);

    // Every third piece is a white glint.
    private Shape Charm(int index) => index % 3 == 0
        ? Flat(Motifs.Star(4, 0.22f))
        : Flat(theme.Motif).Turn(0, 0, Scatter(index, 3) * 60 - 30).Tint(index % 3 == 1 ? theme.Trim : theme.Rays.Lighter(0.6f));

    /// <param name="at">How the layer stands as the share of its time goes from 0 to 1; outside that time it is gone.</param>
    private Spectacle Layer(Shape shape, string shader, float start, float length, Func<float, Placing> at)
    {
        var node = _root.Add(new($"Layer{_root.Children.Count}"));
        node.Mesh = shape.ToMesh(node.Name);
        node.Materials = [new("Scenery/" + shader) { Name = node.Name, Cull = CullMode.None }];
        node.Scale = Vector3.Zero;

        List<(float Time, Placing At)> keys = [.. Loft.Steps(0, 1, KeysPerLayer).Select(s => (start + s * length, at(s)))];
        if (start > 0)
        {
            keys.Insert(0, (start - 0.001f, keys[0].At with { Size = 0 }));
        }

        if (start + length < seconds)
        {
            keys.Add((start + length + 0.001f, keys[^1].At with { Size = 0 }));
        }

        float[] times = [.. keys.Select(key => key.Time)];
        _curves.Add(ClipCurve.Position(node.Name, times, [.. keys.Select(key => key.At.Place)]));
        _curves.Add(ClipCurve.Rotation(node.Name, times, [.. keys.Select(key => Pose.Euler(0, key.At.Yaw, key.At.Roll))]));
        _curves.Add(ClipCurve.Scale(node.Name, times, [.. keys.Select(key => new Vector3(key.At.Size))]));
        if (keys.Exists(key => key.At.Alpha < 1))
        {
            Vector4[] tints = [.. keys.Select(key => new Vector4(1, 1, 1, key.At.Alpha))];
            _curves.Add(ClipCurve.MaterialValue(node.Name, "_Color", times, tints));
        }

        return this;
    }

    private readonly record struct Placing(Vector3 Place, float Size = 1, float Yaw = 0, float Roll = 0, float Alpha = 1);
}
