/*
 * Builds the system root from its template and hangs the game's services under it. Layout makes
 * the root object, and when the singleton initialises, InstantiateSystems walks the type list from
 * top to bottom.
 */
namespace Vellica.Game.Core.Boot;

/// <summary>The system root, which creates the services.</summary>
public sealed class SystemInstance : Singleton<SystemInstance>
{
    // Each is initialised before the next is made, so a service may use only those above it.
    private static readonly Type[] SYSTEM_INSTANCES =
    [
        typeof(SysApp),
        typeof(SysDataStore),
        typeof(SysSaveData),
        typeof(SysCmnUI),
        typeof(SysHID),
        typeof(SysAudioFile),
        typeof(SysAtom),
        typeof(SysMovie),
        typeof(SysEffectUI),
        typeof(SysQyxScene),
        typeof(SysIngame),
        typeof(SysStorage),
        typeof(FirebaseCloudMessaging),
    ];

    private readonly SceneObject[] _PermanentObjs = [];

    public QyxGameParams _GameParams => Require<QyxGameParams>();

    public IReadOnlyList<SceneObject> PermanentObjs => _PermanentObjs;

    protected override void Initialize() => InstantiateSystems();

    [Template("system/cmn/SystemInstance")]
    private static SceneObject Layout()
    {
        // The parameters are added before SystemInstance, so they are already on the root when it
        // arrives, and _GameParams requires them there.
        var root = new SceneObject("SystemInstance");
        root.Add<QyxGameParams>();
        root.Add<SystemInstance>();
        return root;
    }

    private void InstantiateSystems()
    {
        Log.Info("[SystemInstance] Instantiate Systems");
        // Each service gets a child object of its own, named after its type.
        foreach (var service in SYSTEM_INSTANCES)
            new SceneObject(service.Name, Owner).Add(service);
    }
}
