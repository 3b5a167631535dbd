namespace Brevan.Tools;

/// <summary>Finds the tool's commands, checks, tours and benchmarks, so that adding one means adding one file.</summary>
public static class Discover
{
    public static IEnumerable<T> All<T>() =>
        typeof(Discover)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
