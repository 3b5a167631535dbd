namespace Brevan;

/// <summary>The rows and dialog lines that the pet screens have in common.</summary>
internal static class PetLines
{
    public static string Sex(Gender gender) => gender == Gender.Male ? L.GetString("公") : L.GetString("母");

    public static string Age(string type, int age) => L.Format("{0}龄：{1}岁", type, age);

    public static string Caption(PetData pet) => $"{pet.NickName} ({pet.Name})";

    public static ListRow Row(PetData pet, Action open) =>
        new(SpriteDatabase.Instance.GetSprite(pet), Caption(pet), open);

    /// <summary>The attribute that the animal competes with, from 0 to 100: a horse's energy, any other's looks.</summary>
    public static (string Label, float Value) Merit(PetData pet) =>
        pet.IsHorse ? (L.GetString("体力"), 100 * pet.Energy / PetData.MaxEnergy) : (L.GetString("魅力"), pet.Looks);

    /// <summary>Starts the dialog of one pet, living or dead, with who it is.</summary>
    public static DialogBuilder Profile(PetData pet)
    {
        UserInfo.Instance.AnalyticsData?.Event("TouchFamily");
        var particulars = new Column
        {
            Grow = 1,
            Gap = 4,
            Children =
            [
                new Label(Age(pet.Type, pet.Age)),
                new Label(L.Format("性别：{0}", Sex(pet.Gender))),
                new Label(L.Format("种类：{0}", pet.Name)),
            ],
        };
        var picture = new Picture(SpriteDatabase.Instance.GetSprite(pet), 130) { Gray = pet.Scrapped };
        return Dialog
            .Options(DialogStyle.Family, band: L.GetString("家庭"), title: pet.NickName)
            .Closable()
            .Add(new Row { Gap = 28, Children = [picture, particulars] });
    }

    public static DialogBuilder Attributes(this DialogBuilder dialog, PetData pet)
    {
        var merit = Merit(pet);
        return dialog
            .Bar(L.GetString("心情"), pet.Happiness)
            .Bar(L.GetString("关系"), pet.Relationship)
            .Bar(L.GetString("健康"), pet.Health)
            .Bar(merit.Label, merit.Value);
    }
}
