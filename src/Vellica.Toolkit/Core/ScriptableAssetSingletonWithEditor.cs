namespace Sorrelin;

/// <summary>An asset of which the one made last is the instance.</summary>
public class ScriptableAssetSingletonWithEditor<T> : ScriptableAssetWithEditor where T : ScriptableAssetSingletonWithEditor<T>, new()
{
    private static T? _instance;

    protected ScriptableAssetSingletonWithEditor() => _instance = (T)this;

    public static T instance
    {
        get
        {
            if (_instance != null)
                return _instance;
            Log.Warning($"{typeof(T).Name} has no loaded asset; using a temporary instance.");
            return new T();
        }
    }
}
