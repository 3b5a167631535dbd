/*
 * Plays seeded lives with an automatic player and times the presses that open panels. The game
 * hands each press to AroundPress, which must run it itself, and compares the open panels before
 * and after. Presses that open none are left out.
 */
namespace Brevan.Tools;

/// <summary>The presses that open a panel, with its layout, as wild lives come upon them.</summary>
public sealed class PanelBenchmark : IBenchmark
{
    private const int Lives = 12;

    public IEnumerable<(string, double)> Run()
    {
        var openings = new List<(string Panel, double Ms)>();
        for (var seed = 1; seed <= Lives; seed++)
        {
            using var game = HeadlessGame.Start(seed, adult: true);
            game.AroundPress = press =>
            {
                var before = Panel.OpenPanels.ToList();
                // The layout is joined to the press, so its cost counts too. If one press opens
                // two panels, both get the full time.
                var ms = Timing.Once(press + game.Stage.Layout);
                openings.AddRange(Panel.OpenPanels.Except(before).Select(panel => (panel.GetType().Name, ms)));
            };
            new WildPlayer(game).Live();
        }

        // Panels are compared by their median, so one stray slow opening does not decide which is
        // slowest.
        var slowest = openings
            .GroupBy(opening => opening.Panel, opening => opening.Ms)
            .Select(panel => (panel.Key, Ms: Timing.Percentile([.. panel], 0.5)))
            .MaxBy(panel => panel.Ms);
        yield return ("panelsOpened", openings.DistinctBy(opening => opening.Panel).Count());
        yield return ("panel99thPercentileMs", Timing.Percentile(openings.ConvertAll(opening => opening.Ms), 0.99));
        yield return ($"panelSlowestMs ({slowest.Key})", slowest.Ms);
    }
}
