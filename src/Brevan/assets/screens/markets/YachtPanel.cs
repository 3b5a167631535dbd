/*
 * Shows the yachts the player owns, with their type and introduction, and links to the makers'
 * list for buying more.
 */
namespace Brevan;

/// <summary>The player's boats.</summary>
public sealed class YachtPanel : OwnedPanel<YachtData>
{
    protected override string Title => L.GetString("我的船只");

    protected override string EmptyText => L.GetString("你还没有船只");

    protected override string Band => L.GetString("船只");

    protected override IEnumerable<YachtData> Owned => UserInfo.Instance.Me.Yachts;

    protected override (string, Action) Market => (L.GetString("船只市场"), Open<YachtManufacturersPanel>);

    protected override string Kind(YachtData yacht) => LocalizationManager.Instance.GetLocYachtType(yacht.YachtType);

    protected override void Describe(DialogBuilder dialog, YachtData yacht)
    {
        // YachtData carries no introduction, so it comes from the model with the same InstanceId;
        // when none is found, no line is added.
        if (Database.GetDatabase<YachtDatabase>().FindYacht(yacht.InstanceId) is { } model)
            dialog.Line(model.Introduction);
    }
}
