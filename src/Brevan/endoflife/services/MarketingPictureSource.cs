namespace Brevan;

/// <summary>Serves the asset "Share" as the bytes of a PNG file, ready to be handed on.</summary>
internal sealed class MarketingPictureSource : IAssetSource
{
    public object? Load(ContentStore store, string path, Type type) =>
        path == "Share" && type == typeof(byte[]) ? File.ReadAllBytes(store.FullPath("pictures/Share.png")) : null;
}
