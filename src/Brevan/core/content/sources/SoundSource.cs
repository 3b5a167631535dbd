/*
 * Turns a path under AudioAsset.Folder into a .wav file of the sounds folder, and gives null when
 * that file is missing.
 */
namespace Brevan;

/// <summary>Sounds by name.</summary>
internal sealed class SoundSource : IAssetSource
{
    public object? Load(ContentStore store, string path, Type type)
    {
        if (!path.StartsWith(AudioAsset.Folder, StringComparison.Ordinal))
            return null;
        var file = store.FullPath($"sounds/{path[AudioAsset.Folder.Length..]}.wav");
        return File.Exists(file) ? new AudioClip(file) : null;
    }
}
