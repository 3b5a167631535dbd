/*
 * Finds the type's non-public parameterless constructor by reflection, runs it and lets the object
 * initialise itself before handing it over.
 */
using System.Reflection;

namespace Brevan;

/// <summary>Builds plain single instances; keeping the result is the caller's job.</summary>
public static class SingletonCreator
{
    public static T CreateSingleton<T>()
        where T : class, ISingleton
    {
        var constructor =
            typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new InvalidOperationException("Non-Public Constructor() not found! in " + typeof(T).FullName);
        // The flag lets a constructor's own exception through, not wrapped in a
        // TargetInvocationException.
        var instance = (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);
        // Singleton stores the result only after this returns, so neither step may ask for its own
        // Instance.
        instance.OnSingletonInit();
        return instance;
    }
}
