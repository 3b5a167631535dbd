/*
 * Tests the pools of wordings from which the game fills its screens and its history. Run first
 * tests the bars and the ways of spending time in the default table, then hands the pools of each
 * language to the local function Pool. Each call states how many values fill the text and whether
 * the history retells it, so it must change together with the code that formats that pool.
 */
using System.Text.RegularExpressions;

namespace Brevan.Tools;

/// <summary>What the screens that draw on the pools of wordings need of them.</summary>
internal sealed partial class TextPoolCheck : IContentCheck
{
    private const string File = "tables/TextDatabase.yaml";
    private const int BarsOnOffer = 3;

    public void Run(CheckContext check)
    {
        var source = check.Table<TextDatabase>();
        // Repeated names count once, so three entries with two names are too few.
        check.Require(source.Clubs.Distinct().Count() >= BarsOnOffer, File, $"the screen offers {BarsOnOffer} bars");
        check.Require(
            !source.Clubs.Exists(name => name.Contains("酒吧")),
            File,
            "the screen adds 酒吧 to a bar's name"
        );
        check.Require(
            source.WayOfAccompanys.TrueForAll(way => way.Condition is not null),
            File,
            "a way of spending time without a test is never chosen"
        );
        // The pattern wants exactly one argument, the expression "more than" with 0; a further
        // argument would no longer match.
        check.Require(
            source.WayOfAccompanys.Exists(way =>
                way.When is { Name: nameof(Condition.IsAge), Para: [Condition.Expression(Symbol.MoreThan, 0)] }
            ),
            File,
            "one way of spending time must suit everyone: IsAge: 0.."
        );

        foreach (var texts in CheckContext.Languages.Select(check.Table<TextDatabase>))
        {
            Pool(texts.Clubs, placeholders: 0);
            Pool(texts.Movies, placeholders: 0);
            Pool(texts.WayOfPregnant, placeholders: 0);
            Pool(texts.HookUpFailedDesc, placeholders: 0);
            Pool(texts.HookUpDesc, placeholders: 1, retold: true);
            Pool(texts.FindJobSuccess, placeholders: 2, retold: true);
            Pool(texts.FindJobFailure, placeholders: 1, retold: true);
            Pool(texts.SweepingTheGrave, placeholders: 2, retold: true);
            Pool(texts.PetSweepingTheGrave, placeholders: 2, retold: true);
        }

        void Pool(List<string> pool, int placeholders, bool retold = false)
        {
            check.Require(pool.Count > 0, File, "a pool is empty");
            foreach (var text in pool)
            {
                // The cast to int? makes Max return null for a text without placeholders, which
                // becomes -1. With 2 values, {1} passes as 1 < 2 and {2} fails; with 0 values only
                // -1 passes.
                var highest = Placeholder().Matches(text).Max(match => (int?)int.Parse(match.Groups[1].Value)) ?? -1;
                check.Require(highest < placeholders, File, $"nothing fills {{{highest}}} in: {text}");
                check.Require(
                    !retold || !OnlySecondPerson().IsMatch(text),
                    File,
                    $"the history cannot retell this with \"I\": {text}"
                );
            }
        }
    }

    [GeneratedRegex(@"\{([0-9])\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Case matters here: "You met" passes, while "you", "Your" and "You are" match, being more
    /// than a plain subject that "I" can replace.
    /// </summary>
    [GeneratedRegex(@"\b(you|your\w*|You\w+|You (are|were))\b")]
    private static partial Regex OnlySecondPerson();
}
