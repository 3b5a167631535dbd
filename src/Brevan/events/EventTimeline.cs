using System.Collections;

namespace Brevan;

/// <summary>The yearly step: one tap ages everyone by a year and brings, as a rule, at most one story.</summary>
public sealed partial class EventTimeline : SceneSingleton<EventTimeline>
{
    private readonly Wait m_NextYearCoolDown = Wait.Seconds(0.5f);
    private Condition? m_MeCondition;
    private bool m_YearIsOpen;

    public Button? NextYearButton { get; set; }

    /// <summary>
    /// True while dialogs of the yearly step, or their follow-ups, wait for an answer. Dialogs are not saved, so a
    /// save made now would lose them.
    /// </summary>
    public bool HasUnansweredYear => m_YearIsOpen && Dialog.IsOpen;

    private static UserInfo Player => UserInfo.Instance;
    private static Person Me => Player.Me;
    private Condition MeCondition => m_MeCondition ??= new Condition(Me);

    /// <summary>From now on the conditions of stories are asked of this person.</summary>
    public void SetMe(Person person) => m_MeCondition = new Condition(person);

    public void GrowUp()
    {
        CountDownOffers();
        Player.StockMarketNextYear();
        StartRoutine(NextYearCoolTime());
        GameCanvas.Instance().Save();
        m_YearIsOpen = true;

        Platform.ShowPanelFeedback();
        AudioManager.PlayUISound(AudioEnum.Special);
        AudioManager.PlayUISound(AudioEnum.下一年);
        HistoryRecord.AppendLine(2);
        Player.YearData.Reset(Me);
        HistoryRecord.AppendTitle(L.Format("年龄：{0}岁", Me.Age + 1));
        HistoryRecord.ResetPosY();

        Player.UpdateAge();
        Player.UpdateAllProperty();
        Player.isStardhard = false;
        PersonCollection.Instance.CurrentDateTime = PersonCollection.Instance.CurrentDateTime.AddYears(1);

        DrawYear();
    }

    protected override void Update() => m_YearIsOpen = HasUnansweredYear;

    private IEnumerator NextYearCoolTime()
    {
        NextYearButton?.Interactable = false;
        yield return m_NextYearCoolDown;
        NextYearButton?.Interactable = true;
    }
}
