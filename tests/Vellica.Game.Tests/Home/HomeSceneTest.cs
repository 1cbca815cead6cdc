using Vellica.Game.Scenes.Home;
using Vellica.Game.Tests.Director;
using Vellica.Server.Accounts;

namespace Vellica.Game.Tests.Home;

/// <summary>The hub run by the scene machine against the real server, for a seeded player, with what it sends recorded.</summary>
public abstract class HomeSceneTest : RealServerSceneTest
{
    private const string Skeleton = "test/Basepose";
    private static readonly ContentKeys Keys = new("phrase", 40, "media");

    protected HomeSceneTest(AccountSeed seed)
        : base(seed)
    {
        // The tests have no bundles: the idols' base pose is written as one, where the plaza reads it.
        (GameManager.Settings.ABCKey, GameManager.Settings.ABCOfs) = (Keys.BundleKey, Keys.BundleOffset);
        var file = QyxUtil.GetABFilePath("Convert/models/XJ_Basepose_Body1");
        var bytes = Bundle.Write(new StoredAsset("XJ_Basepose_Body1", AssetKind.Template, System.Text.Encoding.UTF8.GetBytes(Skeleton)));
        BundleCipher.Encipher(file, bytes, Keys.BundleKey, Keys.BundleOffset);
        AtomicFile.Write(file, bytes);
    }

    protected static SceneHome Scene => (SceneHome)Sys.QyxScene.Current!;

    public override void Dispose()
    {
        Log.Written -= _busyNote;
        // Nor the plaza's signs and the menu's pictures.
        Errors.RemoveAll(line => line.StartsWith("The picture '"));
        base.Dispose();
    }

    [Template(Skeleton)]
    private static SceneObject SkeletonLayout() => BareIdol.Make("XJ_Basepose_Body1").Owner;

    /// <summary>Loads the hub; what it sent on the way is kept.</summary>
    protected SceneHome Open()
    {
        ForgetSent();
        Sys.QyxScene.ReqJump("SceneHome");
        Until(() => Sys.QyxScene.Current is SceneHome { IsLoaded: true });
        return Scene;
    }

    /// <summary>The hub's step.</summary>
    private protected static RnoStatus Step
    {
        get => (RnoStatus)typeof(SceneHome).GetField("_Rno", Flags)!.GetValue(Scene)!;
        set => typeof(SceneHome).GetField("_Rno", Flags)!.SetValue(Scene, value);
    }

    protected const System.Reflection.BindingFlags Flags = System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance;

    /// <summary>A field or property of the hub or one of its screens that the tests read or set as its own code does.</summary>
    protected static T Peek<T>(object owner, string name) => (T)(owner.GetType().GetField(name, Flags) is { } field
        ? field.GetValue(owner)
        : owner.GetType().GetProperty(name, Flags | System.Reflection.BindingFlags.Public)!.GetValue(owner))!;

    /// <inheritdoc cref="Peek{T}"/>
    protected static void Poke(object owner, string name, object? value)
    {
        if (owner.GetType().GetField(name, Flags) is { } field)
            field.SetValue(owner, value);
        else
            owner.GetType().GetProperty(name, Flags | System.Reflection.BindingFlags.Public)!.SetValue(owner, value);
    }

    /// <summary>Whether a reader held the hub busy as each call of <see cref="Sent"/> went out, noted from now on.</summary>
    protected List<bool> NoteBusy()
    {
        var busy = new List<bool>();
        Log.Written -= _busyNote;
        _busyNote = (_, line) =>
        {
            if (line.StartsWith("Send Request") && Sys.QyxScene.Current is SceneHome home)
                busy.Add(Peek<bool>(home, "IsCol"));
        };
        Log.Written += _busyNote;
        return busy;
    }

    private Action<LogLevel, string>? _busyNote;

    /// <summary>Loads the hub, waits for it to come to its main step and forgets what it sent so far.</summary>
    protected SceneHome AtMain()
    {
        var home = Open();
        Until(() => Step == RnoStatus.MainInputWait);
        ForgetSent();
        return home;
    }
}
