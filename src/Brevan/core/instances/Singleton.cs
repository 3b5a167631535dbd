namespace Brevan;

/// <summary>The base of a plain single instance, built on first use by its non-public parameterless constructor.</summary>
public abstract class Singleton<T> : ISingleton
    where T : Singleton<T>
{
    protected static T? mInstance;
    private static readonly Lock mLock = new();

    static Singleton() => SingleInstances.OnDiscard(() => mInstance = null);

    public static T Instance
    {
        get
        {
            lock (mLock)
                return mInstance ??= SingletonCreator.CreateSingleton<T>();
        }
    }

    /// <summary>Has the next use build a fresh instance. This object stays valid for whoever holds it.</summary>
    public virtual void Dispose() => mInstance = null;

    public virtual void OnSingletonInit() { }
}
