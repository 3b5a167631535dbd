namespace Brevan;

/// <summary>The lines that the dialogs of several markets have in common.</summary>
internal static class MarketLines
{
    public static DialogBuilder Worth(this DialogBuilder dialog, long price) =>
        dialog.Line(L.Format("价值：{0}", Widgets.Money(price)));

    public static DialogBuilder Upkeep(this DialogBuilder dialog, long yearly) =>
        dialog.Line(L.Format("保养费：{0}", Widgets.Money(yearly)));

    public static DialogBuilder Particulars(this DialogBuilder dialog, RealEstate estate)
    {
        if (estate.IsDwelling)
            dialog.Line(SizeOf(estate));
        return dialog.Line(AreaOf(estate)).Line(estate.Desc);
    }

    /// <summary>The rooms of a dwelling, the area of anything else.</summary>
    public static string SizeOf(RealEstate estate) =>
        estate.IsDwelling
            ? L.Format("{0}室 {1}厅 {2}卫", estate.BrLrBa.Bedrooms, estate.BrLrBa.LivingRooms, estate.BrLrBa.Bathrooms)
            : AreaOf(estate);

    private static string AreaOf(RealEstate estate) => $"{estate.SquareMeter}m²";
}
