namespace Brevan;

/// <summary>Closes the books on the player's life.</summary>
public static class PlayerDeath
{
    private const int YoungestUploader = 18;

    /// <summary>Hands on the estate and saves, the tomb with the rest, so that a kill leaves both or neither.</summary>
    public static TombInfo Settle(Person me, string reason)
    {
        var user = UserInfo.Instance;
        Analytics.Event("Death");
        Analytics.Event("DeathAge", $"{me.Age}");
        var info = Dialog.GenerateTombInfo(me, reason);
        var tomb = TombFile.Of(info);
        Status.Instance().SwitchLifeStatues(LifeStatus.Death);
        user.TemInfo = Serialize.SerializeObject(info);
        if (PersonCollection.Instance.FindPerson(user.BeneficiaryId) is { } heir)
            HeritageDistribution.DesignationInheritance(me, heir);
        else
            HeritageDistribution.DefaultInheritance(me);
        GameCanvas.Instance().Save(tomb);
        Panel.HideAllPanel();
        user.AnalyticsData?.Push();
        // A life's end is a quiet moment, in which the room that its years took goes back to the system.
        Memory.GiveBack();
        return info;
    }

    /// <summary>Only a grown-up life that began at birth may enter the rankings.</summary>
    public static bool MayUpload(TombInfo info) =>
        info.DeadAge >= YoungestUploader && !PersonCollection.Instance.Inherit;
}
