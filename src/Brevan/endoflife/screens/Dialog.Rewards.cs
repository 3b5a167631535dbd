namespace Brevan;

// The small rewards of a quiet year, paid for by watching an advert, and the notice that panels play theirs over.
public sealed partial class Dialog
{
    public static void ShowGoToSeeMovie()
    {
        var film = Database.GetDatabase<TextDatabase>().Movies.Pick();
        Options(DialogStyle.Movie, L.GetString("娱乐"), L.GetString("观看电影"))
            .Line(L.GetString("您当前的心情比较差，是否要看电影放松一下?"))
            .Line(L.Format("当前热映：{0}", film))
            .Option(L.GetString("去看看"), SureForWatchingMovies, ad: true)
            .Cancel(L.GetString("算了"), () => Analytics.Advert("没有观看电影"))
            .Queue(AnimType.UpDown);
    }

    public static void ShowGoToReceiveSocialAssistance() =>
        Options(DialogStyle.Movie, L.GetString("福利"), L.GetString("领取救济金"))
            .Line(L.GetString("您当前收入较差，是否领取救济金?"))
            .Option(L.GetString("领取"), SureForReceiveSocialAssistance, ad: true)
            .Cancel(L.GetString("算了"), () => Analytics.Advert("没有领取救济金"))
            .Queue(AnimType.UpDown);

    /// <summary>Queues a notice and plays a video over it; the reward's result then becomes the notice's text.</summary>
    /// <param name="reward">Grants the reward and says what came of it.</param>
    /// <param name="advert">A panel's name for the video: counted among the life's adverts, and as an advert seen once
    /// the video plays.</param>
    public static void ShowRewardNotice(
        string band,
        string title,
        string waiting,
        string unavailable,
        Func<string> reward,
        DialogStyle style = DialogStyle.Movie,
        string? advert = null
    )
    {
        if (advert is not null)
            UserInfo.Instance.AnalyticsData.Event("Advertisement", advert);
        var ready = Advertisement.Instance.IsRewardVideoReady();
        Notice(style, band, title).Line(ready ? waiting : unavailable, out var body).Queue();
        if (!ready)
            return;
        Advertisement.Instance.ShowRewardVideo(() => body.Text = reward());
        if (advert is not null)
            Analytics.Advert(advert);
    }

    private static void SureForWatchingMovies()
    {
        UserInfo.Instance.HasWatchMovie = true;
        Analytics.Advert("观看电影");
        ShowRewardNotice(
            L.GetString("娱乐"),
            L.GetString("观看电影"),
            waiting: L.GetString("寻找座位中"),
            unavailable: L.GetString("啊哦，暂时没有电影可供放映"),
            () =>
            {
                QuietYearRewards.WatchFilm(UserInfo.Instance);
                HistoryRecord.Append(L.GetString("我去电影院看了"));
                return L.GetString("您观看了影片，感觉心情更好了");
            }
        );
    }

    private static void SureForReceiveSocialAssistance()
    {
        UserInfo.Instance.HasReceiveADSocialAssistance = true;
        Analytics.Advert("领取救济金事件");
        ShowRewardNotice(
            L.GetString("福利"),
            L.GetString("领取救济金"),
            waiting: L.GetString("办理中"),
            unavailable: L.GetString("办理窗口被关闭了,怎么回事?"),
            () =>
            {
                var amount = Utility.Text.FormatNumber(QuietYearRewards.ReceiveRelief(UserInfo.Instance));
                HistoryRecord.Append(L.Format("我领取了¥{0}救济金", amount));
                return L.Format("手续办理完成，你领取到¥{0}救济金", amount);
            }
        );
    }
}
