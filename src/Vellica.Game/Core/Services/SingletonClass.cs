namespace Vellica.Game.Core.Services;

/// <summary>A plain object that is made on first use.</summary>
[NotCloned]
public abstract class SingletonClass<T> where T : SingletonClass<T>, new()
{
    private static readonly Lock mSyncObj = new();
    private static T? mInstance;

    protected SingletonClass() => Initialize();

    public static T Instance
    {
        get
        {
            if (mInstance is { } made)
                return made;
            lock (mSyncObj)
                return mInstance ??= new T();
        }
    }

    public static void Replace(T replacement) => mInstance = replacement;

    protected virtual void Initialize()
    {
        // Only some have anything to set up.
    }
}
