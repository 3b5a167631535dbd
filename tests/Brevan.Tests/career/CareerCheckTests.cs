/*
 * Runs CareerCheck on small sets of tables and looks at the problems it reports. Each test writes
 * the university, military and company tables to a temporary folder, leaving a table empty where
 * it has no part in the test. Faults then runs the check on that folder and keeps the problems
 * that mention a given word, so problems of another kind don't affect the result.
 */
namespace Brevan.Tests;

public sealed class CareerCheckTests
{
    /// <summary>
    /// The numbers lie right at the border. The corporal's 80,001 is one more than twice 40,000,
    /// and the editor's upper end of 120,001 is one more than twice the reporter's lower end of
    /// 60,000. The reporter's own 80,000 is exactly twice the 40,000 of the first job and must
    /// pass.
    /// </summary>
    [Fact]
    public void NoPromotionMayMoreThanDoubleThePay()
    {
        // The closing quotes of a raw string set how much indentation is removed, so the tables
        // start at the left margin as YAML needs. Move them together with the text.
        using var folder = new TempFolder(
            ("content/tables/UniversityDatabase.yaml", "Universities: []"),
            (
                "content/tables/MilitaryDatabase.yaml",
                """
                Militarys:
                  - key: army
                    Name: [陆军, Army]
                    MilitaryRanks:
                      - { key: private, Name: [列兵, Private], Salary: 40000 }
                      - { key: corporal, Name: [下士, Corporal], Salary: 80001, Years: 1 }
                """
            ),
            (
                "content/tables/CompanyDatabase.yaml",
                """
                Companys:
                  - key: news
                    CompanysName: [[晨报, Morning Post]]
                    Jobs:
                      - { key: open, Name: [杂工, Odd-Job Hand], Salary: 40000..60000, PercentageIncreaseRange: 1..2 }
                      - key: double
                        Name: [记者, Reporter]
                        Salary: 60000..80000
                        PercentageIncreaseRange: 1..2
                        ExperienceRequirement: 1
                        Conditions: [IsAge: 20..45]
                      - key: more
                        Name: [编辑, Editor]
                        Salary: 90000..120001
                        PercentageIncreaseRange: 1..2
                        ExperienceRequirement: 1
                        Conditions: [IsAge: 20..45]
                """
            )
        );
        var faults = Faults(folder, "double");
        // The count of two also shows that the step from the first job to the reporter isn't
        // reported.
        Assert.Equal(2, faults.Count);
        Assert.Contains(faults, fault => fault.Contains("编辑") && fault.Contains("记者"));
        Assert.Contains(faults, fault => fault.Contains("下士"));
    }

    /// <summary>
    /// The reporter's job asks nothing about Moral but dismisses at 12 or less, so someone with 10
    /// would be hired and then lose it. The editor's job asks for 13 or more, which leaves no
    /// overlap.
    /// </summary>
    [Fact]
    public void AJobMustNotHireWhomItWouldDismissTheNextYear()
    {
        using var folder = new TempFolder(
            ("content/tables/UniversityDatabase.yaml", "Universities: []"),
            ("content/tables/MilitaryDatabase.yaml", "Militarys: []"),
            (
                "content/tables/CompanyDatabase.yaml",
                """
                Companys:
                  - key: news
                    CompanysName: [[晨报, Morning Post]]
                    Jobs:
                      - { key: open, Name: [杂工, Odd-Job Hand], Salary: 1..2, PercentageIncreaseRange: 1..2 }
                      - key: loose
                        Name: [记者, Reporter]
                        Salary: 1..2
                        PercentageIncreaseRange: 1..2
                        ExperienceRequirement: 1
                        Conditions: [IsAge: 20..45]
                        DismissConditions: [IsMoral: ..12]
                      - key: guarded
                        Name: [编辑, Editor]
                        Salary: 1..2
                        PercentageIncreaseRange: 1..2
                        ExperienceRequirement: 1
                        Conditions: [IsAge: 20..45, IsMoral: 13..]
                        DismissConditions: [IsMoral: ..12]
                """
            )
        );
        var faults = Faults(folder, "dismissed");
        // Assert.Single returns the one element it finds and fails on any other count, so the
        // editor must not be reported.
        Assert.Contains("记者", Assert.Single(faults));
    }

    /// <summary>
    /// The comparison is case-sensitive and works on the printed problem, so rewording a message in
    /// the check can empty this list.
    /// </summary>
    private static List<string> Faults(TempFolder folder, string about)
    {
        var check = new CheckContext(folder.Root);
        check.Run(new CareerCheck());
        return [.. check.Store.Problems.Select(problem => problem.ToString()).Where(fault => fault.Contains(about))];
    }
}
