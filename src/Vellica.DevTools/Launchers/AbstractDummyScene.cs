namespace Vellica.DevTools.Launchers;

/// <summary>
/// Opens one screen without the way that leads to it. The scene machine runs the screen, so its exits and errors work as ever.
/// </summary>
public abstract class AbstractDummyScene(string sceneName) : DevTool
{
    protected static FrontEndDataT Selection => Sys.DataStore.SelectGameData;

    /// <summary>The screen that the launcher opened, once the scene machine has made it current.</summary>
    protected SceneBase _OwnerScene { get; private set; } = null!;

    public override async Task Open()
    {
        await Prepare();
        Sys.QyxScene.ReqJump(sceneName);
        await Wait.Until(() => Sys.QyxScene._CurrentSceneName == sceneName);
        _OwnerScene = Sys.QyxScene.Current!;
        Adjust();
    }

    /// <summary>Leaves in the data store what the screens before would have left there.</summary>
    protected virtual Task Prepare() => Task.CompletedTask;

    /// <summary>Reads a table that a parameter names; none for an empty name.</summary>
    /// <exception cref="StartupException">The file cannot be read as such a table.</exception>
    protected static T? ReadTable<T>(string file)
        where T : class
    {
        try
        {
            return file == "" ? null : AssetJson.Read<T>(File.ReadAllBytes(file));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or System.Text.Json.JsonException)
        {
            throw new StartupException($"{file} cannot be read as {typeof(T).Name}: {failure.Message}");
        }
    }

    /// <summary>Sets the scene's own parameters, before it loads.</summary>
    protected virtual void Adjust()
    {
        // Most screens have none.
    }
}
