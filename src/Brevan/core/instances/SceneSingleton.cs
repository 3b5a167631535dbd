namespace Brevan;

/// <summary>The base of a component that exists once in the scene: found there, or else made on first use.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>, new()
{
    protected static T? mInstance;

    static SceneSingleton() => SingleInstances.OnDiscard(() => mInstance = null);

    public static T Instance()
    {
        // A subclass may override OnDestroy without calling this one's.
        if (mInstance is { Element: null or { IsDestroyed: false } })
            return mInstance;

        // A component counts while it is hidden or still waking, or a closed panel would get a twin.
        var found = Stage.Current.Root.Tree().Select(element => element.GetComponent<T>()).OfType<T>().ToList();
        if (found.Count == 0)
            return Create();
        if (found.Count > 1)
            Log.Error("More than 1!");
        else
            Log.Info("Already exist: " + found[0].Element.Name);
        return mInstance = found[0];
    }

    /// <summary>Has the next <see cref="Instance"/> look again.</summary>
    public virtual void Release()
    {
        if (mInstance == this)
            mInstance = null;
    }

    protected override void OnDestroy() => Release();

    private static T Create()
    {
        var name = typeof(T).Name;
        Log.Info("Instance Name: " + name);
        var root = Stage.Current.Root;
        var element =
            root.Tree(activeOnly: true).FirstOrDefault(element => element.Name == name)
            ?? root.Add(new Element { Name = name });
        var instance = element.AddComponent(mInstance = new T());
        Log.Info($"Add New Singleton {name} in Game!");
        return instance;
    }
}
