namespace Brevan;

/// <summary>The ways in which a dialog describes a person.</summary>
public static class PersonContent
{
    /// <summary>The portrait with a few lines beside it, which leaves a tall dialog room for its buttons.</summary>
    public static DialogBuilder Introduce(this DialogBuilder dialog, Person person, params string[] lines) =>
        dialog.Add(
            new Row
            {
                Gap = 24,
                Children =
                [
                    new Picture(person.Avatar?.Sprite, 124),
                    new Column
                    {
                        Grow = 1,
                        Gap = 2,
                        Children = lines.Select(line => new Label(line) { Size = 28, LineHeight = 1.35f }),
                    },
                ],
            }
        );

    public static DialogBuilder IncomeBar(this DialogBuilder dialog, Person person) =>
        dialog.Bar(L.GetString("经济"), Math.Min(1, person.EconomicLevel) * 100);

    public static DialogBuilder PartnerBars(this DialogBuilder dialog, Person person) =>
        dialog.Bar(L.GetString("智商"), person.Iq).Bar(L.GetString("魅力"), person.Looks).IncomeBar(person);

    /// <summary>Every attribute but happiness.</summary>
    public static DialogBuilder TraitBars(this DialogBuilder dialog, Person person) =>
        dialog
            .Bar(L.GetString("健康"), person.Health)
            .Bar(L.GetString("魅力"), person.Looks)
            .Bar(L.GetString("智商"), person.Iq)
            .Bar(L.GetString("情商"), person.Eq)
            .Bar(L.GetString("道德"), person.Moral);
}
