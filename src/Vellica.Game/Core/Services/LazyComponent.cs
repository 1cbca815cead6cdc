namespace Vellica.Game.Core.Services;

/// <summary>A component that makes its own object on first use, and is kept across scenes.</summary>
public abstract class LazyComponent<T> : Component where T : LazyComponent<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance != null ? _instance : World.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();

    protected override void Awake()
    {
        if (_instance != null)
        {
            Owner.Destroy();
            return;
        }

        _instance = (T)this;
        Owner.SurvivesSceneLoad = true;
    }
}
