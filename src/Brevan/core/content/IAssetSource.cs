namespace Brevan;

/// <summary>Serves one family of asset paths. Every implementation in the game is found and asked in turn.</summary>
public interface IAssetSource
{
    /// <returns>Null when this source has no such asset.</returns>
    object? Load(ContentStore store, string path, Type type);

    IEnumerable<object> LoadAll(ContentStore store, string folder, Type type) => [];

    /// <summary>Reads all that the source serves, ahead of its use or to find its faults.</summary>
    void Warm(ContentStore store, SystemLanguage language) { }
}
