namespace Brevan.Scene;

/// <summary>Authored content by path: tables, forests, texts, pictures and sounds.</summary>
public interface IAssetStore
{
    /// <returns>Null when there is no such asset of that kind.</returns>
    T? Load<T>(string path)
        where T : class;

    /// <summary>Every asset of that kind directly under a path, always in the same order.</summary>
    IReadOnlyList<T> LoadAll<T>(string folder)
        where T : class;
}
