/*
 * Acts from adult age to 59, and only when unemployed or employed. Both paths open the status menu
 * first, because the buttons pressed next are looked for there.
 */
namespace Brevan.Tools;

/// <summary>Takes the best job on offer or, now and then, enlists; then asks for more and looks round every few years.</summary>
public sealed class WorkHabit : IHabit
{
    private const int RetirementAge = 60;
    private const int YearsBetweenLooks = 5;
    private const double EnlistChance = 0.1;

    public void EachYear(HeadlessGame game)
    {
        if (game.Me.Age is < Person.AdultAge or >= RetirementAge)
            return;
        if (game.Me.LifeStatus == LifeStatus.Unemployed)
        {
            game.PressStatusButton();
            if (game.Random.NextDouble() < EnlistChance)
                Enlist(game);
            else
                TakeBestOffer(game, "找工作");
        }
        else if (game.Me.LifeStatus == LifeStatus.Employed)
        {
            game.PressStatusButton();
            // Age sets the turn: at 30 and 35 other jobs are looked at, at 32 a promotion is asked
            // for and at 31 a raise.
            if (game.Me.Age % YearsBetweenLooks == 0)
                TakeBestOffer(game, "跳槽");
            else
                game.Press(game.Me.Age % 2 == 0 ? "申请升职" : "申请加薪");
        }
    }

    private static void TakeBestOffer(HeadlessGame game, string wayToMarket)
    {
        game.Press(wayToMarket);
        // Takes the first offer in list order that would hire the player, without comparing
        // salaries between offers. It must then pay more than the present income; equal pay is
        // turned down.
        var best = Panel.Of<JobPanel>().Offers.FirstOrDefault(offer => offer.WouldHire(game.Me));
        if (best is null || best.Salary <= game.Me.Career.AnnualIncome())
            return;
        game.Press(JobPanel.Caption(best));
        game.Press("申请职位");
    }

    private static void Enlist(HeadlessGame game)
    {
        var branches = Database.GetDatabase<MilitaryDatabase>().Militarys;
        game.Press("参军");
        game.Press(branches[game.Random.Next(branches.Count)].Name);
        game.Press("申请");
    }
}
