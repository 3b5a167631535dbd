/*
 * Checks the gift and course tables row by row and asks for at least one holiday with a
 * destination. Both tables are also measured against TreatPanel.MaxCount: there must be enough
 * gifts to draw from, and every course must be able to get into a list of that length. IsPrice and
 * TakesOnlyAName hold the rules that gifts and courses share.
 */
namespace Brevan.Tools;

/// <summary>The gift shop can be filled, every course can be offered, and a wedding has somewhere to go.</summary>
public sealed class FamilyCheck : IContentCheck
{
    private const string Gifts = "tables/CommodityDatabase.yaml";
    private const string Courses = "tables/CustomChildDatabase.yaml";
    private const int OldestChild = 120;

    public void Run(CheckContext check)
    {
        CheckGifts(check, check.Table<CommodityDatabase>().Commodities);
        CheckCourses(check, check.Table<CustomChildDatabase>().Database);
        check.Require(
            check.Table<VacationDatabase>().Vacations.Exists(holiday => holiday.Destinations.Count > 0),
            "tables/VacationDatabase.yaml",
            "a wedding needs a package holiday to choose its honeymoon from"
        );
    }

    private static void CheckGifts(CheckContext check, List<Commodity> goods)
    {
        // Goods with a probability of 0 may stay in the table but do not count towards the number
        // needed.
        check.Require(
            goods.Count(good => good.ProbabilityOfOccurrence > 0) >= TreatPanel.MaxCount,
            Gifts,
            $"needs {TreatPanel.MaxCount} goods that can be drawn"
        );
        foreach (var good in goods)
        {
            var effect = good.CommodityEffect;
            check.Require(good.Icon != null, Gifts, $"{good.Name} has no icon");
            check.Require(IsPrice(good.Price), Gifts, $"{good.Name} needs a price range, low to high");
            check.Require(effect.Age.X <= effect.Age.Y, Gifts, $"{good.Name} has its ages the wrong way round");
            // Flattens two genders with three bands each, so the report can quote only the reply
            // and not the band it came from.
            var replies = new[] { effect.Male, effect.Female }
                .SelectMany(bands => new[] { bands.Under, bands.Among, bands.Above })
                .SelectMany(band => band.Reply);
            foreach (var reply in replies)
                check.Require(TakesOnlyAName(reply), Gifts, $"only {{0}} can be filled in \"{reply}\"");
        }
    }

    private static void CheckCourses(CheckContext check, List<CustomChild> courses)
    {
        // Replays the listing for ages 0 to 119 and every gender, keeping the first suitable
        // courses in table order. A course that suits someone is still reported if enough earlier
        // ones crowd it out for each age and gender, so the order of rows matters.
        var everListed = (
            from age in Enumerable.Range(0, OldestChild)
            from gender in Enum.GetValues<Gender>()
            from course in courses.Where(course => course.Suits(age, gender)).Take(TreatPanel.MaxCount)
            select course
        ).ToHashSet();
        foreach (var course in courses)
        {
            check.Require(course.Icon != null, Courses, $"{course.Name} has no icon");
            check.Require(IsPrice(course.Price), Courses, $"{course.Name} needs a price range, low to high");
            check.Require(everListed.Contains(course), Courses, $"{course.Name} is never among the courses listed");
            check.Require(
                course is { SuccessfulDesc.Count: > 0, FailureDesc.Count: > 0 },
                Courses,
                $"{course.Name} needs a text for success and one for failure"
            );
            foreach (var text in course.SuccessfulDesc.Concat(course.FailureDesc))
            {
                check.Require(TakesOnlyAName(text), Courses, $"only {{0}} can be filled in \"{text}\"");
                check.Require(!text.Contains('你'), Courses, $"\"{text}\" goes into the diary, so it cannot say 你");
            }
        }
    }

    /// <summary>
    /// Equal ends are allowed, which gives a fixed price.
    /// </summary>
    private static bool IsPrice(Vector2Int range) => range.X > 0 && range.X <= range.Y;

    /// <summary>
    /// Removes each {0} and looks for leftover braces. A text without a placeholder passes, while
    /// {1}, {0:N} and a doubled brace fail.
    /// </summary>
    private static bool TakesOnlyAName(string text) => text.Replace("{0}", "").IndexOfAny(['{', '}']) < 0;
}
