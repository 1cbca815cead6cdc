namespace Vellica.DevTools.Launchers;

/// <summary>
/// Opens one screen without the way that leads to it. The scene machine runs the screen, so its exits and errors work as ever.
/// </summary>
public abstract class AbstractDummyScene(string sceneName) : DevTool
{
    protected static FrontEndDataT Selection => Sys.DataStore.SelectGameData;

    public override async Task Open()
    {
        await Prepare();
        Sys.QyxScene.ReqJump(sceneName);
        await Wait.Until(() => Sys.QyxScene._CurrentSceneName == sceneName);
        Adjust(Sys.QyxScene.Current!);
    }

    /// <summary>Leaves in the data store what the screens before would have left there.</summary>
    protected virtual Task Prepare() => Task.CompletedTask;

    /// <summary>Sets the scene's own parameters, before it loads.</summary>
    protected virtual void Adjust(SceneBase scene)
    {
        // Most screens have none.
    }
}
