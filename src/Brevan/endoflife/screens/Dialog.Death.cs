/*
 * Splits a death by whose it is. A relative's goes through Bereavement and offers a choice about
 * the funeral; the player's is settled into a TombInfo, and confirming its notice opens the tomb
 * card and may lead to an upload. The death itself is carried out at once, while the notices wait
 * in the queue and their buttons run the later steps.
 */
namespace Brevan;

public sealed partial class Dialog
{
    /// <summary>Carries out a death and queues its notice, behind those of the inheritance.</summary>
    /// <param name="title">An event's own title for the player's death.</param>
    /// <param name="body">An event's own text for the player's death.</param>
    public static void ShowDeathDialog(Person person, string reason, string? title = null, string? body = null)
    {
        // The reason is compared as localized text, so callers have to pass the same L.GetString
        // result for a natural death.
        var natural = reason == L.GetString("自然死亡");
        if (!person.IsMe())
        {
            ShowRelativeDeath(person, natural ? null : reason);
            return;
        }

        // An event's text wins; otherwise a natural death at 80 reads "你去世了，享年80岁", and any other
        // also names its reason.
        if (string.IsNullOrEmpty(body))
            body = natural
                ? L.Format("你去世了，享年{0}岁", person.Age)
                : L.Format("你因{0}去世了，享年{1}岁", reason, person.Age);
        // Settled before the notice is queued, so the button's action already holds the finished
        // record.
        var info = PlayerDeath.Settle(person, reason);
        DeathNotice(person, string.IsNullOrEmpty(title) ? L.GetString("死亡通知书") : title, body)
            .Option(L.GetString("确定"), () => OpenOwnTomb(info))
            .Queue();
    }

    /// <summary>Builds the dead player's record. Its tomb file is written with the save of the death.</summary>
    public static TombInfo GenerateTombInfo(Person person, string reason) => Obituary.Write(person, reason);

    public static void ConformForUploadSaveDialog(TombInfo info) =>
        Options(DialogStyle.General, L.GetString("通知"), L.GetString("上传存档"))
            .Line(L.GetString("请输入存档名："))
            .Input(PlayerGuid.Instance.DefaultName, out var name)
            .OptionIf(L.GetString("确定"), () => TryUpload(info, name.Text))
            .Cancel(L.GetString("取消"))
            .Queue();

    private static void ShowRelativeDeath(Person relative, string? cause)
    {
        // Read before Lose and reused in the news and both options, so the wording does not depend
        // on what Lose changes.
        var kinship = relative.LocAppellation;
        var news = cause is null
            ? L.Format("你的{0}去世了，享年{1}岁", kinship, relative.Age)
            : L.Format("你的{0}因{1}去世了，享年{2}岁", kinship, cause, relative.Age);
        Bereavement.Lose(relative);
        DeathNotice(relative, L.GetString("噩耗"), news)
            .Option(L.GetString("参加葬礼"), () => Bereavement.Attend(relative, kinship))
            .Option(L.GetString("拒绝参加"), () => Bereavement.StayAway(relative, kinship))
            .Queue();
    }

    private static DialogBuilder DeathNotice(Person person, string title, string body) =>
        Options(DialogStyle.Death, L.GetString("人生"), title).Picture(person.Avatar?.Sprite, gray: true).Line(body);

    private static void OpenOwnTomb(TombInfo info)
    {
        // Has to come before Show, or it would hide the tomb card as well.
        Panel.HideAllPanel();
        DeathPanelBackpack.Show(info, showHistory: false, showDeathPanelSkin: true);
        if (PlayerDeath.MayUpload(info))
            ConformForUploadSaveDialog(info);
    }

    /// <summary>
    /// Returns false for a blank or refused name, before anything is stored or sent. True means
    /// only that the upload was started; Server tells the player later if it failed.
    /// </summary>
    private static bool TryUpload(TombInfo info, string name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            ShowResultDialog(L.GetString("抱歉"), L.GetString("存档名不能为空"), Display.Immediately);
            return false;
        }
        if (RefusesBadWord(name))
            return false;
        // Set before serializing so that the upload carries the name, which also becomes the text
        // filled in the next time the dialog asks.
        info.SaveName = PlayerGuid.Instance.DefaultName = name;
        Server.Instance.UploadInfo(Serialize.SerializeObject(info));
        return true;
    }
}
