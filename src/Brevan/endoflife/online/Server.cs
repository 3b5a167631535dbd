using System.Collections;
using System.Globalization;

namespace Brevan;

/// <summary>The client of the game server. Nothing is awaited or retried: the game plays the same without it.</summary>
public sealed class Server : Singleton<Server>
{
    private Server() { }

    /// <summary>Scheme, host and port. When it is empty, the host answers the bare paths itself.</summary>
    public static string Domain => AppConfigure.Configuration.ServerAddress.TrimEnd('/');

    /// <summary>This installation, as the server knows it.</summary>
    public static string PlayerId => PlayerGuid.Instance.PlayerId.ToString();

    public void LogIn(MarketPlatform platform) => Post("/logIn", ("platform", $"{platform}"), ("guid", PlayerId));

    public void LogOut(MarketPlatform platform) => Post("/logOut", ("platform", $"{platform}"), ("guid", PlayerId));

    /// <param name="str">The JSON of a <see cref="TombInfo"/>.</param>
    /// <remarks>An upload that did not go is told, since the player chose to send it; it is not tried again.</remarks>
    public void UploadInfo(string str) => WhenDone(Post("/uploadInfo", ("tombInfo", str)), UploadCompleted);

    public void GetRankInfo(string rankType, Action<HttpReply, string> completed) =>
        WhenDone(Post("/getRankInfo", ("rankType", rankType)), reply => completed(reply, rankType));

    public void GetTombInfo(string key, Action<HttpReply, string> completed) =>
        WhenDone(Post("/getTombInfo", ("key", key)), reply => completed(reply, key));

    // Uncalled: the rankings screen, were it to let players comment on a life, would.
    public void Comment(string saveName, string comment) =>
        WhenDone(Post("/comment", ("saveName", saveName), ("comment", comment)), CommentCompleted);

    /// <summary>Reports the top prize of a scratch card.</summary>
    public void Lottery()
    {
        var me = UserInfo.Instance.Me;
        Post(
            "/lottery",
            ("playerName", me.Name),
            ("age", me.Age.ToString(CultureInfo.InvariantCulture)),
            ("guid", PlayerId)
        );
    }

    /// <summary>Whether a request failed, which is then written to the debug log.</summary>
    public static bool Failed(HttpReply reply)
    {
        if (string.IsNullOrEmpty(reply.Error))
            return false;
        Log.Info("error is :" + reply.Error);
        return true;
    }

    private static void UploadCompleted(HttpReply reply)
    {
        if (Failed(reply))
            Dialog.ShowResultDialog(
                L.GetString("上传存档"),
                L.GetString("这一生没有上传成功。它的墓碑仍保存在这台电脑上。"),
                Display.AddLast
            );
    }

    private static void CommentCompleted(HttpReply reply)
    {
        if (!Failed(reply))
            Dialog.ShowResultDialog(L.GetString("评论"), L.GetString("评论成功"), Display.AddLast);
    }

    private static Task<HttpReply> Post(string path, params (string Name, string Value)[] fields) =>
        Host.Current.Http.Send(
            Domain + path,
            [.. fields.Select(field => KeyValuePair.Create(field.Name, field.Value))]
        );

    /// <summary>Hands the reply over on the main thread, in a later frame.</summary>
    private static void WhenDone(Task<HttpReply> request, Action<HttpReply> completed)
    {
        Routine.Start(Stage.Current.Root, Steps());

        IEnumerator Steps()
        {
            yield return request;
            completed(request.Result);
        }
    }
}
