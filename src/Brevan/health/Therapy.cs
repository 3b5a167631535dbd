namespace Brevan;

/// <summary>A traditional therapy: its price, and the happiness that it brings as the year's first.</summary>
public sealed record Therapy(string Name, Sprite Icon, int Price, int LeastHappiness, int MostHappiness)
{
    /// <summary>The year's first therapy, of whatever kind, mends from 1 up to this many points of health.</summary>
    public const int MostHealth = 3;

    /// <summary>Pays and, as the year's first, mends; false, and nothing done, when the player cannot pay.</summary>
    public bool Undergo(UserInfo player)
    {
        if (player.Money < Price)
            return false;
        player.UpdateMoney(-Price);
        if (player.YearData.IsFirstDoSomething("enteralter"))
        {
            player.UpdateHappiness(Host.Current.Random.Next(LeastHappiness, MostHappiness + 1));
            player.UpdateHealth(Host.Current.Random.Next(1, MostHealth + 1));
        }
        return true;
    }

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
