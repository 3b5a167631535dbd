namespace Brevan;

/// <summary>
/// A consultation and the treatment that follows it. Doctors and psychologists work alike; they differ in what they
/// treat, from what age they charge, and their wording.
/// </summary>
public sealed class Clinic
{
    /// <summary>Younger patients see no price and pay nothing.</summary>
    public required int PayingAge { get; init; }
    public required Func<Severity, bool> Treats { get; init; }
    public required string NoticeBand { get; init; }
    public required string PlanBand { get; init; }

    /// <summary>The verdict on a patient with nothing to treat, given the doctor's name.</summary>
    public required Func<string, string> AllClear { get; init; }

    private static UserInfo Player => UserInfo.Instance;
    private bool Charges => Treatment.Charges(Player.Me, PayingAge);

    /// <summary>What the player suffers from and this clinic treats. A sickness that the table lacks is passed over.</summary>
    public IEnumerable<Sick> Diagnose() =>
        Player.Me.Sicks.Select(sick => Find(sick.Name)).OfType<Sick>().Where(sick => Treats(sick.Severity));

    /// <summary>The same in a line for a menu, or null when there is nothing.</summary>
    public string? Complaints() =>
        Diagnose().Select(sick => sick.Name).ToList() is [_, ..] names ? L.GetString("你正患有") + L.Join(names) : null;

    /// <summary>Offers a consultation with each of the named doctors.</summary>
    public void ShowTreatmentPanel(string band, string title, string question, params string[] names)
    {
        var offer = Dialog.Options(DialogStyle.Hospital, band, title).Line(question);
        if (Charges)
            offer.Line(L.GetString("咨询费：¥") + Treatment.ConsultationFee);
        foreach (var doctor in names.Select(name => L.Format("{0}医生", name)))
            offer.Option(doctor, () => Doctor(doctor, Treatment.ConsultationFee));
        offer.Cancel(L.GetString("我再想想")).Queue();
    }

    /// <summary>The consultation: the fee, the diagnosis and a price for each treatment.</summary>
    public void Doctor(string doctor, int fee)
    {
        if (!CanPay(fee))
        {
            Notice(L.GetString("咨询失败"), L.Format("你所拥有的钱不足以支付{0}的咨询费", doctor))
                .Line(L.GetString("咨询费：¥") + fee)
                .Line(L.GetString("可用余额：¥") + Player.Money)
                .Queue();
            return;
        }

        Treatment.Pay(Player, Charges, fee);
        var sicknesses = Diagnose().ToList();
        if (sicknesses.Count == 0)
        {
            Notice(doctor, AllClear(doctor)).Queue();
            return;
        }

        var plan = Dialog
            .Options(DialogStyle.Hospital, PlanBand, doctor)
            .Line(L.Format("{0}根据诊断，提出了以下治疗方案", doctor));
        foreach (var sick in sicknesses)
        {
            var price = Treatment.DrawPrice(sick);
            plan.Fact(sick.Name.Capitalised(), Charges ? Widgets.Money(price) : "")
                .Option(TreatButton(sick.Name), () => CureInfo(sick.Name, doctor, price));
        }
        plan.Cancel(L.GetString("我再想想")).Queue();
    }

    /// <summary>The button that treats a sickness: its name alone in Chinese, "Treat gastritis" in English.</summary>
    public static string TreatButton(string sickName) => L.Format("{0}", sickName).Capitalised();

    /// <summary>Treats one sickness. Only a treatment that works is paid for.</summary>
    public void CureInfo(string sickName, string doctor, int price)
    {
        if (CanPay(price))
            Treat(sickName, doctor, price);
        else
            Notice(L.GetString("钱不够"), L.Format("你所拥有的钱不足以支付{0}的治疗费", doctor)).Queue();

        Treatment.DrawStory();
    }

    private void Treat(string sickName, string doctor, int price)
    {
        Panel.HideAllPanel();
        if (!Treatment.DrawCured(Find(sickName)))
        {
            HistoryRecord.Append(L.Format("{0}治疗失败了，我依然患有{1}", doctor, sickName));
            Notice(L.GetString("治疗失败"), L.Format("{0}治疗失败了", doctor)).Queue();
            return;
        }

        HistoryRecord.Append(L.Format("{0}的治疗非常成功，我不再患有{1}", doctor, sickName));
        Treatment.Cure(Player, sickName, Charges, price);
        Notice(L.GetString("治疗成功"), L.Format("{0}的治疗非常成功，你不再患有{1}", doctor, sickName)).Queue();
    }

    private bool CanPay(int amount) => Treatment.CanPay(Player, Charges, amount);

    private DialogBuilder Notice(string title, string line) =>
        Dialog.Notice(DialogStyle.Hospital, NoticeBand, title).Line(line);

    private static Sick? Find(string sickName) => Database.Find<SickDatabase>()?.GetSick(sickName);
}
