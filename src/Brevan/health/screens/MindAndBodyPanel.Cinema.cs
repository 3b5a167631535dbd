/*
 * Offers a film and, if the player accepts, shows an advert in place of charging a fee. GoToMovie
 * leads to SureForWatchAMovie, which gives the visit's happiness through Workouts.Film.
 */
namespace Brevan;

// The cinema, where the ticket is an advert.
public sealed partial class MindAndBodyPanel
{
    public static void GoToMovie()
    {
        var film = Database.GetDatabase<TextDatabase>().Movies.Pick();
        Dialog
            .Options(DialogStyle.Movie, L.GetString("电影院"), film)
            .Line(L.Format("最近有部叫{0}的电影正在热映，要不要去看看呢", film))
            .Option(L.GetString("去看看"), SureForWatchAMovie, ad: true)
            .Cancel(L.GetString("我再想想"))
            .Queue(AnimType.UpDown);
    }

    public static void SureForWatchAMovie()
    {
        // Read once, so that the gain and the verdict agree. With no advert ready, Workouts.Film
        // is not called and the year's first visit stays unused.
        var showing = Advertisement.Instance.isInterstitialReady();
        if (showing)
        {
            Advertisement.Instance.ShowInterstitial();
            Workouts.Film(Player);
        }
        var verdict = showing ? L.GetString("电影真好看啊") : L.GetString("啊，没买到电影票，真可惜");
        Dialog.ShowTapDialog(L.GetString("娱乐"), L.GetString("电影院"), verdict, DialogStyle.Movie);
    }
}
