namespace Vellica.Game.Live.Stage.Crowd;

/// <summary>One figure of the audience, with a colour and a phase of its own.</summary>
public sealed class StageAudience : Component
{
    private const float CellWidth = 0.1f;

    private static readonly Color[] colorsTable = Array.ConvertAll<uint, Color>(
    [
        0xFFFFFF, 0x0AE7FE, 0x075CFF, 0x1364FF, 0xFF00A3, 0xF3FF13, 0xFF22EB,
        0x09E7FD, 0x065CFF, 0x1062FF, 0xF4FF24, 0xFF21EB, 0x30FF64, 0x13FF4E,
    ], Color.Hex);

    private static readonly Mesh Figure = NewFigure();

    [NotCloned]
    private readonly PropertyBlock prop = new();

    private MeshRenderer rendererCache = null!;

    /// <summary>The figure's entry in the table of glow-stick colours.</summary>
    public int VertexColorIndex { get; private set; }

    public Color matColor { get; private set; }

    public int UvAnimIndex { get; private set; }

    /// <summary>How far along the texture the figure's phase of the animation lies.</summary>
    public Vector2 uvOffset { get; private set; }

    /// <summary>The tiling and offset that <see cref="SetUV"/> last gave the figure's texture.</summary>
    public Vector4 val { get; private set; } = Vector4.One;

    /// <summary>A texture offset moved on by some cells, round the end of the texture.</summary>
    public static float Shifted(float u, int cells)
    {
        u += cells * CellWidth;
        return u >= 1 ? u - 1 : u;
    }

    public void Initialize()
    {
        VertexColorIndex = Rng.Range(0, colorsTable.Length);
        matColor = colorsTable[VertexColorIndex];
        UvAnimIndex = Rng.Range(0, StageAudienceGPUIns.NumberOfAudienceUVOffset);
        uvOffset = new Vector2(UvAnimIndex * CellWidth, 0);
        rendererCache = Owner.GetOrAdd<MeshRenderer>();
        rendererCache.Mesh = Figure;
    }

    public void SetMaterial(Material material)
    {
        rendererCache.SharedMaterial = material;
        prop.SetColor("_regMaterialDiffuseColor", matColor);
        prop.SetFloat("_regAudienceUVOffsetIndex", UvAnimIndex);
        rendererCache.SetPropertyBlock(prop);
    }

    public void SetUV(Vector2 uv)
    {
        var u = uv.X + uvOffset.X;
        val = val with { Z = u >= 1 ? u - 1 : u, W = uv.Y };
        prop.SetVector(ShaderProperty.MainTextureTiling, val);
        rendererCache.SetPropertyBlock(prop);
    }

    protected override void Awake() => Initialize();

    private static Mesh NewFigure()
    {
        var mesh = new Mesh
        {
            Vertices = [new(-3.09f, 0, 0), new(-3.09f, 21.7f, 0), new(3.09f, 0, 0), new(3.09f, 21.7f, 0)],
            Uv = [new(0, 0), new(0, 0.5f), new(CellWidth, 0), new(CellWidth, 0.5f)],
            Colors = [.. Enumerable.Repeat<Color32>(colorsTable[0], 4)],
        };
        mesh.SetTriangles([0, 1, 2, 1, 3, 2]);
        return mesh;
    }
}
