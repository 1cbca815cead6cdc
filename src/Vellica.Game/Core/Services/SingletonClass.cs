namespace Vellica.Game.Core.Services;

/// <summary>A plain object that is made on first use.</summary>
[NotCloned]
public abstract class SingletonClass<T> where T : SingletonClass<T>, new()
{
    private static T? instance;

    protected SingletonClass() => Initialize();

    public static T Instance => instance ??= new T();

    public static void Replace(T replacement) => instance = replacement;

    protected virtual void Initialize()
    {
        // Only some have anything to set up.
    }
}
