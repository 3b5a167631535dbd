/*
 * Lets a steady or wild player live the seed's life, then has Dynasty play on from a death, while
 * one watcher fills the report.
 */
using Brevan.Desktop;

namespace Brevan.Tools;

/// <summary>Plays one whole life in a fresh game.</summary>
public static class Lifetime
{
    /// <exception cref="StartException">The data folder cannot be written, or a running game holds it.</exception>
    public static LifeReport Play(int seed, PlayOptions options)
    {
        var report = new LifeReport(seed);
        // Declared before the game, so it is disposed after it and the folder stays held until the
        // game is gone.
        using var hold = options.Data == null ? null : new DataLock(options.Data);
        var files = options.Data == null ? null : new DiskFiles(options.Data);
        using var game = HeadlessGame.Start(seed, options.Language, options.Adult, files);
        var watcher = new LifeWatcher(game, options, report);
        try
        {
            watcher.Look();
            if (options.Style == PlayStyle.Wild)
                new WildPlayer(game, watcher.Look).Live(options.UntilAge);
            else
                new SteadyPlayer(game, watcher.Look).Live(options.UntilAge);
            var dynasty = new Dynasty(game, watcher.Look);
            dynasty.Live(options.Generations);
            (report.Generations, report.Rebirths) = (dynasty.Generations, dynasty.Rebirths);
            game.Quit();
        }
        catch (StuckException stuck)
        {
            report.Stuck = stuck.Message;
        }
        catch (Exception error)
        {
            game.Errors.Add(error.ToString());
        }
        // Moves the logged errors, with any exception caught above, into the report; disposing the
        // game would throw if they were still listed.
        watcher.Finish();
        return report;
    }
}
