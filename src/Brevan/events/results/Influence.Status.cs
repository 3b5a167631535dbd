using System.ComponentModel;

namespace Brevan;

// Prison, work, and the screens that a story can open.
public static partial class Influence
{
    [Description("进监狱（刑期，原因）")]
    public static void GoToPrison(int years, string reason) => Prison.Instance().EnterPrison(years, reason);

    /// <summary>The sentence escaped from still stands and is passed once more, so it doubles.</summary>
    [Description("再入狱")]
    public static void EnterPirson()
    {
        Prison.Instance().EnterPrison(Player.PrisinYears, L.GetString("逃狱"));
        Player.isEscape = false;
    }

    [Description("逃狱成功")]
    public static void EscapePirsonSuccess() => Prison.Instance().EascapeSuccess();

    [Description("增减刑期")]
    public static void AddOrRefucePrisonYears(int value) => Player.PrisinYears += value;

    /// <summary>Has no effect; content may still name it.</summary>
    [Description("给工作（工作，标题，内容）")]
    public static void GiveJob(JobPara job, string title, string content) { }

    /// <summary>Acts only when the job has conditions of dismissal and they all hold.</summary>
    [Description("辞退")]
    public static void Dismiss() => Status.Instance().DisMiss(Me);

    [Description("被军队辞退")]
    public static void DismissedByTheArmy() => Status.Instance().DismissedByTheArmy(Me);

    [Description("去考驾照")]
    public static void GoForDrivingLicense() => DrivingLicensePanel.ShowQuestion();

    [Description("打开活动界面")]
    public static void OpenActivityPanel() => Panel.Open<Activities>();

    /// <summary>Has no effect; content may still name it.</summary>
    [Description("抽彩票")]
    public static void GoToLottery() { }

    [Description("去酒吧")]
    public static void GoToBar() => ClubPanel.ClubDialog();

    [Description("玩老虎机")]
    public static void GoToSlotMachine(int probability)
    {
        if (!Roll(probability))
            return;
        Dialog.ShowResultDialog(
            L.GetString("赌瘾发作"),
            L.GetString("不知道为什么，你不受控制的来到了这里"),
            Display.AddLast
        );
        Panel.Open<SlotMachine>();
    }
}
