namespace Vellica.Game.Tests.Backend;

/// <summary>A test with the game's services running in an empty scene, and nothing remembered of any account.</summary>
public abstract class BackendTest : EngineTest
{
    protected BackendTest()
    {
        GameLoop.Attach();
        DataFolder.Open(Folder);
        (LocalStorage.Token, LocalStorage.FirebaseTokenUpdateDate) = (null, DateTime.MinValue);
        (GameData.DataVersion, GameData.MasterVersionList) = ("1", []);
        Templates.Register(typeof(BackendTest).Assembly);
        SceneQyxMain.Launch(new BuildSettings { sckey = [Key] }, firstScene: "SceneIdle");
        Frames(5);
        Sys.QyxScene.NetworkErrorDialogReset(false);
    }

    protected static string Key => "0123456789abcdef0123456789abcdef";

    protected static bool IsOnErrorRoute => Sys.QyxScene.Current!.CoreState == CORE_STATE.ON_NETERROR;

    protected RepositoryManager Repository { get; } = new();

    /// <summary>Puts a screen's template up under a fresh canvas, as a scene would, and answers its controller.</summary>
    protected static T OpenScreen<T>(string template)
        where T : Component
    {
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        return Templates.Instantiate(template, root.Owner).Require<T>();
    }

    public override void Dispose()
    {
        DataFolder.Close();
        base.Dispose();
    }

    private sealed class SceneIdle : SceneBase
    {
        public override void Init() => IsLoaded = true;

        [Template("scene/SceneIdle")]
        private static SceneObject Layout() => SceneTemplate<SceneIdle>(needMask: false);
    }
}
