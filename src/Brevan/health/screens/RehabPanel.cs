/*
 * Gathers four kinds of help, each opened from its row. The centre has its own dialogs in
 * ShowRehabCenter, and the psychologist is a Clinic with its own settings, so its consultation and
 * treatment run through the same code as a doctor's. Hypnosis and the mutual aid party both start
 * from OfferHelp and end in a notice; the party costs nothing and adds only a line of history.
 */
namespace Brevan;

/// <summary>Help with addictions and with mental illness. Only the centre and the psychologist cure anything.</summary>
public sealed partial class RehabPanel : ListPanel
{
    /// <summary>
    /// Takes exactly the severity that DoctorsPanel.Hospital leaves out, and charges from 18 where
    /// the hospital charges from 24. A player of 20 therefore pays here but not there.
    /// </summary>
    public static Clinic Psychologist =>
        new()
        {
            PayingAge = 18,
            Treats = severity => severity == Severity.心理疾病,
            NoticeBand = L.GetString("心理医生"),
            PlanBand = L.GetString("心理医生"),
            AllClear = doctor => L.Format("{0}诊断你当前并没有得心理疾病", doctor),
        };

    protected override string Title => L.GetString("康复中心");

    private static UserInfo Player => UserInfo.Instance;

    /// <summary>
    /// The psychologist's detail is worked out when the rows are built: Complaints gives the names
    /// of the mental illnesses, or null when there are none, and then the general text stands in.
    /// </summary>
    protected override IEnumerable<ListRow> Rows() =>
        [
            new(Sprite.Icon("hospital"), L.GetString("戒除中心"), ShowRehabCenter)
            {
                Detail = L.GetString("两种疗法，戒除成瘾"),
            },
            new(Sprite.Icon("face-with-spiral-eyes"), L.GetString("催眠治疗"), ShowHypnosis)
            {
                Detail = L.GetString("至少能睡个好觉"),
                Value = Widgets.Money(Hypnosis.Price),
            },
            new(Sprite.Icon("people-hugging"), L.GetString("互助协会"), ShowAlcoholics)
            {
                Detail = L.GetString("听听过来人的故事"),
            },
            new(Sprite.Icon("couch-and-lamp"), L.GetString("心理医生"), ShowPsychologistDialog)
            {
                Detail = Psychologist.Complaints() ?? L.GetString("治疗心理疾病"),
            },
        ];

    /// <summary>
    /// Only opens the choice between two names. Clinic.Doctor takes the fee once one is picked, and
    /// the price of a cure is asked separately after the diagnosis.
    /// </summary>
    public static void ShowPsychologistDialog()
    {
        var names = Database.GetDatabase<NameDatabase>();
        Psychologist.ShowTreatmentPanel(
            L.GetString("心理医生"),
            L.GetString("咨询"),
            L.GetString("请问您要咨询哪一位医生?"),
            names.GetRandomName(),
            names.GetRandomName()
        );
    }

    public static void ShowHypnosis() =>
        OfferHelp(L.GetString("催眠治疗"))
            .Line(L.GetString("不管怎样，还是试试催眠吧"))
            .Line(L.GetString("价格：¥") + Hypnosis.Price)
            .Option(L.GetString("试试看"), () => ShowResult(Hypnosis.Price))
            .Cancel(L.GetString("我再想想"))
            .Queue();

    public static void ShowAlcoholics() =>
        OfferHelp(L.GetString("互助协会"))
            .Line(L.GetString("要不参加宴会试试？"))
            .Option(L.GetString("参加宴会"), ShowAlcoholicsResult)
            .Cancel(L.GetString("我再想想"))
            .Queue();

    /// <summary>The hypnosis itself.</summary>
    private static void ShowResult(int price)
    {
        // The price passed in serves this test and the notice. Undergo below receives only the
        // player, so callers must pass Hypnosis.Price to keep the test in step with the treatment.
        if (Player.Money < price)
        {
            Notice(L.GetString("钱不够"), L.GetString("你所拥有的钱不足以支付本次催眠的费用"))
                .Line(L.GetString("价格：¥") + price)
                .Queue();
            return;
        }

        HideAllPanel();
        Hypnosis.Undergo(Player);
        Notice(L.GetString("催眠治疗"), L.GetString("你经过催眠，睡了一个好觉")).Queue();
    }

    private static void ShowAlcoholicsResult()
    {
        HideAllPanel();
        HistoryRecord.Append(L.GetString("我参加了互助协会的宴会，了解到了成瘾症状的痛苦"));
        Notice(L.GetString("互助宴会"), L.GetString("宴会上你了解到了成瘾症状的痛苦")).Queue();
    }

    /// <summary>Begins an offer with what the player is addicted to.</summary>
    private static DialogBuilder OfferHelp(string title)
    {
        // Line adds to this builder and also returns it, so the loop can ignore the result and the
        // callers can go on chaining. With two addictions the offer opens with two lines; with
        // none it opens with a single line saying so.
        var offer = Dialog.Options(DialogStyle.General, L.GetString("康复"), title);
        foreach (var name in Player.Me.Addictions)
            offer.Line(L.GetString("你正患有") + name);
        return Player.Me.Addictions.Count == 0 ? offer.Line(L.GetString("你当前没有任何成瘾症状")) : offer;
    }

    private static DialogBuilder Notice(string title, string line, DialogStyle style = DialogStyle.General) =>
        Dialog.Notice(style, L.GetString("医疗"), title).Line(line);
}
