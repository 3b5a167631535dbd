namespace Brevan;

/// <summary>What one file of a save will hold, made ready before the set is written.</summary>
/// <param name="Path">Relative to the data directory.</param>
/// <param name="Content">Its bytes, worked out once, when the set is written: the record itself was taken before.</param>
public sealed class SavedFile(string Path, Func<byte[]> Content)
{
    private readonly Lazy<byte[]> m_Content = new(Content);

    public SavedFile(string path, byte[] content)
        : this(path, () => content) { }

    public string Path { get; } = Path;

    public byte[] Content => m_Content.Value;
}
