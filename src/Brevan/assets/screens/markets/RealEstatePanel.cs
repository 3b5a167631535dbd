/*
 * Supplies the player's properties to OwnedPanel, which does the listing, selling and giving. Size
 * and description are looked up in the catalogue through Listing, while name and value come from
 * the owned record.
 */
namespace Brevan;

/// <summary>The player's properties.</summary>
public sealed class RealEstatePanel : OwnedPanel<RealEstateData>
{
    protected override string Title => L.GetString("我的房产");

    protected override string EmptyText => L.GetString("你还没有房产");

    protected override string Band => L.GetString("房地产");

    protected override IEnumerable<RealEstateData> Owned => UserInfo.Instance.Me.RealEstates;

    protected override (string, Action) Market => (L.GetString("房产市场"), Open<RealEstateDevelopersPanel>);

    /// <summary>
    /// Null when the catalogue lacks the property, which leaves the row without its detail.
    /// </summary>
    protected override string? Kind(RealEstateData estate) =>
        Listing(estate) is { } listing ? MarketLines.SizeOf(listing) : null;

    protected override void Describe(DialogBuilder dialog, RealEstateData estate)
    {
        if (Listing(estate) is { } listing)
            dialog.Particulars(listing);
    }

    /// <summary>
    /// Matches on the id that the record took over from the catalogue when it was acquired.
    /// </summary>
    private static RealEstate? Listing(RealEstateData estate) =>
        Database.GetDatabase<RealEstateDatabase>().FindRealEstate(estate.InstanceId);
}
