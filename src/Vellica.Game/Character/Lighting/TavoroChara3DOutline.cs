namespace Vellica.Game.Character.Lighting;

/// <summary>Sets the width of an idol's outline by her distance from a camera.</summary>
public sealed class TavoroChara3DOutline : Component
{
    private static readonly ShaderProperty Thickness = "regOutlineThickness";

    private List<OutlineT> OutlineList = [];

    public DataT Near { get; private set; } = new(0, 0.01f);

    public DataT Far { get; private set; } = new(0, 0.01f);

    public SceneObject? MainCamera { get; private set; }

    /// <summary>From the camera to her hip, as last measured.</summary>
    public float Distance { get; private set; }

    public float NowScale { get; private set; } = 1;

    // The rates, the distance display and the factors by material name go with the outline's settings; the width rule
    // reads none of them.
    public float HairRate { get; set; } = 1;

    public float BrowRate { get; set; } = 1;

    public bool DspDist { get; set; }

    public static IReadOnlyDictionary<string, float> dictionary { get; } = new Dictionary<string, float>
    {
        ["TavoroSkin ("] = 0,
        ["TavoroFace_outline ("] = 0,
        ["TavoroHair ("] = 0,
        ["TavoroBrow ("] = 0,
    };

    public void SetCamera(SceneObject? camera, float near, float far) =>
        (MainCamera, Near, Far) = (camera, Near with { Distance = near }, Far with { Distance = far });

    public void SetOutlineSize(float near, float far) =>
        (Near, Far) = (Near with { LineWidth = near }, Far with { LineWidth = far });

    public void SetScale(float scale) => NowScale = scale;

    public void ReviseOutline()
    {
        if (MainCamera == null || Require<TavoroChara3D>().HipObj is not { } hip)
        {
            return;
        }

        Distance = Vector3.Distance(hip.Position, MainCamera.Position);
        var farness = Calc.InverseLerp(Near.Distance, Far.Distance, Distance / MathF.Sqrt(NowScale));
        foreach (var outline in OutlineList)
        {
            outline.material.SetFloat(Thickness, Calc.Lerp(Near.LineWidth, Far.LineWidth, farness));
        }
    }

    protected override void Start() => OutlineList =
    [
        .. from holder in Require<TavoroChara3D>().Edit.Parts
           where holder.PartsType is >= Chara3DModel.Hair and <= Chara3DModel.Leg
           from skin in holder.Skins
           from material in skin.Materials
           where material.ShaderName().Contains("_Outline")
           select new OutlineT(material),
    ];

    protected override void LateUpdate() => ReviseOutline();

    /// <summary>One outlined material of hers.</summary>
    private readonly record struct OutlineT(Material material);

    /// <summary>The width of the line at a distance.</summary>
    public readonly record struct DataT(float Distance, float LineWidth);
}
