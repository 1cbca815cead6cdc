using R3;

namespace Vellica.Game.Core.Boot;

/// <summary>Starts the game: loads the account, creates the services and asks for the first scene.</summary>
public sealed class SceneQyxMain : Component
{
    private string? _firstScene;

    /// <summary>Puts the first scene into the world. The game starts on the next frame.</summary>
    /// <param name="settings">This installation's settings.</param>
    /// <param name="firstScene">The scene to open. A developer tool that brings its own passes null.</param>
    /// <exception cref="StartupException">The saved account cannot be read.</exception>
    public static void Launch(BuildSettings settings, string? firstScene = "SceneTitle")
    {
        GameManager.Settings = settings;
        Log.Verbose = false;
        LocalStorage.LoadLocalDataFromStorage();
        LocalStorage.LoadFirebaseTokenDataFromStorage();
        if (DataFolder.SaveFile.SetAside is { } aside && !LocalStorage.HasLocalDataFromStorage())
            LocalStorage.UnreadSaveFile = aside;
        KeyValueFile.WriteFailed -= OnUnsaved;
        KeyValueFile.WriteFailed += OnUnsaved;
        Templates.Register(typeof(SceneQyxMain).Assembly);
        World.Offstage(() => Layout(firstScene)).Spawn();
    }

    protected override void Start()
    {
        CreateCmnSystem();
        Sys.QyxScene.OnSceneChangedObservable().Subscribe(OnSceneChanged).TieTo(this);
        Sys.Atom.ApplyVolumes(Sys.DataStore.UserData.Option);
        SysQyxScene.SetFrameRate(isMovieLimit: false, forcedFrameRate: 60);
        if (_firstScene is not null)
            Sys.QyxScene.ReqJump(_firstScene);
    }

    private static SceneObject Layout(string? firstScene)
    {
        var root = new SceneObject("SceneQyxMain");
        root.Add<GameManager>();
        root.Add<ExecutorManager>();
        root.Add<LocalResourceManager>();
        root.Add<WebRequestPoolManager>();
        root.Add<SceneQyxMain>()._firstScene = firstScene;
        return root;
    }

    private static void CreateCmnSystem()
    {
        Templates.Instantiate("system/cmn/CmnUIRoot");
        Templates.Instantiate("system/cmn/SystemInstance");
    }

    // What was not saved stays in memory and goes with the next write, so the player is told once, and plays on.
    private static void OnUnsaved(Exception _) =>
        MainThread.Post(static () => Notices.Show("エラー", "データを保存できませんでした。\n端末の空き容量を確認してください。"));

    private static void OnSceneChanged(string sceneName)
    {
        if (sceneName == QyxDef.SUBSCENE_TITLE)
            Sys.DataStore.Params.ClearCache();
    }
}
