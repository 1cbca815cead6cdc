using Vellica.Engine.Assets.Models;
using Vellica.Engine.Maths;
using Vellica.Engine.Rendering;

namespace Vellica.Content.Stages;

/// <summary>
/// Gathers flat, self-lit shapes into one mesh. What is added first is drawn first, so near things go before far ones:
/// the software renderer then shades each pixel once.
/// </summary>
public sealed class Scenery
{
    private const float LongestSwing = 64;

    private readonly List<(Vector3 Position, Lamp Lamp, Vector2 Uv)> _corners = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _frame = Matrix4x4.Identity;

    /// <summary>Builds in a frame of its own, whose xy plane faces the audience until it is turned or tipped back.</summary>
    public void At(Vector3 place, Action build, float yaw = 0, float pitch = 0)
    {
        var outer = _frame;
        _frame = Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, 0)) * Matrix4x4.CreateTranslation(place) * outer;
        build();
        _frame = outer;
    }

    /// <summary>Builds in a frame whose xy plane is the floor.</summary>
    public void Flat(Vector3 place, Action build) => At(place, build, pitch: -90);

    /// <summary>Adds a polygon all of which can be seen from its first corner.</summary>
    public void Polygon(params (Vector3 Position, Lamp Lamp)[] corners) =>
        Add([.. corners.Select(corner => (corner.Position, corner.Lamp, Vector2.Zero))]);

    /// <summary>Adds a quad that shades from its side ab to its side cd.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Lamp near, Lamp far) =>
        Polygon((a, near), (b, near), (c, far), (d, far));

    /// <summary>The same with a part of the material's picture on it.</summary>
    public void Picture(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Lamp near, Lamp far, Rect uv) =>
        Add([(a, near, uv.Min), (b, near, new(uv.XMax, uv.Y)), (c, far, uv.Max), (d, far, new(uv.X, uv.YMax))]);

    public void Panel(float left, float bottom, float right, float top, Lamp below, Lamp above, float z = 0) =>
        Quad(new(left, bottom, z), new(right, bottom, z), new(right, top, z), new(left, top, z), below, above);

    /// <summary>Fills an outline, shading from its middle to its edge.</summary>
    public void Fill(Vector2[] outline, Vector3 centre, float radius, Lamp middle, Lamp edge) =>
        Polygon([(centre, middle), .. outline.Append(outline[0]).Select(p => (centre + new Vector3(p * radius, 0), edge))]);

    /// <summary>Fills the space between two sizes of an outline, a quad for each of its sides.</summary>
    public void Band(Vector2[] outline, float inner, float outer, Func<int, (Lamp Inner, Lamp Outer)> lamps, bool closed = true)
    {
        for (var i = 0; i < outline.Length - (closed ? 0 : 1); i++)
        {
            var (from, to) = (new Vector3(outline[i], 0), new Vector3(outline[(i + 1) % outline.Length], 0));
            Quad(from * inner, to * inner, to * outer, from * outer, lamps(i).Inner, lamps(i).Outer);
        }
    }

    public ModelNode ToNode(string name, Material material)
    {
        var mesh = new Mesh
        {
            Name = name,
            Vertices = [.. _corners.Select(corner => corner.Position)],
            Uv = [.. _corners.Select(corner => corner.Uv)],
            Uv2 = [.. _corners.Select(corner => new Vector2(corner.Lamp.Phase, corner.Lamp.Pulse))],
            Normals = [.. _corners.Select(corner => WayOf(corner.Lamp.Swing))],
            Colors = [.. _corners.Select(corner => Packed(corner.Lamp))],
        };
        mesh.SetTriangles([.. _indices]);
        return new ModelNode(name) { Mesh = mesh, Materials = [material] };
    }

    private static Vector3 WayOf(Vector3 swing) => swing == default ? Vector3.UnitY : swing.Normalized();

    private static Color32 Packed(Lamp lamp) =>
        new(lamp.Color.Red, lamp.Color.Green, lamp.Color.Blue, (byte)MathF.Round(lamp.Swing.Length() / LongestSwing * 255));

    private void Add((Vector3 Position, Lamp Lamp, Vector2 Uv)[] corners)
    {
        for (var i = 2; i < corners.Length; i++)
            _indices.AddRange([_corners.Count, _corners.Count + i - 1, _corners.Count + i]);
        foreach (var (position, lamp, uv) in corners)
        {
            var swing = Vector3.TransformNormal(lamp.Swing, _frame);
            _corners.Add((Vector3.Transform(position, _frame), lamp with { Swing = swing }, uv));
        }
    }
}
