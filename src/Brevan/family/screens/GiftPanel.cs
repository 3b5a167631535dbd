/*
 * Sells a present for one recipient. ShowGiftPanel stores the recipient before the panel opens,
 * because the question in Buy and the handover in Give both read it. Refesh draws the goods and
 * ties each row to Buy, which passes Give on as the action of the purchase.
 */
namespace Brevan;

/// <summary>The gift shop: five goods, drawn anew for every visit.</summary>
public sealed class GiftPanel : TreatPanel
{
    protected override string Title => L.GetString("赠送");

    public void ShowGiftPanel(Person person)
    {
        Recipient = person;
        ShowPanel();
    }

    public void Buy(int price, Commodity comdity)
    {
        string question = L.Format(
            "你要购买{0}送给你的{1}{2}吗？",
            comdity.Name,
            Recipient.LocAppellation,
            Recipient.Name
        );
        ConfirmPurchase(DialogStyle.Assets, comdity.Name, comdity.Icon, question, price, () => Give(comdity));
    }

    public void ShowReply(string reply) =>
        Dialog.Options(DialogStyle.Assets, Title, L.GetString("回复")).Line(reply).Option(L.GetString("确定")).Queue();

    /// <summary>
    /// Without a goods table the list is empty, and with three goods that can occur it has at most
    /// three rows.
    /// </summary>
    protected override IEnumerable<ListRow> Refesh() =>
        (Database.Find<CommodityDatabase>()?.Draw(MaxCount) ?? []).Select(good =>
            Offer(good.Icon, good.Name, good.Price, price => Buy(price, good))
        );

    private void Give(Commodity good)
    {
        ShowReply(good.GiveTo(Recipient));
        RelationshipPanel.Init();
        HidePanel();
    }
}
