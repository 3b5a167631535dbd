/*
 * Lists two offices, the police station and the social security office, as menu rows that are
 * given Adult and open their own panels.
 */
namespace Brevan;

/// <summary>The public-services menu.</summary>
public sealed class RelevantDepartmentPanel : ActivityMenu
{
    protected override string Title => L.GetString("有关部门");

    protected override IEnumerable<ListRow> Rows() =>
        [
            Entry(Sprite.Icon("police-car"), L.GetString("派出所"), Adult, Open<PoliceStationPanel>),
            Entry(Sprite.Icon("bank"), L.GetString("社保局"), Adult, Open<SocialSecurityInstitutionPanel>),
        ];
}
