/*
 * Draws the flakes as one fixed mesh and moves them by a single offset in the material. Start
 * scatters the points and builds a quad for each; LateUpdate hands the offset and the camera's up
 * direction to the shader, then advances the offset for the next frame.
 */
namespace Vellica.Game.Live.Stage.Extras;

/// <summary>Flakes that sink slowly and drift in a changing wind.</summary>
public sealed class Snow() : Weather(range: 48)
{
    private const int SNOW_NUM = 16000;

    /// <summary>
    /// Two triangles that share the edge from corner 1 to corner 2. Flake 1 starts at vertex 4 and
    /// so gets 4, 5, 6, 6, 5, 7.
    /// </summary>
    private static readonly int[] FlakeCorners = [0, 1, 2, 2, 1, 3];
    private static readonly ShaderProperty SizeId = "_Size";
    private static readonly ShaderProperty CameraUpId = "_CamUp";

    private Vector3[] vertices_ = [];
    private int[] triangles_ = [];
    private Vector2[] uvs_ = [];
    private Vector3 move_;

    protected override void Start()
    {
        vertices_ = Scatter(SNOW_NUM, 4);
        triangles_ = [.. Enumerable.Range(0, SNOW_NUM).SelectMany(flake => FlakeCorners.Select(corner => 4 * flake + corner))];
        uvs_ = Repeated(SNOW_NUM, Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One);
        Show(new Mesh { Name = "MeshSnowFlakes", Vertices = vertices_, Uv = uvs_ }, triangles_);
    }

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera || Follow(camera) is not { } material)
            return;

        material.SetFloat(SizeId, 0.7f);
        material.SetVector(MoveTotalId, new Vector4(move_, 0));
        material.SetVector(CameraUpId, new Vector4(camera.Owner.Up, 0));

        var drift = 0.1f * Time.Now;
        // Noise of 0.5 means no sideways wind, and each 0.1 away from it adds one unit a second;
        // the fall is a steady two units a second.
        var wind = new Vector3((Noise.Perlin(0, drift) - 0.5f) * 10, -2, (Noise.Perlin(drift, 0) - 0.5f) * 10);
        var moved = move_ + wind * Time.Delta;
        // Wrapped axis by axis, so that the offset doesn't grow without end.
        move_ = new Vector3(Wrapped(moved.X), Wrapped(moved.Y), Wrapped(moved.Z));
    }
}
