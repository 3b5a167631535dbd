/*
 * Offers the marketing picture to three share targets, one row for each, and a link to the maker's
 * page where there is one. The share rows differ only in the target that they pass to
 * ShareManager.
 */
namespace Brevan;

/// <summary>Shares the marketing picture, and links to the maker's page when the build names one.</summary>
public sealed class SharePanel : ListPanel
{
    /// <summary>Two of the stores allow no sharing.</summary>
    public static bool IsOffered => AppConfigure.MarketPlatform is not (MarketPlatform.Vivo or MarketPlatform.Oppo);

    protected override string Title => L.GetString("告诉朋友");

    public void ShareToQQ() => ShareManager.Instance.ShareMarketingPic(ShareTarget.QQ);

    public void ShareToWeiXin() => ShareManager.Instance.ShareMarketingPic(ShareTarget.WeiXin);

    public void ShareToWeiXinCircle() => ShareManager.Instance.ShareMarketingPic(ShareTarget.WeiXinCircle);

    /// <summary>
    /// Opens the address as configured, without a test of its own; Rows leaves the row out when the
    /// address is empty.
    /// </summary>
    public void GoToWeibo() => Host.Current.Device.OpenUrl(AppConfigure.Configuration.MakerPage);

    protected override Element Header() => new Picture(new Sprite("Share")) { Height = 560 };

    /// <summary>
    /// A build with no maker's page gets three rows, any other gets four.
    /// </summary>
    protected override IEnumerable<ListRow> Rows()
    {
        yield return new(new Sprite("App/message"), L.GetString("分享到QQ"), ShareToQQ);
        yield return new(new Sprite("App/group"), L.GetString("分享到微信"), ShareToWeiXin);
        yield return new(Sprite.Icon("framed-picture"), L.GetString("分享到朋友圈"), ShareToWeiXinCircle);
        if (AppConfigure.Configuration.MakerPage != "")
            yield return new(Sprite.Icon("link"), L.GetString("关注我们的微博"), GoToWeibo);
    }
}
