/*
 * Runs HealthCheck over a temporary folder whose source, texts and tables are seeded with faults,
 * then looks for each expected complaint in the joined list of problems.
 */
namespace Brevan.Tests;

public sealed class HealthCheckTests
{
    [Fact]
    public void EachRuleFindsItsFault()
    {
        // 流感 carries most of the faults: a range running from 9 down to 1, no chance of a cure and
        // an illness of one year. It also shares the name flu with 感冒 and with the text for a
        // natural death. 感冒 has a proper price and cure, so it must not be reported as needing
        // anything.
        using var folder = new TempFolder(
            ("src/Game.cs", """L.GetString("酒瘾");"""),
            ("content/text/a.yaml", "酒瘾: drink\n年薪: Pay\n退休工资: Pay\n自然死亡: flu"),
            (
                "content/tables/SickDatabase.yaml",
                """
                Sicks:
                  - { Name: [流感, flu], RangePrice: 9..1, IllnessTime: 1, DeadProbability: 5 }
                  - { Name: [感冒, flu], RangePrice: 1..9, CureProbability: 90 }
                Addictions:
                  - { Name: [酒瘾, alcoholism], NormalCost: 100, NormalCureProbability: 50 }
                """
            )
        );
        var check = new CheckContext(folder.Root);
        check.Run(new HealthCheck());

        var report = string.Join('\n', check.Store.Problems);
        string[] expected =
        [
            "no sickness has the grade 绝症",
            "流感 needs a price range",
            "流感 needs a chance of a cure",
            "流感 passes before it could ever kill",
            "酒瘾 needs two costs",
            "two rows are called \"flu\" in English",
            "an addiction called \"drink\" in English",
            "like a natural death in English",
            "two items of the bill read \"Pay\"",
        ];
        // Each fault is searched for by itself, so other problems in the report do not fail the
        // test.
        Assert.All(expected, fault => Assert.Contains(fault, report));
        Assert.DoesNotContain("感冒 needs", report);
    }
}
