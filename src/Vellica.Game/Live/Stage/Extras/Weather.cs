namespace Vellica.Game.Live.Stage.Extras;

/// <summary>Particles of one fixed mesh, which the material moves and wraps into a cube in front of the main camera.</summary>
/// <param name="range">Half the edge of the cube.</param>
public abstract class Weather(float range) : Component
{
    protected static readonly ShaderProperty MoveTotalId = "_MoveTotal";

    private static readonly ShaderProperty RangeId = "_Range";
    private static readonly ShaderProperty InverseRangeId = "_RangeR";
    private static readonly ShaderProperty TargetId = "_TargetPosition";

    /// <summary>Half the edge of the cube, and its reciprocal, which the shader multiplies by.</summary>
    protected readonly float range_ = range;
    protected readonly float rangeR_ = 1 / range;

    protected float Wrapped(float offset) => Calc.Repeat(offset, 2 * range_);

    /// <summary>Random points in the cube, each of them once for every vertex of its particle.</summary>
    protected Vector3[] Scatter(int particles, int verticesEach) =>
    [
        .. Enumerable.Range(0, particles).SelectMany(_ => Enumerable.Repeat(
            new Vector3(Rng.Range(-range_, range_), Rng.Range(-range_, range_), Rng.Range(-range_, range_)), verticesEach)),
    ];

    protected static T[] Repeated<T>(int particles, params T[] pattern) =>
        [.. Enumerable.Repeat(pattern, particles).SelectMany(values => values)];

    protected void Show(Mesh mesh, int[] indices)
    {
        mesh.SetTriangles(indices);
        mesh.Bounds = new Bounds(Vector3.Zero, new Vector3(1e8f));
        Require<MeshRenderer>().Mesh = mesh;
    }

    /// <returns>The material, with its cube in front of the camera.</returns>
    protected Material? Follow(Camera camera)
    {
        var material = Require<MeshRenderer>().Material;
        material?.SetFloat(RangeId, range_);
        material?.SetFloat(InverseRangeId, rangeR_);
        material?.SetVector(TargetId, new Vector4(camera.Owner.TransformPoint(new Vector3(0, 0, range_)), 0));
        return material;
    }
}
