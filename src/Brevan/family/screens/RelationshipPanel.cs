namespace Brevan;

/// <summary>
/// The player's family, then pets, blind dates and adoption. What can be done with a relative is static, since
/// stories and the yearly step do the same things while the panel is closed.
/// </summary>
public sealed partial class RelationshipPanel : ListPanel
{
    protected override string Title => L.GetString("关系");

    private static UserInfo Player => UserInfo.Instance;
    private static Person Me => Player.Me;

    /// <summary>Brings every open list of relatives up to date.</summary>
    public static void Init()
    {
        foreach (var panel in OpenPanels.OfType<ListPanel>().Where(panel => panel is RelationshipPanel or FamilyPanel))
            panel.Refresh();
    }

    /// <summary>The relatives who have a row of their own, in the order of the list.</summary>
    public static IEnumerable<Person> Relatives(Person me)
    {
        var lateSpouses = PersonCollection.Instance.Persons.Values.Where(person =>
            person.Appellation is Appellation.DeadWife or Appellation.DeadHusband
        );
        var siblings = (me.Father ?? me.Mother)?.Children ?? [];
        Person?[] all = [me.Father, me.Mother, .. lateSpouses, me.Lover, .. siblings, .. me.Children];
        return all.OfType<Person>().Where(person => person != me).Distinct();
    }

    protected override IEnumerable<ListRow> Rows() =>
        [
            .. Relatives(Me).Select(RelativeRow.UpdateOrInstancePerson),
            ListRow.Custom(() => new Element { Height = 0 }),
            .. UpdateOrInstanceFunctionButton(),
        ];

    /// <summary>The three rows that always end the list.</summary>
    private static ListRow[] UpdateOrInstanceFunctionButton() =>
        [
            new(Sprite.Icon("dog-face"), L.GetString("宠物"), Open<PetPanel>),
            new(Sprite.Icon("love-letter"), L.GetString("相亲"), BlindDate)
            {
                Enabled = Me is { IsAdult: true, Lover: null },
            },
            new(Sprite.Icon("baby-bottle"), L.GetString("领养"), ShowAdoptDialog) { Enabled = Me.IsAdult },
        ];

    /// <summary>The relatives who arrange it do not ask whom the player would prefer.</summary>
    private static void BlindDate()
    {
        Player.AnalyticsData?.Event("Dating", "相亲");
        var person = Courtship.Meet(Me, Me.OppositeGender);
        string body = L.Format("你在亲戚的安排下与{0}见面了", person.Name);
        LovePanel.ShowDateDialog(person, L.GetString("相亲"), body, PayCourtTo.Positive);
    }

    private static void Tell(string title, string body) => Dialog.ShowResultDialog(title, body, Display.AddLast);

    /// <summary>Fills a text whose first two places take a relative's kinship word and name.</summary>
    private static string About(Person person, string text, params object?[] rest) =>
        L.Format(text, [person.LocAppellation, person.Name, .. rest]);
}
