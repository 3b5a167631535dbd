namespace Brevan;

// The messages that every part of the game needs. Texts that are passed in are shown as they are.
public sealed partial class Dialog
{
    public static void ShowResultDialog(string header, string body, Display display) =>
        GeneralNotice(header).Line(body).Show(display);

    public static void ShowTapDialog(string header, string title, string body, DialogStyle dialogStyle) =>
        Notice(dialogStyle, header, title).Line(body).Queue();

    public static void ShowNoMoneyDialog() =>
        ShowResultDialog(L.GetString("啊哦"), L.GetString("你所拥有的钱不足以支付费用"), Display.Immediately);

    public static void ShowLoanResultDialog(string header, string body, string reason) =>
        GeneralNotice(header).Line(body).Line(reason).Show();

    public static void ShowBadWordDialog() =>
        Notice(DialogStyle.Danger, L.GetString("通知"), L.GetString("敏感词"))
            .Line(L.GetString("内容包含敏感词，请重试"))
            .Show();

    // Uncalled: a developer's build that tells where a fault came from would.
    public static void ShowDebugDialog(string from) =>
        GeneralNotice(L.GetString("警告")).Line(L.GetString("我有个小秘密要告诉你")).Line(from).Show();

    /// <summary>A question shown at once. Unlike the other texts, the two labels are source texts.</summary>
    public static void ShowConfirmDialog(
        string title,
        string content,
        Action? confirmAction,
        Action? cancelAction,
        string confirmText,
        string cancelText
    ) =>
        Options(DialogStyle.General, L.GetString("通知"), title)
            .Line(content)
            .Option(L.GetString(confirmText), confirmAction)
            .Cancel(L.GetString(cancelText), cancelAction)
            .Show();

    private static DialogBuilder GeneralNotice(string title) => Notice(DialogStyle.General, L.GetString("通知"), title);
}
