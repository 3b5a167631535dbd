using SkiaSharp;
using Svg.Skia;

namespace Brevan.Tools;

/// <summary>
/// Paints a tree of SVG files, each at its own size, to the same paths among the content's pictures.
/// tools/bakers/pictures.js writes that tree and calls this.
/// </summary>
public sealed class BakePicturesCommand : ICommand
{
    // Flat colours pack well without loss; a wash of ink does not, and hides the loss.
    private const int LargestLosslessSide = 512;

    public string Name => "bake-pictures";

    public string Usage => "--from DIR  Replaces the picture folders that DIR has with its SVG files, as WebP.";

    public bool Run(Arguments arguments)
    {
        var from = arguments.Text("--from");
        if (!Directory.Exists(from))
            throw new UsageException("--from needs a folder of SVG files.");

        var pictures = Path.Combine(Repository.Content, "pictures");
        var baked = Directory
            .GetFiles(from, "*.svg", SearchOption.AllDirectories)
            .AsParallel()
            .Select(file => (Path: Path.ChangeExtension(Path.GetRelativePath(from, file), "webp"), Bytes: Paint(file)))
            .ToList();

        // Nothing is removed until every picture has been painted.
        foreach (var folder in baked.Select(picture => Path.GetDirectoryName(picture.Path)!).Distinct())
        {
            foreach (var old in Directory.CreateDirectory(Path.Combine(pictures, folder)).GetFiles("*.webp"))
                old.Delete();
        }
        foreach (var (path, bytes) in baked)
            File.WriteAllBytes(Path.Combine(pictures, path), bytes);

        arguments.Print(new { pictures = baked.Count }, [$"Baked {baked.Count} pictures."]);
        return true;
    }

    private static byte[] Paint(string file)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new InvalidDataException($"{file} is no picture.");
        var size = picture.CullRect.Size.ToSizeI();
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.DrawPicture(picture);

        using var pixels = surface.PeekPixels();
        using var data = pixels.Encode(
            Math.Max(size.Width, size.Height) <= LargestLosslessSide
                ? new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 70)
                : new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, 94)
        );
        return data?.ToArray() ?? throw new InvalidDataException($"{file} could not be encoded.");
    }
}
