using Vellica.DevTools.Launchers;

namespace Vellica.DevTools.Hosting;

/// <summary>The scenes that a developer can open: the game's own screens, and the tools made for developers.</summary>
public sealed class SO_DebugSceneSelectParam
{
    public DebugSceneSelectParam[] _Params = [];

    /// <summary>One entry for each tool, in the order of their names.</summary>
    public static SO_DebugSceneSelectParam Of(IEnumerable<KeyValuePair<string, Type>> tools) => new()
    {
        _Params = [.. tools.Select(tool => new DebugSceneSelectParam
        {
            _SceneName = tool.Key,
            _IsAppScene = tool.Value.IsSubclassOf(typeof(AbstractDummyScene)),
        })],
    };
}

public sealed class DebugSceneSelectParam
{
    public string _SceneName = "";

    /// <summary>The scene is a screen of the game itself, opened without the way that leads to it.</summary>
    public bool _IsAppScene = true;
}
