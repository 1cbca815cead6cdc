namespace Vellica.Game.Core.Services;

/// <summary>A component that is placed once, and looked up among the scene objects on first use.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    public bool dontDestroyOnLoad = true;

    private static T? instance;

    /// <summary>Logs an error and answers null when no object carries the component.</summary>
    public static T Instance
    {
        get
        {
            if (instance == null && (instance = World.Find<T>()) == null)
                Log.Error($"No object carries a {typeof(T).Name}.");
            return instance!;
        }
    }

    protected virtual void OnAwake()
    {
        // Only some have anything to set up.
    }

    protected override void Awake()
    {
        if (Instance != this)
        {
            Destroy();
            Log.Error($"{typeof(T).Name} is already on '{Instance.Name}'.");
            return;
        }

        OnAwake();
        if (dontDestroyOnLoad)
            Owner.SurvivesSceneLoad = true;
    }
}
