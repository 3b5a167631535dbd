/*
 * Turns each yacht of one maker into a priced offer with its picture, type and details, and a
 * purchase into a YachtData with matching congratulation and history texts.
 */
namespace Brevan;

/// <summary>The boats of one yard.</summary>
public sealed class YachtMarketPanel : MarketPanel<Yacht>
{
    protected override string Band => L.GetString("船只");

    protected override Offer<Yacht> MakeOffer(Yacht yacht) =>
        new(
            yacht,
            yacht.Name,
            SpriteDatabase.Instance.GetSprite(yacht.YachtType),
            LocalizationManager.Instance.GetLocYachtType(yacht.YachtType),
            yacht.Price
        );

    protected override void Describe(DialogBuilder dialog, Offer<Yacht> offer) =>
        dialog
            .Worth(offer.Price)
            .Line(offer.Item.Introduction)
            .Upkeep(offer.Item.YearExpense)
            .Line(L.Format("核载人数：{0}", Utility.Text.FormatNumber(offer.Item.NumberOfPeople)));

    /// <summary>
    /// The owned boat records the price handed in, not yacht.Price, and keeps the model's
    /// InstanceId, by which YachtPanel finds the introduction again.
    /// </summary>
    protected override AssetData Acquire(Yacht yacht, long price) =>
        new YachtData(yacht.Name, yacht.InstanceId, price, yacht.YachtType);

    protected override (string, string) Congratulation(string name) =>
        (L.GetString("新的船只！"), L.Format("喜获新船：{0}", name));

    protected override string HistoryLine(string name, bool onCredit) =>
        onCredit ? L.Format("我贷款买了一艘{0}", name) : L.Format("我买了一艘{0}", name);
}
