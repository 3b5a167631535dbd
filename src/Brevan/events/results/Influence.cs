/*
 * Changes the player's attributes, money, tags and history, and holds the shortcuts that the other
 * results share. A fixed result hands its signed value to an Update method of UserInfo; its random
 * twin draws the value from a range first. Player and Me reach the current life, and
 * DrawInclusive, DrawExclusive and Roll supply the chance.
 */
using System.ComponentModel;

namespace Brevan;

/// <summary>
/// The results that content names: operations on the player's life. Names, misspelt or not, and the order of
/// parameters are the contract with the content. A result that lacks what it needs does nothing.
/// </summary>
public static partial class Influence
{
    /// <summary>
    /// Fetched on each use and not kept in a field, because HistoryRecord.Restore can dispose of
    /// the player's state and begin a new life.
    /// </summary>
    private static UserInfo Player => UserInfo.Instance;
    private static Person Me => Player.Me;

    [Description("影响心情")]
    public static void InfluenceHappiness(int value) => Player.UpdateHappiness(value);

    [Description("影响随机心情")]
    public static void InfluenceRandomHappiness(Vector2Int range) => Player.UpdateHappiness(DrawInclusive(range));

    [Description("影响健康")]
    public static void InfluenceHealth(int value) => Player.UpdateHealth(value);

    [Description("影响随机健康")]
    public static void InfluenceRandomHealth(Vector2Int range) => Player.UpdateHealth(DrawInclusive(range));

    [Description("影响智商")]
    public static void InfluenceIQ(int value) => Player.UpdateIQ(value);

    [Description("影响随机智商")]
    public static void InfluenceRandomIq(Vector2Int range) => Player.UpdateIQ(DrawInclusive(range));

    [Description("影响外貌")]
    public static void InfluenceLooks(int value) => Player.UpdateLooks(value);

    [Description("影响随机外貌")]
    public static void InfluenceRandomLooks(Vector2Int range) => Player.UpdateLooks(DrawInclusive(range));

    [Description("影响情商")]
    public static void InfluenceEQ(int value) => Player.UpdateEQ(value);

    [Description("影响随机情商")]
    public static void InfluenceRandomEq(Vector2Int range) => Player.UpdateEQ(DrawInclusive(range));

    [Description("影响道德")]
    public static void InfluenceMoral(int value) => Player.UpdateMoral(value);

    [Description("影响随机道德")]
    public static void InfluenceRandomMoral(Vector2Int range) => Player.UpdateMoral(DrawInclusive(range));

    /// <summary>
    /// Added directly to the person, without an Update method, so no limit is applied here.
    /// </summary>
    [Description("影响怀孕概率")]
    public static void InfluencePregnancyProbability(int value) => Me.PregnancyProbability += value;

    [Description("影响钱")]
    public static void InfluenceMoney(int value) => Player.UpdateMoney(value);

    /// <summary>Unlike the ranges of attributes, this one excludes its upper end.</summary>
    [Description("影响随机范围内钱")]
    public static void InfluenceMoneyInRange(Vector2Int range) =>
        Player.UpdateMoney(Utility.Random.GetRandomInRange(range.X, range.Y));

    [Description("追加历史记录")]
    public static void AppendHistoryRecord(string content) => HistoryRecord.Append(content);

    [Description("添加标签")]
    public static void AddTag(TagPara tag) => Player.Tags.Add(tag.Value);

    /// <summary>
    /// Both ends can come up: a range of -5 to 5 has eleven possible results.
    /// </summary>
    private static int DrawInclusive(Vector2Int range) => Utility.Random.GetRandomInclusive(range.X, range.Y);

    /// <summary>
    /// The upper end cannot come up, so a range of 1 to 2 gives 1 every time.
    /// </summary>
    private static int DrawExclusive(Vector2Int range) => Utility.Random.GetRandom(range.X, range.Y);

    /// <summary>
    /// Real2 is at least 0 and below 1, so 30 succeeds for draws below 0.3, 0 or less never
    /// succeeds and 100 or more always does.
    /// </summary>
    private static bool Roll(int percent) => MT19937.Real2() * 100 < percent;
}
