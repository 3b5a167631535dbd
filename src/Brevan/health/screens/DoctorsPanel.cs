/*
 * Offers the treatments of the body and sends each row to the code that carries it out. The
 * Hospital clinic holds the rules for doctors: DoctorAction opens its choice of two doctors, and
 * Clinic then handles the fee, the diagnosis and the cure. The alchemist bypasses Clinic and goes
 * straight to the event timeline.
 */
namespace Brevan;

/// <summary>The doctors, who treat every sickness of the body, and the alchemist, who can be found once a year.</summary>
public sealed class DoctorsPanel : ActivityMenu
{
    /// <summary>
    /// Each read builds a new Clinic, which keeps no patient data: a diagnosis reads the player's
    /// sicknesses at that moment. Treats is the exact complement of the test in
    /// RehabPanel.Psychologist, so each sickness falls to one of the two clinics. Change both
    /// together.
    /// </summary>
    public static Clinic Hospital =>
        new()
        {
            PayingAge = 24,
            Treats = severity => severity != Severity.心理疾病,
            NoticeBand = L.GetString("医疗"),
            PlanBand = L.GetString("医院"),
            AllClear = doctor => L.Format("{0}诊断你当前健康，并未得病", doctor),
        };

    protected override string Title => L.GetString("寻医问药");

    /// <summary>The way to a doctor at any age, with what there is to treat.</summary>
    public static ListRow DoctorEntry() =>
        new(Sprite.Icon("stethoscope"), L.GetString("看医生"), DoctorAction)
        {
            Detail = Hospital.Complaints() ?? L.GetString("诊断并治疗身体上的疾病"),
        };

    protected override IEnumerable<ListRow> Rows() =>
        [
            DoctorEntry(),
            new(Sprite.Icon("crystal-ball"), L.GetString("寻找方士"), GoToSeeAlchemist)
            {
                Detail = L.GetString("偏方奇药，后果自负"),
            },
            Entry(Sprite.Icon("person-getting-massage"), L.GetString("传统疗法"), Adult, Open<TrationalDoctorPanel>),
            Entry(
                Sprite.Icon("scissors"),
                UserInfo.Instance.isActionLigation ? L.GetString("解除结扎") : L.GetString("结扎"),
                Adult,
                PlayerInfo.ShowLigationPanel
            ),
        ];

    public static void DoctorAction()
    {
        var names = Database.GetDatabase<NameDatabase>();
        Hospital.ShowTreatmentPanel(
            L.GetString("医生"),
            L.GetString("医生"),
            L.GetString("请问您要咨询哪一位医生？"),
            names.GetRandomMaleName(),
            names.GetRandomFemaleName()
        );
    }

    public static void GoToSeeAlchemist()
    {
        // Only the year's first search raises an event; a later one in the same year gets the
        // dialog.
        if (UserInfo.Instance.YearData.IsFirstDoSomething("Alchemist"))
            EventTimeline.Instance().MustRandomForEvent("Alchemist");
        else
            Dialog.ShowResultDialog(L.GetString("怎么回事"), L.GetString("你没有找到方士"), Display.AddLast);
    }
}
