/*
 * Builds the prison menu and the list of lawyers behind its appeal option. Escape, riot and appeal
 * pass through OnceAYear, each under its own key, so using one leaves the others open that year.
 * The outcomes are decided elsewhere: Eascape and LawerAction roll the dice, and a riot is handed
 * to the event timeline. Each dialog is put together first and appears through Queue at the end.
 */
namespace Brevan;

// What a prisoner can do: the menu behind the main screen's prison button.
public sealed partial class Prison
{
    public void PrisonAction()
    {
        // Held in a variable so that the riot can be slipped in between escape and appeal. The
        // years left are floored at 0: a sentence of 3 with 4 served shows 0, not -1.
        var menu = Dialog
            .Options(DialogStyle.Prison, L.GetString("监狱"), L.GetString("服刑中"))
            .Line(L.GetString("罪名:") + Player.Accusal)
            .Line(L.GetString("已完成：") + Years(Player.AlreadyPrisonYears))
            .Line(L.GetString("还剩：") + Years(Player.PrisinYears - Player.AlreadyPrisonYears))
            .Option(L.GetString("结束一生"), EndBrevan.Instance().EndLife)
            .Option(
                L.GetString("企图逃跑"),
                () =>
                    OnceAYear("Eascape", Eascape, L.GetString("企图逃跑"), L.GetString("狱警监管严格，并没有机会逃跑"))
            );
        if (AppConfigure.R18)
        {
            menu.Option(
                L.GetString("发动暴动"),
                () =>
                    OnceAYear(
                        "Startariot",
                        StartARiot,
                        L.GetString("发起暴动"),
                        L.GetString("狱警监管严格，没有机会发起暴动")
                    )
            );
        }
        // The attempt is spent when the list of lawyers opens, so backing out there or lacking the
        // fee still means waiting for the next year.
        menu.Option(
                L.GetString("提出上诉"),
                () =>
                    OnceAYear(
                        "Appealsentence",
                        AppealSentence,
                        L.GetString("提出上诉"),
                        L.GetString("当前已申诉失败，请明年再试")
                    )
            )
            .Cancel(L.GetString("老实坐牢"))
            .Queue();

        // An event can cut a sentence below the years served; it then ends with the next year.
        static string Years(int count) => L.Format("{0}年", Math.Max(0, count));
    }

    /// <summary>The tap itself uses up the year's attempt, whatever comes of it.</summary>
    private static void OnceAYear(string key, Action attempt, string title, string refusal)
    {
        // Asking also marks the key as done for the year, so ask just once per tap.
        if (Player.YearData.IsFirstDoSomething(key))
            attempt();
        else
            Dialog.ShowResultDialog(title, refusal, Display.AddLast);
    }

    private static void StartARiot() => EventTimeline.Instance().MustRandomForEvent("Riot", null);

    private void AppealSentence()
    {
        // Without the names no lawyer can be offered; the appeal ends with a log entry and no
        // dialog.
        if (Database.Find<NameDatabase>() is not { } names)
        {
            Log.Info("没有找到名称数据库");
            return;
        }

        var appeal = Dialog
            .Options(DialogStyle.Prison, L.GetString("监狱"), L.GetString("无罪辩护"))
            .Line(L.GetString("你想请哪一位律师为你做无罪辩护？"));
        // fee and name are fresh in each round, so each option keeps the pair shown in its own
        // line. The fee is charged by LawerAction when that option is chosen.
        foreach (var fee in PrisonRules.LawyerFees)
        {
            var name = names.GetRandomMaleName();
            appeal
                .Line(name + L.GetString("律师：¥") + Utility.Text.FormatNumber(fee))
                .Option(name + L.GetString("律师"), () => LawerAction(fee, name));
        }
        appeal.Cancel(L.GetString("我再想想")).Queue();
    }
}
