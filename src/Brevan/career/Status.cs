namespace Brevan;

/// <summary>
/// The player's place in life: the one switch through which it changes, and the school, work and army moves
/// that lead from one status to the next.
/// </summary>
public sealed partial class Status : SceneSingleton<Status>
{
    private static Person Me => UserInfo.Instance.Me;

    /// <summary>Sets the player's status and dresses the main screen for it.</summary>
    /// <remarks>The dead stay dead, and a prisoner can neither study nor work: such requests change nothing.</remarks>
    public void SwitchLifeStatues(LifeStatus status)
    {
        if (
            (Me.LifeStatus, status)
            is
                (LifeStatus.Death, not LifeStatus.Death)
                or
                (LifeStatus.Prison, LifeStatus.Student or LifeStatus.Employed)
        )
            return;
        Me.LifeStatus = status;
        DressMainScreen(status);
    }

    /// <summary>Writes a history line about a relative: {0} is the kinship word, {1} the name, the rest follow.</summary>
    private static void RecordAbout(Person person, string format, params object[] details) =>
        HistoryRecord.Append(Utility.Text.Format(format, [person.LocAppellation, person.Name, .. details]));

    private static string Yuan(long amount) => Utility.Text.FormatNumber(amount);

    private void LeaveJob()
    {
        Me.Career.RemoveJob();
        SwitchLifeStatues(LifeStatus.Unemployed);
    }
}
