/*
 * Tests the player's own record by reading Player instead of m_Person. When Player is null, the ?.
 * operators hand null to Compare and Is, and both answer false. A fact asked about with a Bool can
 * therefore be true, false or unknown, and unknown fails whichever value was wanted.
 */
using System.ComponentModel;

namespace Brevan;

// The player's counters, flags and tags.
public sealed partial class Condition
{
    [Description("刑期")]
    public bool PrisonYears(Expression expression) => Compare(Player?.PrisinYears, expression);

    [Description("共获刑期")]
    public bool TotalPrisonYears(Expression expression) => Compare(Player?.AllPrisonYears, expression);

    [Description("整容次数")]
    public bool PlasticTimes(Expression expression) => Compare(Player?.PlasticTime, expression);

    [Description("约炮次数")]
    public bool HookTimes(Expression expression) => Compare(Player?.HookTimes, expression);

    [Description("是否结扎")]
    public bool IsLigation(Bool whether) => Is(Player?.isActionLigation, whether);

    [Description("是否矫正过牙齿")]
    public bool HasOrthodonticTeeth(Bool whether) => Is(Player?.HasOrthodonticTeeth, whether);

    /// <summary>
    /// Without a player the call yields null, and == true turns that into false.
    /// </summary>
    [Description("是否有标签")]
    public bool HaveTag(TagPara tag) => Player?.Tags.Contains(tag.Value) == true;

    /// <summary>The argument does not change the answer.</summary>
    [Description("是否去过国外游全部的地点")]
    public bool VisitedAllPlacesInForeignCountries(Bool whether) =>
        VisitedAll(Database.Find<VacationDatabase>()?.Vacations.SelectMany(vacation => vacation.Destinations));

    /// <summary>The argument does not change the answer.</summary>
    [Description("是否去过国内游全部的地点")]
    public bool VisitedAllPlacesInDomestic(Bool whether) =>
        VisitedAll(Database.Find<VacationDatabase>()?.SelfDrivingTour.Destinations);

    [Description("是否拿到超级大脑大奖")]
    public bool HasGetSuperBrainBigReward(Bool whether) => Is(Player?.HasGetSuperBrainBigReward, whether);

    [Description("彩票中头等奖")]
    public bool LotteryFirstPrize(Bool whether) => Is(Player?.LotteryFirstPrize, whether);

    [Description("彩票购买次数")]
    public bool LotteryPurchaseNumber(Expression e) => Compare(Player?.LotteryPurchaseNumber, e);

    [Description("是否改变性取向")]
    public bool WhetherToChangeSexualOrientation(Bool whether) => Is(Player?.WhetherToChangeSexualOrientation, whether);

    [Description("是否参加变性手术")]
    public bool WhetherToParticipateInSexChangeSurgery(Bool whether) =>
        Is(Player?.WhetherToParticipateInSexChangeSurgery, whether);

    /// <summary>
    /// Negating null leaves null, so a missing player still fails. For an unmarried player the fact
    /// is true: Bool.True passes and Bool.False fails.
    /// </summary>
    [Description("是否未结婚")]
    public bool WhetherNotMarried(Bool whether) => Is(!Player?.WhetherMarried, whether);

    [Description("股票净赚")]
    public bool StockNetProfit(Expression e) => Compare(Player?.StockNetProfit(), e);

    /// <summary>
    /// Matches places by name against WhereIHaveBeen, and one unvisited place is enough to fail. A
    /// null list, as when the database is not found, is read as empty, and All is true of an empty
    /// list, so an existing player passes then.
    /// </summary>
    private static bool VisitedAll(IEnumerable<Destination>? places) =>
        Player is { } player && (places ?? []).All(place => player.WhereIHaveBeen.Contains(place.Name));
}
