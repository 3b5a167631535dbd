namespace Brevan;

/// <summary>The rehabilitation centre's hypnosis: a paid night's sleep that cures nothing but may mend a little health.</summary>
public static class Hypnosis
{
    public const int Price = 107;
    public const int MostHealth = 5;

    /// <summary>Pays, mends up to <see cref="MostHealth"/> points and writes the history; false, and nothing done, when the player cannot pay.</summary>
    public static bool Undergo(UserInfo player)
    {
        if (player.Money < Price)
            return false;
        player.UpdateMoney(-Price);
        player.UpdateHealth(Host.Current.Random.Next(MostHealth + 1));
        HistoryRecord.Append(L.GetString("我经过催眠睡一了个好觉"));
        return true;
    }
}
