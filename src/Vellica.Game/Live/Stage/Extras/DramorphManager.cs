/*
 * Keeps the effect names, a list of models and an effect type in one shared instance, which the
 * first read of Instance spawns from a template.
 */
namespace Vellica.Game.Live.Stage.Extras;

/// <summary>The names and the models of the special appeals' effects.</summary>
public sealed class DramorphManager : Component
{
    /// <summary>
    /// Stays null while the template is missing, so each read of Instance tries again.
    /// </summary>
    private static DramorphManager? _Instance;

    /// <summary>None while its template is missing.</summary>
    public static DramorphManager? Instance => _Instance != null ? _Instance
        : Sys.Repository.GetDramorphManager() is { } template ? _Instance = Managers.Spawn<DramorphManager>(template)
        : null;

    /// <summary>
    /// The order doesn't follow the numbers throughout: dte_028 stands before dte_026, so a
    /// position can't be worked out from a name.
    /// </summary>
    public IReadOnlyList<string> EffectFileName { get; } =
    [
        "dtb_002_01", "dtb_002_02", "dtb_003_01", "dtb_003_02", "dtb_003_03", "dtb_003_04", "dtb_005_01", "dtb_012_01",
        "dtb_018_01", "dtb_019_01", "dtb_030_01", "dtd_003", "dtd_012", "dte_001", "dte_002", "dte_004", "dte_005", "dte_010",
        "dte_016", "dte_018", "dte_019", "dte_025", "dte_028", "dte_026", "dte_029", "dte_030",
    ];

    public List<DramorphModel> EffectList { get; } = [];

    public int EffectType { get; set; }

    [Template("InGame3D/DramorphManager")]
    private static SceneObject Layout() => new SceneObject(nameof(DramorphManager)).Add<DramorphManager>().Owner;
}
