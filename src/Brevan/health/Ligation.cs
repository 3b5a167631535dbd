namespace Brevan;

/// <summary>Sterilisation and its reversal.</summary>
public static class Ligation
{
    /// <summary>The range of the price, its upper end excluded.</summary>
    public static Vector2Int PriceRange(Gender gender, bool reversal) =>
        (gender, reversal) switch
        {
            (Gender.Female, false) => new(1000, 1500),
            (Gender.Female, true) => new(3000, 5000),
            (_, false) => new(500, 1000),
            (_, true) => new(1000, 3000),
        };

    /// <summary>Sterilises the player, or undoes that and gives back the fertility they had.</summary>
    public static void Operate(UserInfo player, int price)
    {
        player.UpdateMoney(-price);
        if (player.isActionLigation)
            player.Me.PregnancyProbability = player.PregnancyProbabilityBeforeLigation;
        else
            (player.PregnancyProbabilityBeforeLigation, player.Me.PregnancyProbability) = (
                player.Me.PregnancyProbability,
                0
            );
        HistoryRecord.Append(
            L.GetString(player.isActionLigation ? "解除结扎手术进行的很成功" : "结扎手术进行的很成功")
        );
        player.isActionLigation = !player.isActionLigation;
    }
}
