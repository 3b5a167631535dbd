/*
 * Plays seeded lives towards old age, timing each yearly step and then the save at the end of the
 * life. Every life writes to its own subfolder of one temporary folder, and the samples of all
 * lives gather in shared lists. Run is an iterator, so all the playing happens when the caller
 * asks for the first figure.
 */
namespace Brevan.Tools;

/// <summary>The yearly step with its save to a real disk, through long lives in a large family.</summary>
public sealed class YearBenchmark : IBenchmark
{
    private const int Lives = 5;
    private const int Children = 8;
    private const int OldAge = 90;

    public IEnumerable<(string, double)> Run()
    {
        var folder = Directory.CreateTempSubdirectory("brevan-bench");
        HeadlessGame.Content.Warm(SystemLanguage.ChineseSimplified);
        List<double> years = [],
            oldYears = [],
            saves = [],
            persons = [];
        for (var seed = 1; seed <= Lives; seed++)
        {
            using var game = HeadlessGame.Start(seed, files: new DiskFiles(Path.Combine(folder.FullName, $"{seed}")));
            while (game.Me.Age < OldAge && !game.IsDead)
            {
                // Covers ages 22 to 29. The child is added before the clock starts, so its making
                // is not timed.
                if (game.Me.Age is >= 22 and < 22 + Children)
                    HaveChild(game.Me);
                game.KeepHealthy();
                years.Add(Timing.Once(EventTimeline.Instance().GrowUp));
                Dialog.CloseAll();
                game.Tick(2);
            }
            // The last step of this life, whether the loop ended at 90 or by death.
            oldYears.Add(years[^1]);
            // The whole save, with the writing that the step leaves to another thread.
            saves.Add(
                Timing.Median(
                    5,
                    () =>
                    {
                        GameCanvas.Instance().Save();
                        LocalSave.Settle();
                    }
                )
            );
            persons.Add(PersonCollection.Instance.Persons.Count);
        }
        // Each game is disposed at the end of its pass, before its files go.
        folder.Delete(recursive: true);

        yield return ("yearMedianMs", Timing.Percentile(years, 0.5));
        yield return ("year99thPercentileMs", Timing.Percentile(years, 0.99));
        yield return ("yearFirstMs", years[0]);
        yield return ("yearAtNinetyMs", Timing.Percentile(oldYears, 0.5));
        yield return ("saveAtNinetyMs", Timing.Percentile(saves, 0.5));
        yield return ("personsAtNinety", Timing.Percentile(persons, 0.5));
    }

    private static void HaveChild(Person me)
    {
        var child = new Person(Person.RandomGender(), 0, me.ByGender(me, null), me.ByGender(null, me));
        // Set after construction, because the word depends on the gender drawn there.
        child.Appellation = child.ByGender(Appellation.Son, Appellation.Daughter);
        me.AddChild(child);
    }
}
