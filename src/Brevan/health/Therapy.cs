namespace Brevan;

/// <summary>A traditional therapy: its price, and the happiness that it brings as the year's first.</summary>
public sealed record Therapy(string Name, Sprite Icon, int Price, int LeastHappiness, int MostHappiness)
{
    public static Therapy Of(AlternativeDoctor kind) =>
        kind switch
        {
            AlternativeDoctor.Acupuncture => new(L.GetString("针灸"), Sprite.Icon("sewing-needle"), 180, 1, 2),
            AlternativeDoctor.Chiropractor => new(
                L.GetString("按摩"),
                Sprite.Icon("person-getting-massage"),
                160,
                2,
                3
            ),
            AlternativeDoctor.HomeopathicDoctor => new(L.GetString("足疗"), Sprite.Icon("foot"), 168, 2, 4),
            _ => new(L.GetString("水疗"), Sprite.Icon("person-taking-bath"), 358, 3, 5),
        };
}
