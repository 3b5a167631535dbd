/*
 * Fills in the property side of MarketPanel, with a drawn price in place of a fixed one and an
 * extra condition for offshore properties.
 */
namespace Brevan;

/// <summary>The properties of one developer, at prices drawn anew for each viewing.</summary>
public sealed class RealEstateMarketPanel : MarketPanel<RealEstate>
{
    protected override string Band => L.GetString("房地产");

    /// <summary>
    /// DrawOffer rounds down to a multiple of 10,000, so a draw of 1,234,567 is offered at
    /// 1,230,000.
    /// </summary>
    protected override Offer<RealEstate> MakeOffer(RealEstate estate) =>
        new(estate, estate.Name, estate.RealEstateSprite, MarketLines.SizeOf(estate), estate.DrawOffer());

    protected override void Describe(DialogBuilder dialog, Offer<RealEstate> offer) =>
        dialog.Picture(offer.Picture, size: 220).Worth(offer.Price).Particulars(offer.Item);

    /// <summary>
    /// Only islands and island villas are restricted: the player needs an aircraft or a boat other
    /// than a water scooter.
    /// </summary>
    protected override string? ReasonToRefuse(RealEstate estate)
    {
        var player = new Condition(UserInfo.Instance.Me);
        return estate.IsOffshore && !player.HasAircraft() && !player.HasSomeYachtExpect(YachtType.WaterScooter)
            ? L.GetString("你必须拥有私人飞机或者除水上摩托之外的船只才可购买该项")
            : null;
    }

    /// <summary>
    /// Also draws the ceiling on the property's later value, so two purchases of one listing can
    /// differ.
    /// </summary>
    protected override AssetData Acquire(RealEstate estate, long price) => estate.Acquire(price);

    protected override (string, string) Congratulation(string name) =>
        (L.GetString("新的房产！"), L.Format("喜获新房{0}", name));

    protected override string HistoryLine(string name, bool onCredit) =>
        onCredit ? L.Format("我贷款买了一套{0}", name) : L.Format("我买了一套{0}", name);
}
