namespace Brevan;

/// <summary>Where the named sounds lie in the asset store.</summary>
public static class AudioAsset
{
    public const string Folder = "Sound/";

    /// <summary>By the value of an <see cref="AudioEnum"/>.</summary>
    public static readonly IReadOnlyList<string> AssetPath =
    [
        .. Enum.GetValues<AudioEnum>().Select(sound => sound == AudioEnum.None ? "" : Folder + sound),
    ];
}
