/*
 * Copies the marketing picture from the assets into the game's files, since the share service
 * takes a file path rather than bytes, and then posts it. The outcome is only logged.
 */
namespace Brevan;

/// <summary>Shares the game's marketing picture.</summary>
public sealed class ShareManager : Singleton<ShareManager>
{
    public const string PictureFile = "MarketingPic.png";

    private ShareManager() { }

    public void ShareMarketingPic(ShareTarget target)
    {
        var host = Host.Current;
        try
        {
            // A missing asset raises FileNotFoundException, which is an IOException, so it ends in
            // the same warning as a failed write and nothing is shared.
            host.Files.Write(
                PictureFile,
                host.Assets.Load<byte[]>("Share") ?? throw new FileNotFoundException("Share")
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{target}分享失败{error.Message}");
            return;
        }
        PhoneServices.Instance.Share.Share(
            target,
            Branding.Title,
            host.Files.FullPath(PictureFile),
            title: "",
            link: "",
            (status, message) =>
                Log.Info($"{target}{(status == IShareService.Success ? "分享成功" : "分享失败")}{message}")
        );
    }
}
