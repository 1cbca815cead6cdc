using System.ComponentModel;
using System.Reflection;

namespace Vellica.DevTools.Hosting;

/// <summary>Finds the developer tools, reads their parameters and opens them.</summary>
public static class DevHost
{
    private static readonly SortedDictionary<string, Type> Tools = new(typeof(DevHost).Assembly.GetTypes()
        .Where(type => type.IsDefined(typeof(DevToolAttribute))).ToDictionary(type => About(type).Name), StringComparer.Ordinal);

    public static IEnumerable<string> Names => Tools.Keys;

    public static SO_DebugSceneSelectParam SceneList { get; } = SO_DebugSceneSelectParam.Of(Tools);

    /// <summary>The screens of the game first, then the developers' own tools, each with what it opens.</summary>
    public static string Listing => string.Join('\n', SceneList._Params.GroupBy(scene => scene._IsAppScene).OrderByDescending(group => group.Key)
        .SelectMany(group => group.Select(scene => $"  {scene._SceneName,-22}{About(Tools[scene._SceneName]).Summary}")
            .Prepend(group.Key ? "Screens of the game:" : "Developers' tools:")));

    /// <param name="name">The tool's name in the listing.</param>
    /// <param name="options">Pairs of "--Parameter" and a value.</param>
    /// <exception cref="StartupException">The name or an option is wrong. The message gives the valid ones.</exception>
    public static DevTool Create(string name, params string[] options)
    {
        var type = Tools.GetValueOrDefault(name) ?? throw new StartupException($"There is no tool '{name}'. There are:\n{Listing}");
        var tool = (DevTool)Activator.CreateInstance(type)!;
        var parameters = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
        foreach (var option in options.Chunk(2))
        {
            var field = Array.Find(parameters, field => OptionOf(field).Equals(option[0], StringComparison.OrdinalIgnoreCase));
            if (field is null || option is not [_, var text] || Parse(field.FieldType, text) is not { } value)
            {
                var usage = parameters.Length == 0 ? " nothing." : string.Concat(parameters.Select(other => Usage(other, tool)));
                throw new StartupException($"'{string.Join(' ', option)}' is not understood. {name} takes:{usage}");
            }

            field.SetValue(tool, value);
        }

        return tool;
    }

    /// <summary>Opens a tool, in a game that was launched with no scene.</summary>
    /// <exception cref="StartupException">The test account could not sign in.</exception>
    public static async Task Open(DevTool tool)
    {
        Templates.Register(typeof(DevHost).Assembly);
        GameManager.Settings.DevelopmentMode = true;
        await Wait.Frames(2);
        Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_DEBUGMENU);
        await Wait.Until(() => Sys.QyxScene.Current is { IsLoaded: true });
        if (tool.NeedsLogin)
            await TestLogin.LoginForDummy();
        DebugConsoleOptions.OnStartup();
        await tool.Open();
    }

    private static DevToolAttribute About(Type tool) => tool.GetCustomAttribute<DevToolAttribute>()!;

    private static string OptionOf(FieldInfo field) => "--" + field.Name.TrimStart('_');

    private static string Usage(FieldInfo field, DevTool tool) => $"\n  {OptionOf(field)} {field.GetValue(tool)}"
        + (field.FieldType.IsEnum ? $"  ({string.Join(", ", Enum.GetNames(field.FieldType))})" : "");

    private static object? Parse(Type type, string text)
    {
        var converter = TypeDescriptor.GetConverter(type);
        return converter.IsValid(text) ? converter.ConvertFromInvariantString(text) : null;
    }
}
