/*
 * Lists the competition levels and leads the player through an entry: JoinCompetition looks for a
 * refusal, then come the fee, the choice of horse, the contest with its result and, on request,
 * the ranking. Each dialog's callback starts the next step, and the level, the horses and later
 * the standings travel along as arguments. The panel keeps no state of an entry; that the year is
 * used up is recorded in the player's year data.
 */
namespace Brevan;

/// <summary>The six equestrian competitions, of which the player may enter one a year.</summary>
public sealed class EquestrianCompetitionPanel : ListPanel
{
    /// <summary>
    /// Indexed by the numeric value of the level's type, so it needs one icon for each enum member,
    /// in the enum's order.
    /// </summary>
    private static readonly string[] s_Icons =
    [
        "horse-racing",
        "3rd-place-medal",
        "2nd-place-medal",
        "1st-place-medal",
        "trophy",
        "crown",
    ];

    protected override string Title => L.GetString("马术比赛");

    private static Person Me => UserInfo.Instance.Me;

    public void JoinCompetition(EquestrianCompetition level)
    {
        var horses = EquestrianCompetition.EligibleHorses(Me);
        // The first reason found is the one shown: the year's entry already used, then no fit
        // horse, then too low a rank.
        var refusal =
            Dialogs(level).YearRefusal
            ?? (horses.Count == 0 ? L.GetString("你当前并没有一匹合适的马可以参加比赛") : RankRefusal(level));
        if (refusal != null)
            Dialog.ShowResultDialog(Title, refusal, Display.AddLast);
        else
            PayTheRegistrationFee(level, horses);
    }

    protected override Element Header() => Asset.Wallet();

    protected override IEnumerable<ListRow> Rows() =>
        EquestrianCompetition.Levels.Select(level => new ListRow(
            Sprite.Icon(s_Icons[(int)level.Type]),
            NameOf(level),
            () => JoinCompetition(level)
        )
        {
            // A closed level tells the rank it needs in place of its first prize; its row still
            // leads to JoinCompetition, which then refuses.
            Detail = RankRefusal(level) ?? L.Format("冠军奖金{0}", Widgets.Money(level.PrizeFor(1))),
            Value = Widgets.Money(level.RegisterFee),
            GrayIcon = !level.Admits(Me),
        });

    private static string NameOf(EquestrianCompetition level) => L.GetString(level.CompetitionName);

    /// <summary>
    /// All levels share one key, so entering any of them uses up the year for the others as well.
    /// </summary>
    private static ContestDialogs Dialogs(EquestrianCompetition level) =>
        new(NameOf(level), yearKey: "EquestrianCompetition");

    /// <summary>
    /// The test for admission must stay the first arm, since the arms below assume a refused rider
    /// and only name the rank that is lacking. The last arm serves the Burlington level.
    /// </summary>
    private static string? RankRefusal(EquestrianCompetition level) =>
        level.Type switch
        {
            _ when level.Admits(Me) => null,
            EquestrianCompetitionType.ProvincialEquestrian => L.GetString("你要先成为初级骑手才可参赛"),
            EquestrianCompetitionType.NationalEquestrian => L.GetString("你要先成为中级骑手才可参赛"),
            EquestrianCompetitionType.EuropeanEquestrian => L.GetString("你要先成为高级骑手才可参赛"),
            EquestrianCompetitionType.WorldEquestrian => L.GetString("你要先成为大师级骑手才可参赛"),
            _ => L.GetString("你要先成为世界级骑手才可参赛"),
        };

    private static void PayTheRegistrationFee(EquestrianCompetition level, List<PetData> horses) =>
        Dialogs(level)
            .AskFee(L.GetString("报名费"), level.RegisterFee, () => ShowEquestrianCompetitionDialog(level, horses));

    private static void ShowEquestrianCompetitionDialog(EquestrianCompetition level, List<PetData> horses) =>
        Dialogs(level)
            .AskEntrant(
                L.GetString("选择马匹"),
                L.GetString("你需要带一匹马进场"),
                horses,
                horse => CompetitionResult(level, horse)
            );

    private static void CompetitionResult(EquestrianCompetition level, PetData horse)
    {
        // The contest is drawn once here, and the notice, the prize and the ranking share its
        // standings; a second call would draw new rivals and scores.
        var standings = level.Hold(horse);
        object[] facts = [horse.NickName, standings.Own.Score, NameOf(level), standings.Place];
        Dialogs(level)
            .Announce(
                standings.Own,
                merit: (L.GetString("体力"), horse.Energy / PetData.MaxEnergy),
                (
                    L.Format("你的{0}以{1}分的成绩获得{2}第{3}名", facts),
                    L.Format("我的{0}以{1}分的成绩获得{2}第{3}名", facts)
                ),
                level.PrizeFor(standings.Place),
                () => ShowRankingDetails(level, standings)
            );
    }

    private static void ShowRankingDetails(EquestrianCompetition level, Standings standings) =>
        Dialogs(level)
            .ShowRanking(
                L.GetString("结果"),
                standings,
                (place, horse) => L.Format("{0}. {1} {2}", Utility.Text.GetRank(place), horse.NickName, horse.Name)
            );
}
