namespace Brevan;

// The three ways to part with a possession of any kind: a sale, a gift and the will.
public sealed partial class Asset
{
    /// <summary>Sells a possession at its present value, if it is still the player's.</summary>
    public static void Sell(AssetData assetData)
    {
        if (!Disposal.Withdraw(Me, assetData))
            return;
        Sell(assetData.Name, assetData.Price);
    }

    /// <summary>Books the sale of something already taken from the player. A loan that paid for it stays open.</summary>
    public static void Sell(string desc, long value)
    {
        Disposal.PaySale(UserInfo.Instance, value);
        var amount = Utility.Text.FormatNumber(value);
        HistoryRecord.Append(L.Format("我出售了{0},获得了¥{1}", desc, amount));
        Dialog.ShowResultDialog(
            L.GetString("买卖资产"),
            L.Format("你出售了{0},获得了¥{1}", desc, amount),
            Display.AddLast
        );
    }

    /// <summary>Starts a gift, unless the loan that paid for this very possession is still open.</summary>
    public static void Transfer(AssetData assetData, Action? transferCallback)
    {
        if (Disposal.GiftBlocked(Me, assetData))
            Dialog.ShowResultDialog(
                L.GetString("贷款"),
                L.GetString("当前资产贷款并未还完，无法转赠"),
                Display.AddLast
            );
        else
            Of<TransferPanel>().ShowTransferPanel(assetData, transferCallback);
    }

    public static void Testament()
    {
        var candidates = Me.PossibleBeneficiaries();
        var entries = candidates
            .Select(person => L.Format("{0} {1} {2}岁", person.LocAppellation, person.Name, person.Age))
            .Append(L.GetString("法律默认继承规则"));
        var dialog = Dialog
            .Options(DialogStyle.Family, band: L.GetString("人生"), title: L.GetString("立遗嘱"))
            .Line(L.GetString("选择你的遗产受益人"))
            .Dropdown(entries, out var list);

        var named = candidates.FindIndex(person => person.InstanceID == UserInfo.Instance.BeneficiaryId);
        list.Index = named < 0 ? candidates.Count : named;
        dialog
            .Option(L.GetString("确定"), () => NameBeneficiary(candidates.ElementAtOrDefault(list.Index)))
            .Cancel(L.GetString("让我再想想"))
            .Queue();
    }

    private static void NameBeneficiary(Person? heir)
    {
        Disposal.NameBeneficiary(UserInfo.Instance, heir);
        HistoryRecord.Append(
            heir is null
                ? L.GetString("我修改了遗嘱和遗产继承规则，现在是法律默认继承规则")
                : L.Format("我指定{0}作为我的遗产受益人", heir.Name)
        );
    }
}
