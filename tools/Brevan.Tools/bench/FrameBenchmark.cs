/*
 * Times painting onto one off-screen surface that the whole run shares. Tours come first, each in
 * a fresh game, and then a single game serves the scrolling and idling figures in turn.
 */
using SkiaSharp;

namespace Brevan.Tools;

/// <summary>Painting at 1080 × 1920: every screen of every tour, a long history, and a game left alone.</summary>
public sealed class FrameBenchmark : IBenchmark
{
    private const int Width = 1080;
    private const int Height = 1920;

    private readonly SKSurface m_Surface = SKSurface.Create(
        new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul)
    );

    public IEnumerable<(string, double)> Run()
    {
        var screens = new List<(string Name, double Ms)>();
        foreach (var tour in Discover.All<ITour>())
        {
            using var toured = HeadlessGame.Start(adult: true);
            // The tour calls back at each screen, which is painted 15 times there and then, before
            // the tour moves on.
            tour.Run(toured, name => screens.Add((name, Timing.Median(15, () => Paint(toured)))));
        }
        var slowest = screens.MaxBy(screen => screen.Ms);
        yield return ("frameMedianScreenMs", Timing.Percentile(screens.ConvertAll(screen => screen.Ms), 0.5));
        yield return ($"frameSlowestScreenMs ({slowest.Name})", slowest.Ms);

        using var game = HeadlessGame.Start();
        // The short history must come first: both use the same game, and Scroll only ever adds
        // records.
        var (few, many) = (Scroll(game, 50), Scroll(game, 5000));
        yield return ("scroll50LinesMs", few);
        yield return ("scroll5000LinesMs", many);
        yield return ("scrollRatio", many / few);

        // Lets the game settle for ten seconds and paints it, so that a later wish for a frame
        // arose in the idle minute.
        game.Tick(10 * Stage.FramesPerSecond);
        Paint(game);
        game.Tick(60 * Stage.FramesPerSecond);
        yield return ("idleWantsAFrame", game.Stage.NeedsPaint ? 1 : 0);
    }

    private double Scroll(HeadlessGame game, int lines)
    {
        while (game.Player.Records.Count < lines)
            HistoryRecord.Append(game.Player.Records[2]);
        var frame = 0;
        return Timing.Median(
            300,
            () =>
            {
                // Turns the wheel 20 frames one way, then 20 back, so the list keeps moving
                // without running off to one end.
                game.Stage.Input.Wheel(new(300, 400), frame++ / 20 % 2 == 0 ? -110 : 110);
                Paint(game);
            }
        );
    }

    private void Paint(HeadlessGame game) => HeadlessGame.Painter.Paint(game.Stage, m_Surface.Canvas, Width, Height);
}
