/*
 * Leads the player from a list through dialogs to Charity, which changes Moral and money. For a
 * gift, ShowDonationDialog checks the year, the chosen tier sets a cost from the salary, and
 * Donation checks the means, records and pays. For the film, two dialogs lead to RewardFilm, which
 * grants the Moral and returns the words of thanks.
 */
namespace Brevan;

/// <summary>Two ways to raise Moral, each once a year: giving a share of the salary, and watching a charity film.</summary>
public sealed class CharitableActivitiesPanel : ListPanel
{
    private const string FilmAdvert = "观看公益电影";

    protected override string Title => L.GetString("慈善活动");

    private static UserInfo Player => UserInfo.Instance;

    protected override IEnumerable<ListRow> Rows() =>
        [
            new(Sprite.Icon("red-envelope"), L.GetString("捐钱"), ShowDonationDialog)
            {
                Detail = L.GetString("捐出年薪的15%至100%"),
            },
            new(Sprite.Icon("film-projector"), L.GetString("观看电影"), WatchingCharityMovies)
            {
                Detail = L.GetString("看一部公益短片"),
            },
        ];

    public static void ShowDonationDialog()
    {
        // Only looks at the key; Charity.Give marks it. Opening the dialog, backing out or being
        // refused for lack of money therefore does not use up the year.
        if (!Player.YearData.CheckFirstDoSomething(Charity.DonationKey))
        {
            TellDonor(L.GetString("您已经捐过款了，下次再来吧"));
            return;
        }

        Dialog
            .Options(DialogStyle.Assets, L.GetString("公益活动"), L.GetString("捐钱"))
            .Line(L.GetString("感谢您参与公益活动，请问您要捐赠多少钱？"))
            .Option(L.GetString("乐善好施"), () => Give(1))
            .Option(L.GetString("仗义疏财"), () => Give(2))
            .Option(L.GetString("慷慨解囊"), () => Give(3))
            .Option(L.GetString("磬其所有"), () => Give(4))
            .Cancel(L.GetString("我再想想"))
            .Queue(AnimType.UpDown);

        // The share is drawn when the option is tapped, so the price is not known beforehand. With
        // a salary of 100,000, tier 1 and a draw of 0.5, the cost is about 20,000.
        static void Give(int index) =>
            Donation(
                DonationTier.At(index).Cost(Player.Me.Career.AnnualIncome(), Host.Current.Random.NextSingle()),
                index
            );
    }

    /// <param name="index">The tier, from 1 to 4.</param>
    public static void Donation(long cost, int index)
    {
        // Refuses a player without income too, whose cost would be 0, however much money they
        // hold. The cost follows the salary but is paid from the player's money.
        if (!Charity.CanGive(Player, cost))
        {
            TellDonor(L.GetString("您的收入不足以支付此次捐款"));
            return;
        }

        var (tier, amount) = (DonationTier.At(index), Utility.Text.FormatNumber(cost));
        HistoryRecord.Append(L.Format("我为公益项目捐赠了¥{0}元", amount));
        // The year is not tested in this method: a direct call takes the money each time, while
        // Moral comes only with the year's first gift.
        Charity.Give(Player, tier, cost);
        TellDonor(L.Format("感谢您参加捐款，您为公益项目捐赠了¥{0}元", amount));
    }

    public static void WatchingCharityMovies() =>
        Dialog
            .Options(DialogStyle.Movie, L.GetString("公益活动"), L.GetString("观看电影"))
            .Line(L.GetString("您是否要观看影片?"))
            .Option(L.GetString("去看看"), SureForWatchingCharityMovies, ad: true)
            .Cancel(L.GetString("我再想想"))
            .Queue(AnimType.UpDown);

    /// <summary>
    /// RewardFilm is handed over uncalled, so that nothing is granted merely by opening the notice.
    /// </summary>
    public static void SureForWatchingCharityMovies() =>
        Dialog.ShowRewardNotice(
            L.GetString("公益活动"),
            L.GetString("观看电影"),
            waiting: L.GetString("寻找座位中"),
            unavailable: L.GetString("现在已经没有更多的公益项目了，感谢您的爱心"),
            RewardFilm,
            advert: FilmAdvert
        );

    private static string RewardFilm()
    {
        // Moral comes with the year's first film only; the history line and the thanks follow each
        // time.
        Charity.WatchFilm(Player);
        HistoryRecord.Append(L.GetString("我参加了公益活动并观看了影片"));
        return L.GetString("感谢您观看影片并参加公益活动 ");
    }

    private static void TellDonor(string line) =>
        Dialog
            .Notice(DialogStyle.Assets, L.GetString("公益活动"), L.GetString("捐钱"))
            .Line(line)
            .Queue(AnimType.UpDown);
}
