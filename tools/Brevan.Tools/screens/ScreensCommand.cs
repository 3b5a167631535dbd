/*
 * Runs the chosen tours once for each chosen language, saves a PNG for every picture a tour asks
 * for, and collects two kinds of fault: findings about labels and errors held by the game. Run
 * settles the languages and tours, then calls Walk for each pair. Walk adds to the counters and
 * lists that Run owns, so the report is printed after the last walk. The command succeeds only
 * when both fault lists are empty.
 */
namespace Brevan.Tools;

/// <summary>Paints the screens of every tour to PNG files and reports text that cannot be read.</summary>
public sealed class ScreensCommand : ICommand
{
    public string Name => "screens";

    public string Usage => "--out DIR [--language L] [--tour NAME]: paints every screen and reports clipped text.";

    public bool Run(Arguments arguments)
    {
        var output = arguments.Text("--out") ?? throw new UsageException("screens needs --out DIR.");
        var languages = arguments.Has("--language")
            ? [arguments.Choice("--language", SystemLanguage.English)]
            : LanguageHelper.Shipped.ToList();
        // The name is a prefix and case is ignored, so "m" picks both MainTour and MenusTour;
        // without --tour the prefix is empty and matches every tour.
        var tours = Discover
            .All<ITour>()
            .Where(tour => NameOf(tour).StartsWith(arguments.Text("--tour") ?? "", StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (tours.Count == 0)
            throw new UsageException("There is no such tour.");

        var (screens, clipped, errors) = (0, new List<string>(), new List<string>());
        foreach (var language in languages)
        {
            var folder = Directory.CreateDirectory(Path.Combine(output, language.ToString())).FullName;
            tours.ForEach(tour => Walk(tour, language, folder));
        }
        arguments.Print(
            new
            {
                screens,
                clipped = clipped.Count,
                errors = errors.Count,
                faults = clipped.Concat(errors),
            },
            [.. clipped, .. errors, $"{screens} screens, {clipped.Count} clipped, {errors.Count} errors"]
        );
        return clipped.Count + errors.Count == 0;

        void Walk(ITour tour, SystemLanguage language, string folder)
        {
            using var game = HeadlessGame.Start(language: language, adult: true);
            var count = 0;
            Log.Guard(() =>
                tour.Run(
                    game,
                    name =>
                    {
                        // The number rises before it is used and restarts with each tour, so the
                        // first picture of MainTour is main-01-newborn.png and files sort in the
                        // order taken.
                        var file = $"{NameOf(tour)}-{++count:00}-{name}.png";
                        File.WriteAllBytes(Path.Combine(folder, file), HeadlessGame.Painter.Screenshot(game.Stage));
                        clipped.AddRange(
                            Legibility.Faults(game.Reachable<Label>()).Select(fault => $"{language}/{file}: {fault}")
                        );
                    }
                )
            );
            screens += count;
            // AddRange copies the messages at once, so they must be taken before the list is
            // cleared.
            errors.AddRange(game.Errors.Distinct().Select(error => $"{language}/{NameOf(tour)}: {error}"));
            game.Errors.Clear();
        }
    }

    /// <summary>
    /// EndOfLifeTour becomes "endoflife"; both the file names and the --tour match depend on it.
    /// </summary>
    private static string NameOf(ITour tour) => tour.GetType().Name.Replace("Tour", "").ToLowerInvariant();
}
