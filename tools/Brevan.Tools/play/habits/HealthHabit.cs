namespace Brevan.Tools;

/// <summary>Has every sickness and addiction treated while the money lasts, and takes up the gym when health is poor.</summary>
internal sealed class HealthHabit : IHabit
{
    private const int VisitsAYear = 2;
    private const int PoorHealth = 40;
    private const int GymAge = 10;

    public void EachYear(HeadlessGame game)
    {
        for (var visit = 0; visit < VisitsAYear; visit++)
        {
            Consult(game, DoctorsPanel.Hospital, "看医生");
            Consult(game, RehabPanel.Psychologist, "康复中心", "心理医生");
        }
        if (game.Me.Addictions is [var addiction, ..] && Go(game, "医疗保健", "康复中心", "戒除中心"))
            game.TryPress(addiction.Capitalised() + L.GetString("普通疗法"));
        if (game.Me is { Health: < PoorHealth, Age: >= GymAge })
            Go(game, "锻炼", "健身房", "去健身房");
    }

    private static void Consult(HeadlessGame game, Clinic clinic, params string[] way)
    {
        if (clinic.Diagnose().MaxBy(sick => sick.DeadProbability) is not { } worst || !Go(game, ["医疗保健", .. way]))
            return;
        game.Press(game.Buttons[0]);
        game.TryPress(worst.Name.Capitalised());
    }

    /// <summary>Follows the activities menu from the main screen, unless the last errand ended in prison or the grave.</summary>
    private static bool Go(HeadlessGame game, params string[] buttons)
    {
        game.Dismiss();
        return !game.IsDead && game.TryPress("活动") && buttons.All(game.TryPress);
    }
}
