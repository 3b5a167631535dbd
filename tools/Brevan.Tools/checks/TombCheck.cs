/*
 * Gathers the rules for the end of a life: the assessment phrases, the tomb skins, the time text
 * that goes into a file name, the advertising and sharing assets, and the list of languages. Run
 * tests them one after another against the default tables and the store. No step depends on an
 * earlier one.
 */
namespace Brevan.Tools;

/// <summary>What the end of a life needs of the content.</summary>
internal sealed class TombCheck : IContentCheck
{
    private const string Assessments = "tables/LifeAssessmentDatabase.yaml";
    private const string FileTime = "{0}年{1}月{2}日{3}时{4}分{5}秒";

    public void Run(CheckContext check)
    {
        var table = check.Table<LifeAssessmentDatabase>();
        foreach (var phrases in (List<Assessment>[])[table.LifeProfile, table.LifeAssessments])
        {
            // The first phrase without conditions must also be the last one. In an empty list both
            // sides of the comparison are -1, so the test for >= 0 is what rejects it.
            var firstUnconditional = phrases.FindIndex(phrase => phrase.AssessmentConditions.Count == 0);
            check.Require(
                firstUnconditional >= 0 && firstUnconditional == phrases.Count - 1,
                Assessments,
                "the last phrase of each list, and no other, must be unconditional"
            );
        }
        foreach (var profile in table.LifeProfile)
            check.Require(
                !profile.Content.EndsWith('的'),
                Assessments,
                $"the sentence adds the 的 of \"{profile.Content}\""
            );
        foreach (var trophy in table.LifeAchievements)
            check.Require(trophy.Icon is not null, Assessments, $"\"{trophy.KeyWord}\" has no icon");

        check.Require(
            check.Table<TombDatabase>().Tombs.Count >= 2,
            "tables/TombDatabase.yaml",
            "needs a free skin and one to unlock"
        );

        // The Chinese format is the key, and its translation is what gets tested. A missing entry
        // falls back to an empty text, which holds none of the characters.
        var time = check.Store.Parse("text/endoflife.yaml")?[FileTime]?.Text ?? "";
        check.Require(
            time.IndexOfAny([.. "&/\\:*?\"<>|"]) < 0,
            "text/endoflife.yaml",
            $"\"{time}\" cannot be part of a file name"
        );

        // Platforms without an asset path are dropped, and a path that several share is loaded
        // once.
        foreach (var path in Enum.GetValues<MarketPlatform>().Select(AdConfig.AssetPath).OfType<string>().Distinct())
            check.Require(check.Store.Load<AdConfig>(path) is not null, "config/Ad", $"{path} is missing");
        check.Require(check.Store.Load<byte[]>("Share") is not null, "pictures/Share.png", "missing");

        var offered = check.Table<LanguageDatabase>().Languages.Select(language => language.SystemLanguage);
        // Comparing sorted sequences catches a missing, an extra and a repeated language alike,
        // whatever the order in the table.
        check.Require(
            offered.Order().SequenceEqual(CheckContext.Languages.Order()),
            "tables/LanguageDatabase.yaml",
            "must list each shipped language once"
        );
    }
}
