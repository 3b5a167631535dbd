namespace Brevan.Tools;

/// <summary>Every picture and sound that the content or the code names is there.</summary>
public sealed class MediaCheck : IContentCheck
{
    public void Run(CheckContext check)
    {
        foreach (var (node, _, value) in check.Values)
        {
            if (value is Sprite sprite && !PictureSource.Exists(check.Store, sprite))
                check.Report(node, "there is no picture " + sprite.Path);
        }

        foreach (var literal in check.Sources.SelectMany(source => source.Literals))
        {
            var sprite = literal.Callee switch
            {
                "Sprite.Icon" => Sprite.Icon(literal.Text),
                "Sprite.Control" => Sprite.Control(literal.Text),
                _ => null,
            };
            // A literal that ends in a joint is only the start of a name.
            if (sprite is { Path: not [.., '-' or '/'] } && !PictureSource.Exists(check.Store, sprite))
                check.Report(literal, "there is no picture " + sprite.Path);
        }

        foreach (var path in AudioAsset.AssetPath.Skip(1))
            check.Require(check.Store.Load<AudioClip>(path) != null, "sounds", "there is no sound " + path);
    }
}
