/*
 * Applies a death to the player's happiness, money, character and history, all reached through the
 * shared UserInfo. Lose changes the state of the dead and of the player, while Attend and StayAway
 * write the history lines and settle what the funeral costs. The caller must take the kinship word
 * before Lose, which renames a wife or husband.
 */
namespace Brevan;

/// <summary>What the death of someone close does to the player.</summary>
public static class Bereavement
{
    private const int Grief = 50;
    public const int GriefForPet = 50;
    private const int Shame = 30;
    private const int AgeOfPayingForFunerals = 23;

    public static void LosePet(UserInfo player) => player.UpdateHappiness(-GriefForPet);

    /// <summary>Marks the relative dead, hands on the estate and ends any tie of love.</summary>
    public static void Lose(Person relative)
    {
        var user = UserInfo.Instance;
        relative.LifeStatus = LifeStatus.Death;
        user.UpdateHappiness(-Grief);
        // This must come before the switch: the inheritance looks for Wife or Husband, which the
        // switch replaces.
        HeritageDistribution.DefaultInheritance(relative);
        switch (relative.Appellation)
        {
            case Appellation.Wife:
                relative.Appellation = Appellation.DeadWife;
                break;
            case Appellation.Husband:
                relative.Appellation = Appellation.DeadHusband;
                break;
            // These keep their appellation but still reach the line that clears the player's
            // lover; other relatives return before it.
            case Appellation.BoyFriend or Appellation.GirlFriend or Appellation.Fiancé or Appellation.Fiancée:
                break;
            default:
                return;
        }
        user.Me.Lover = null;
    }

    /// <param name="kinship">The relative's kinship word from before the death.</param>
    public static void Attend(Person relative, string kinship)
    {
        var user = UserInfo.Instance;
        RecordDeath(relative, kinship);
        HistoryRecord.Append(L.Format("我参加了{0}的葬礼", kinship));
        // Only a parent's funeral is paid for, and only from the age of 23; at 22 the player
        // attends without paying.
        if (
            relative.Appellation is not (Appellation.Father or Appellation.Mother)
            || user.Me.Age < AgeOfPayingForFunerals
        )
            return;
        var cost = FuneralCost(user.Standard);
        user.UpdateMoney(-cost);
        HistoryRecord.Append(L.Format("我支付了丧葬费{0}", Utility.Text.FormatNumber("¥{0}", cost)));
    }

    /// <inheritdoc cref="Attend"/>
    public static void StayAway(Person relative, string kinship)
    {
        // Staying away costs 30 in each of two traits but no money, whoever has died.
        UserInfo.Instance.UpdateMoral(-Shame);
        UserInfo.Instance.UpdateEQ(-Shame);
        RecordDeath(relative, kinship);
        HistoryRecord.Append(L.Format("我没有参加{0}的葬礼", kinship));
    }

    private static long FuneralCost(StandardOfLiving standard) =>
        standard switch
        {
            StandardOfLiving.Destitute => 4_000,
            StandardOfLiving.Low => 25_000,
            StandardOfLiving.Medium => 48_000,
            StandardOfLiving.High => 68_000,
            _ => 98_000,
        };

    private static void RecordDeath(Person relative, string kinship) =>
        HistoryRecord.Append(L.Format("我的{0}去世了，享年{1}岁", kinship, relative.Age));
}
