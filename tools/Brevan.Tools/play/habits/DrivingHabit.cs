namespace Brevan.Tools;

/// <summary>Takes the driving test in their twenties, once there is money to spare.</summary>
public sealed class DrivingHabit : IHabit
{
    private const double PassChance = 0.7;

    public void EachYear(HeadlessGame game)
    {
        if (
            game.Me.Age is < 20 or >= 30
            || game.Player.Money < DrivingLicensePanel.Fee
            || game.Me.Major.Contains(UserInfo.DrivingLicence)
        )
            return;
        game.Press("活动");
        game.Press("驾照");
        game.Press("报名参加");
        game.AnswerQuestion(game.Random.NextDouble() < PassChance);
    }
}
