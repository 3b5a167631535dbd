namespace Brevan;

// The player's part of the yearly step.
public sealed partial class UserInfo
{
    /// <summary>The entry among a person's majors that stands for the driving licence; stored untranslated.</summary>
    public const string DrivingLicence = "机动车驾驶证";

    private const int DesertionSentence = 4;

    /// <summary>Ages everyone, then runs the player's books and every counter that a year moves.</summary>
    public void UpdateAge()
    {
        PersonCollection.Instance.NextYear();
        UpdateMoney(0);
        if (Me.Age == 1)
            InitialMoney = Money;
        if (Me.IsDead)
            return;

        Annualcost();
        if (Me.Major.Contains(DrivingLicence))
            DrivingAge++;
        if (isAlreadyEnterPerson)
            AlreadyPrisonYears++;
        CountSchoolYear();

        PlayerChanges.Raise(PlayerChange.Age);
        Status.Instance().CallBackByAgeUpdate();
        if (Me.University is not null && isStartUniversity)
            GameCanvas.Instance().Graduate();
        AnswerToTheLaw();
    }

    private void CountSchoolYear()
    {
        if (Me.Age is >= 7 and <= 17 || isStartUniversity)
            ReadYears++;
        // Senior high school and university each count their years afresh.
        if (Me.Age is 15 or 18)
            ReadYears = 0;
    }

    private void AnswerToTheLaw()
    {
        if (isAlreadyEnterPerson && PrisonRules.IsServed(AlreadyPrisonYears, PrisinYears))
            Prison.Instance().LeavePrison();

        if (isEscape && Host.Current.Random.Next(PrisonRules.YearsToCertainArrest) < ++Escapes)
        {
            EventTimeline.Instance().MustRandomForEvent("Arrest", null);
            isEscape = false;
        }

        if (isLeaveMilitarySuccess)
        {
            Prison.Instance().EnterPrison(DesertionSentence, L.GetString("逃役"));
            isLeaveMilitarySuccess = false;
        }
    }
}
