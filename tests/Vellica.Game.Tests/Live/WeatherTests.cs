using Vellica.Game.Live.Stage;
using Vellica.Game.Live.Stage.Extras;

namespace Vellica.Game.Tests.Live;

public sealed class WeatherTests : EngineTest
{
    private readonly Camera _camera;

    public WeatherTests() =>
        _camera = new SceneObject("Camera") { Tag = Camera.MainTag, Position = new Vector3(1, 2, 3) }.Add<Camera>();

    private static T Weather<T>(T weather, string shader) where T : Component
    {
        new SceneObject("Weather").Add(new MeshRenderer { SharedMaterial = new Material(shader) }).Owner.Add(weather);
        Frames();
        return weather;
    }

    // The streaks are one mesh of lines over their vertices in order, three to a streak at one point of the cube, and
    // never culled. Each frame the material gets the cube in front of the camera and an offset that steps back one unit,
    // wrapping from 0 to 63.
    [Fact]
    public void RainIsOneMeshOfLinesWhoseOffsetStepsBackAUnitAFrame()
    {
        Rng.Pin(3);
        var debris = Weather(new Debris(), StageShaders.Debris);
        var mesh = debris.Require<MeshRenderer>().Mesh!;
        Rng.Pin(3);

        Assert.Equal(("debris", MeshTopology.Lines, new Bounds(Vector3.Zero, new Vector3(1e8f))), (mesh.Name, mesh.Topology, mesh.Bounds));
        Assert.Equal([.. Enumerable.Range(0, 3 * 4096)], mesh.GetTriangles());
        Assert.Equal(new Vector3(Rng.Range(-32f, 32f), Rng.Range(-32f, 32f), Rng.Range(-32f, 32f)), mesh.Vertices[0]);
        Assert.All(Enumerable.Range(0, 4096), streak =>
            Assert.Equal(Enumerable.Repeat(mesh.Vertices[3 * streak], 3), mesh.Vertices.AsSpan(3 * streak, 3).ToArray()));
        Assert.Equal([0, 255, 0, 0], mesh.Colors.Take(4).Select(static colour => (int)colour.A));
        Assert.Equal([Vector2.UnitX, Vector2.UnitX, Vector2.UnitY, Vector2.UnitX], mesh.Uv.Take(4));

        var material = debris.Require<MeshRenderer>().Material!;
        var offsets = Enumerable.Range(0, 65).Select(_ =>
        {
            Frames();
            return material.GetFloat("_MoveTotal");
        }).ToList();
        Assert.Equal((32f, 1 / 32f, -1f), (material.GetFloat("_Range"), material.GetFloat("_RangeR"), material.GetFloat("_Move")));
        Assert.Equal(new Vector4(_camera.Owner.TransformPoint(new Vector3(0, 0, 32)), 0), material.GetVector("_TargetPosition"));
        var from = offsets.IndexOf(63);
        Assert.Equal([63f, 62f], offsets[from..(from + 2)]);
        Assert.Equal([1f, 0f, 63f], offsets[(from + 62)..(from + 65)]);
    }

    // Flakes are quads of four vertices at one point, in triangles (v, v+1, v+2) and (v+2, v+1, v+3); the offset that the
    // material gets sinks two units a second.
    [Fact]
    public void SnowIsOneMeshOfQuadsThatSinksTwoUnitsASecond()
    {
        var snow = Weather(new Snow(), StageShaders.Snow);
        var mesh = snow.Require<MeshRenderer>().Mesh!;
        Assert.Equal(("MeshSnowFlakes", 64000, 96000), (mesh.Name, mesh.Vertices.Length, mesh.GetTriangles().Length));
        Assert.Equal([8, 9, 10, 10, 9, 11], mesh.GetTriangles()[12..18]);
        Assert.Equal([Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One], mesh.Uv.Take(4));

        var material = snow.Require<MeshRenderer>().Material!;
        var before = material.GetVector("_MoveTotal").Y;
        Frames();
        Assert.Equal((48f, 0.7f), (material.GetFloat("_Range"), material.GetFloat("_Size")));
        Assert.Equal(new Vector4(_camera.Owner.Up, 0), material.GetVector("_CamUp"));
        Assert.Equal(Calc.Repeat(before - 2 * Time.Delta, 96), material.GetVector("_MoveTotal").Y, 4);
    }

    // The axes read nothing in the frame in which the rain starts, though a key is already held.
    [Fact]
    public void RainTurnsByTheKeysOnlyFromTheFrameAfterItStarts()
    {
        var rain = new SceneObject("Rain").Add<RainSimpleMovement>();
        InputQueue.Post(InputEvent.KeyDown(Key.Up));
        Frames();
        var first = rain.Owner.LocalRotation;
        Frames();

        Assert.Equal(Quaternion.Identity, first);
        Assert.Equal(Quaternion.CreateFromAxisAngle(Vector3.UnitX, -4 * MathF.PI / 180).X, rain.Owner.LocalRotation.X, 4);
    }
}
