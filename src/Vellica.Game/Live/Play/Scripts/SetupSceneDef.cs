/*
 * Ties each phase except MAX to its script name in both directions: the lookup table is built once
 * from KeyOf, so a name spelt specially there is also the one that scripts are read by.
 */
namespace Vellica.Game.Live.Play.Scripts;

/// <summary>The names under which scripts know the phases of a live.</summary>
public static class SetupSceneDef
{
    public static IReadOnlyDictionary<string, SETUP_SCENE_NO> StringToEnum { get; } = MakeStringToEnum();

    public static string KeyOf(SETUP_SCENE_NO phase) => phase switch
    {
        SETUP_SCENE_NO.SOMNELTIME_SETUP => "SOMNEL_SETUP",
        SETUP_SCENE_NO.SOMNELTIME => "SOMNEL",
        SETUP_SCENE_NO.LIGHT_UPDATE => "LIGHT",
        SETUP_SCENE_NO.THEATER_LIGHT_UPDATE => "TEST_LIGHT",
        _ => phase.ToString(),
    };

    /// <summary>
    /// ToDictionary throws on a repeated key, so KeyOf must give each phase a name of its own.
    /// </summary>
    private static Dictionary<string, SETUP_SCENE_NO> MakeStringToEnum() =>
        Enum.GetValues<SETUP_SCENE_NO>().Where(phase => phase != SETUP_SCENE_NO.MAX).ToDictionary(KeyOf);
}
