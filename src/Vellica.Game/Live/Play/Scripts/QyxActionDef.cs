namespace Vellica.Game.Live.Play.Scripts;

/// <summary>Turns the action names of a script into numbers, and those into the classes that carry them out.</summary>
public static partial class QyxActionDef
{
    public static IReadOnlyDictionary<string, QYX_ACTION> StringToEnum { get; } = MakeStringToEnum();

    private static Dictionary<string, QYX_ACTION> MakeStringToEnum() =>
        Enum.GetValues<QYX_ACTION>().Where(action => action != QYX_ACTION.MAX).ToDictionary(action => action.ToString());
}
