namespace Brevan;

/// <summary>Sharing on a desktop: tells the player where the picture lies.</summary>
public sealed class LocalShare : IShareService
{
    public void Share(
        ShareTarget target,
        string text,
        string imageFile,
        string title,
        string link,
        Action<int, string> answer
    )
    {
        Dialog.ShowResultDialog(
            L.GetString("分享"),
            L.Format("图片已保存，发给朋友吧：\n{0}", imageFile),
            Display.Immediately
        );
        answer(IShareService.Success, imageFile);
    }
}
