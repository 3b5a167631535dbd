/*
 * Presses the study button each year as a student, and rolls once for university when unemployed
 * at adult age. Apply leaves its last choice open, and Answer then deals with the dialogs offered
 * at 15 or 18.
 */
namespace Brevan.Tools;

/// <summary>Studies hard, knows most answers, and in two lives of three goes to the best university within reach.</summary>
public sealed class StudyHabit : IHabit
{
    private const double RightAnswerChance = 0.7;
    private const double UniversityChance = 2 / 3.0;

    private static readonly string[] s_WaysToPay = ["申请奖学金", "希望父母出钱", "申请助学贷款"];

    public void EachYear(HeadlessGame game)
    {
        if (game.Me.LifeStatus == LifeStatus.Student)
        {
            game.PressStatusButton();
            game.Press("努力学习");
        }
        else if (game.Me is { Age: Person.AdultAge, LifeStatus: LifeStatus.Unemployed })
        {
            if (game.Random.NextDouble() < UniversityChance)
                Apply(game);
        }
    }

    /// <summary>
    /// The first alternative that presses something ends the chain, so the ways to pay are tried in
    /// their listed order.
    /// </summary>
    public bool Answer(HeadlessGame game) =>
        game.Me.Age is 15 or 18
        && (
            game.AnswerQuestion(game.Random.NextDouble() < RightAnswerChance)
            || (game.Shows("人生的起点") && game.TryPress("我再想想"))
            || s_WaysToPay.Any(game.TryPress)
        );

    private static void Apply(HeadlessGame game)
    {
        // The random part is below 1, so it decides between equal scores but cannot overturn a
        // lead of 1 or more.
        var university = Database
            .GetDatabase<UniversityDatabase>()
            .Universities.Where(each => each.RequiredScore <= game.Player.Score)
            .MaxBy(each => each.RequiredScore + game.Random.NextDouble())!;
        game.PressStatusButton();
        game.Press("上大学");
        game.Press(university.Name);
        game.Reachable<Dropdown>()[0].Choose(game.Random.Next(university.Majors.Count));
    }
}
