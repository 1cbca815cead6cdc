namespace Vellica.DevTools.LiveViewers.Controls;

/// <summary>The special appeals' effects and their camera motions, as data for a viewer scene; it does nothing by itself.</summary>
public sealed class TavoroDramorphe : Component
{
    public static IReadOnlyList<EffectLocationParameter> DramorphSceneTable { get; } =
    [
        new("dte_025", "dts025a_C1", Vector3.Zero, Vector3.Zero, Vector3.One),
        new("dte_028", "dts028a_C1", Vector3.Zero, Vector3.Zero, Vector3.One),
    ];

    public List<DramorphModel> EffectList { get; } = [];

    public int EffectType { get; set; }

    public TavoroCameraCtrl? cameraCtrl { get; set; }

    /// <summary>An effect with its camera motion, and where they are played.</summary>
    public sealed record EffectLocationParameter(string Name, string CameraMotionName, Vector3 Position, Vector3 Rotate, Vector3 Scale);
}
