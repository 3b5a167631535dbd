/*
 * Checks the figures of sicknesses and addictions once, on the Simplified Chinese table, and the
 * names once per shipped language. The name rules exist because the code looks things up by
 * translated text: a lookup must find its addiction, and different things must not end up with the
 * same words. For this, CheckNames reads the language's dictionary and translates the Chinese
 * source names itself.
 */
namespace Brevan.Tools;

/// <summary>What the doctors, the rehabilitation centre and the yearly bill need of the content.</summary>
public sealed class HealthCheck : IContentCheck
{
    private const string File = "tables/SickDatabase.yaml";

    /// <summary>The bar, the slot machine and the lotteries ask for these by their translated names.</summary>
    private static readonly string[] s_NamedAddictions = ["酒瘾", "赌瘾", "博彩依赖症"];

    private static readonly string[] s_BillItems =
    [
        "年薪",
        "退休工资",
        "水电煤气物业费",
        "个人所得税",
        "餐饮费用",
        "孩子日常费用",
        "老人赡养费",
        "养老保险",
        "房租",
        "房屋保养",
        "车辆保养费",
        "船只保养费",
        "宠物花费",
        "私人飞机保养费",
    ];

    public void Run(CheckContext check)
    {
        CheckFigures(check, check.Table<SickDatabase>());
        foreach (var language in CheckContext.Languages)
            CheckNames(check, language);
    }

    private static void CheckFigures(CheckContext check, SickDatabase table)
    {
        // Each grade must occur on at least one sickness; several may share it.
        foreach (var severity in Enum.GetValues<Severity>().Except(table.Sicks.Select(sick => sick.Severity)))
            check.Report(File, $"no sickness has the grade {severity}");
        foreach (var sick in table.Sicks)
        {
            Require(
                sick.RangePrice.X > 0 && sick.RangePrice.X <= sick.RangePrice.Y,
                "needs a price range, lowest first"
            );
            Require(IsChance(sick.CureProbability), "needs a chance of a cure from 1 to 100");
            Require(sick.IllnessTime > 0, "must last at least a year");
            // A sickness that can kill must last 2 years or more; one with a death chance of 0 may
            // last a single year.
            Require(sick.DeadProbability == 0 || sick.IllnessTime > 1, "passes before it could ever kill");

            void Require(bool holds, string message) => check.Require(holds, File, $"{sick.Name} {message}");
        }
        foreach (var each in table.Addictions)
        {
            check.Require(
                each is { NormalCost: > 0, LuxuryCost: > 0 }
                    && IsChance(each.NormalCureProbability)
                    && IsChance(each.LuxuryCureProbability),
                File,
                $"{each.Name} needs two costs and two chances from 1 to 100"
            );
        }
    }

    private static void CheckNames(CheckContext check, SystemLanguage language)
    {
        var table = check.Table<SickDatabase>(language);
        var path = LocalizationManager.DictionaryFolder + LocalizationManager.DictionaryPrefix + language;
        // A missing dictionary becomes empty text, which leaves one entry with an empty key.
        var entries = (check.Store.Load<string>(path) ?? "").Split('\n').Select(line => line.Split('=')).ToList();
        // Lines are keyed by MD5.Encrypt of the source text, and the last piece after an equals
        // sign is the translation. Without an entry the source text itself is used.
        string Translated(string source) => entries.Find(entry => entry[0] == MD5.Encrypt(source))?[^1] ?? source;

        // Sicknesses and addictions are pooled, so a sickness may not share its name with an
        // addiction either.
        foreach (
            var name in Repeated([
                .. table.Sicks.Select(sick => sick.Name),
                .. table.Addictions.Select(each => each.Name),
            ])
        )
            check.Report(File, $"two rows are called \"{name}\" in {language}");
        // Only names that still occur as a whole literal in the game's code are tested. One that
        // the code no longer mentions is skipped.
        var asked = s_NamedAddictions.Intersect(
            check.Sources.SelectMany(file => file.Literals).Select(each => each.Text)
        );
        foreach (var name in asked.Select(Translated).Where(name => table.GetAddiction(name) is null))
            check.Report(File, $"the game asks for an addiction called \"{name}\" in {language}");
        // Here a hit is the fault: the translated words for a natural death must not find a
        // sickness.
        check.Require(
            table.GetSick(Translated("自然死亡")) is null,
            File,
            $"a sickness reads like a natural death in {language}"
        );
        // The items are translated first, so two different Chinese items that share one
        // translation are caught.
        foreach (var item in Repeated([.. s_BillItems.Select(Translated)]))
            check.Report("text/life-player.yaml", $"two items of the bill read \"{item}\" in {language}");
    }

    private static bool IsChance(int percent) => percent is >= 1 and <= 100;

    /// <summary>
    /// Gives each repeated name once, however often it occurs.
    /// </summary>
    private static IEnumerable<string> Repeated(List<string> names) =>
        names.CountBy(name => name).Where(each => each.Value > 1).Select(each => each.Key);
}
