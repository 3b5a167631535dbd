namespace Brevan;

/// <summary>A relative in a list. The row opens what can be done with them; its arrow, their own household.</summary>
public static class RelativeRow
{
    public static ListRow UpdateOrInstancePerson(Person person) => ListRow.Custom(() => Build(person));

    public static string Caption(Person person) => person.KinshipTitle + " · " + L.Format("{0}岁", person.Age);

    /// <summary>Relatives can share a name, so the two buttons of a row go by the id.</summary>
    public static string RowName(Person person) => $"Person{person.InstanceID}";

    public static string DetailName(Person person) => $"Detail{person.InstanceID}";

    private static Element Build(Person person)
    {
        var row = new ListRow(person.Avatar?.Sprite, person.Name, () => RelationshipPanel.ShowDialog(person))
        {
            Note = Caption(person),
            Bar = person.IsDead ? null : person.Relationship,
            Detail = person.IsDead ? L.GetString("已故") : null,
        }.Build();
        row.Name = RowName(person);
        row.Add(PartnerBadge(person));
        row.Add(
            Widgets.WithClick(
                new Button(() => FamilyPanel.ShowFamilyPanel(person))
                {
                    Name = DetailName(person),
                    Width = 84,
                    Radius = Theme.Radius,
                    AlignX = Align.End,
                    Margin = new Edges(0, -18, -24, -18),
                }
            )
        );
        return row;
    }

    /// <summary>Parents and the player's own partner go without, since their partners have rows of their own.</summary>
    private static Element PartnerBadge(Person person) =>
        new Picture(person.Lover?.Avatar?.Sprite, 50)
        {
            Name = "LoverIcon",
            Active = person.Lover != null && !RelationshipMap.IsParent(person) && !RelationshipMap.IsLover(person),
            AlignX = Align.Start,
            AlignY = Align.End,
            Margin = new Edges(58, 0, 0, -8),
            Fill = Color.White,
            Radius = 25,
            Padding = 3,
        };
}
