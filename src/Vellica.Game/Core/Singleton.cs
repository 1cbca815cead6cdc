namespace Vellica.Game.Core;

/// <summary>A service that registers itself when it wakes and then lives until the process ends.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? m_Instance;

    /// <inheritdoc cref="GetInstance"/>
    public static T I => GetInstance();

    /// <inheritdoc cref="GetInstanceWithoutFinding"/>
    public static T WFI => GetInstanceWithoutFinding();

    /// <summary>The service, looked up among the scene objects when none has registered. Null before start-up.</summary>
    public static T GetInstance() => (m_Instance != null ? m_Instance : m_Instance = World.Find<T>())!;

    /// <summary>The registered service. Null before start-up.</summary>
    public static T GetInstanceWithoutFinding() => m_Instance!;

    protected abstract void Initialize();

    protected override void Awake()
    {
        if (m_Instance != null && m_Instance != this)
        {
            Owner.Destroy();
            return;
        }

        m_Instance = (T)this;
        Initialize();
        Owner.SetParent(null);
        Owner.SurvivesSceneLoad = true;
    }
}
