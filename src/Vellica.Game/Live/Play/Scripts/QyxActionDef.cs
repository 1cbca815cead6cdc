namespace Vellica.Game.Live.Play.Scripts;

/// <summary>Turns the action names of a script into numbers, and those into the classes that carry them out.</summary>
public static class QyxActionDef
{
    // An action's class bears its name without the underscores. One name is spelt differently.
    private static readonly Dictionary<string, Type> _actTbl = new(
        typeof(QyxActBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(QyxActBase)) && !type.IsAbstract)
            .Select(type => KeyValuePair.Create(type.Name.Replace("Sffect", "Effect"), type)),
        StringComparer.OrdinalIgnoreCase);

    public static IReadOnlyDictionary<string, QYX_ACTION> StringToEnum { get; } = MakeStringToEnum();

    /// <summary>Null for an action that has no effect of its own.</summary>
    public static Type? GetAction(QYX_ACTION action) => _actTbl.GetValueOrDefault("QyxAct_" + action.ToString().Replace("_", ""));

    private static Dictionary<string, QYX_ACTION> MakeStringToEnum() =>
        Enum.GetValues<QYX_ACTION>().Where(action => action != QYX_ACTION.MAX).ToDictionary(action => action.ToString());
}
