using System.Collections;

namespace Brevan;

// The check of this game's version against the server's.
public sealed partial class GameCanvas
{
    private const int MajorsBehindForNotice = 3;
    private const int MinorsBehindForNotice = 5;

    public bool isNoConnectInter;

    /// <summary>Closes the rankings to an older game, and tells the player when it is far behind.</summary>
    public IEnumerator GetVersionCode()
    {
        var request = Host.Current.Http.Send(Server.Domain + "/GetVersionCode");
        yield return request;
        if (Server.Failed(request.Result))
        {
            isNoConnectInter = true;
            yield break;
        }

        // The parts are saved with the life, so a whole page sent in place of a version is cut short.
        var parts = UserInfo.Instance.ServerCode = ServerText.Line(request.Result.Text, 100).Split('.');
        if (VersionOf(parts) is not { } server || VersionOf(AppConfigure.VersionCode.Split('.')) is not { } client)
            yield break;
        var older = server.CompareTo(client) > 0;
        UserInfo.Instance.isCanSeeRank = !older;
        if (
            older
            && (
                server.Major >= client.Major + MajorsBehindForNotice
                || server.Minor >= client.Minor + MinorsBehindForNotice
            )
        )
            NoCanEnterGame();
    }

    /// <summary>Only a notice: the game stays playable.</summary>
    public void NoCanEnterGame() =>
        Dialog
            .Options(DialogStyle.General, L.GetString("通知"), L.GetString("抱歉"))
            .Line(
                isNoConnectInter
                    ? L.GetString("您当前网络未连接，请连接网络后再次进入，谢谢")
                    : L.GetString("您当前版本过低")
            )
            .Option(L.GetString("确定"), null)
            .Queue();

    private static (int Major, int Minor)? VersionOf(string[] parts) =>
        parts is [var first, var second, ..]
        && int.TryParse(first, out var major)
        && int.TryParse(second, out var minor)
            ? (major, minor)
            : null;
}
