/*
 * Supplies the player's aircraft and their wording to OwnedPanel, which does the listing, selling
 * and giving. The class comes from the owned record, the introduction from the catalogue.
 */
namespace Brevan;

/// <summary>The player's aircraft.</summary>
public sealed class AircraftPanel : OwnedPanel<AircraftData>
{
    protected override string Title => L.GetString("我的飞机");

    protected override string EmptyText => L.GetString("你还没有飞机");

    protected override string Band => L.GetString("私人飞机");

    protected override IEnumerable<AircraftData> Owned => UserInfo.Instance.Me.Aircraft;

    protected override (string, Action) Market => (L.GetString("飞机市场"), Open<AircraftFactoryPanel>);

    protected override string Kind(AircraftData aircraft) =>
        LocalizationManager.Instance.GetLocAircraftType(aircraft.AircraftType);

    protected override void Describe(DialogBuilder dialog, AircraftData aircraft)
    {
        // An id that the catalogue lacks adds no line; the dialog still shows name and value.
        if (Database.GetDatabase<AircraftDatabase>().FindAircraft(aircraft.InstanceId) is { } model)
            dialog.Line(model.Introduction);
    }
}
