namespace Brevan;

/// <summary>The ways from one life into the next: as an heir, from the same beginning, or as somebody new.</summary>
public sealed partial class EndBrevan : SceneSingleton<EndBrevan>
{
    /// <summary>Goes on as a living descendant of the dead player.</summary>
    public void ContinueAs(Person beforePerson, Person person)
    {
        UserInfo.Instance.Dispose();
        GameCanvas.Instance().FadeIntoHeir();
        UserInfo.Instance.ContinueAs(beforePerson, person);
        GameCanvas.Instance().Save();
    }

    /// <summary>Returns to the moment at which this life was begun or inherited.</summary>
    public void Rebirth()
    {
        // The backups before these belong to another life.
        var restore = LocalSave.ReadLatest(
            ("PersonCollection_Backup", typeof(PersonCollection)),
            ("UserInfo_Backup", typeof(UserInfo))
        );
        if (restore is null)
        {
            NewLifeStart();
            Dialog.ShowResultDialog(
                L.GetString("抱歉"),
                L.GetString("找不到这一生的开头，只好开始一段新的人生"),
                Display.AddLast
            );
            return;
        }

        UserInfo.Instance.Dispose();
        PersonCollection.Instance.Dispose();
        restore();
        DeferredEvents.Clear();
        HistoryRecord.ClearAllRecord();
        HistoryRecord.GenerateHistory();
        EventTimeline.Instance().SetMe(UserInfo.Instance.Me);
        Utility.RandomSequence.Random();
        PlayerChanges.Raise(PlayerChange.Life);
        UserInfo.Instance.UpdateAllProperty();
        GameCanvas.Instance().Save();
    }

    public void NewLifeStart()
    {
        AudioManager.PlayUISound(AudioEnum.Special);
        AudioManager.PlayUISound(AudioEnum.下一年);
        UserInfo.Instance.Dispose();
        UserInfo.Instance.NewLife();
        UserInfo.Instance.UpdateAllProperty();
        Panel.HideAllPanel();
        GameCanvas.Instance().Save();
    }

    /// <summary>Starts a new life after <paramref name="action"/>. No channel shows an advert here at present.</summary>
    public void NewLifeStartWithAd(Action? action = null)
    {
        action?.Invoke();
        NewLifeStart();
    }

    public void NewLifeStartNoAd() => NewLifeStart();
}
