/*
 * Carries one run of the show from entry to payout or loss. Both entrances lead to
 * ActionSuperBrain, which takes the fee, resets the run's fields and starts the questions.
 * Winnings exist only as m_RightNumber until PayOut turns them into money, so losing has nothing
 * to deduct. Lose may offer one comeback, which continues the same run.
 */
namespace Brevan;

/// <summary>The television quiz show. This file holds the ways in and out; the questions are beside it.</summary>
public sealed partial class SuperBrainPanel : SceneSingleton<SuperBrainPanel>
{
    private const double ApprovalChance = 0.5;

    /// <summary>
    /// Handed to the question draw and extended with each question asked. A comeback keeps it; a
    /// new run clears it.
    /// </summary>
    private readonly List<Question> m_Asked = [];
    /// <summary>
    /// Decides the prize, the time limit and the ladder. It survives a comeback, so the player
    /// resumes at the same step.
    /// </summary>
    private int m_RightNumber;
    private bool m_AlreadyFightAgain;
    /// <summary>
    /// Affects only the advert label sent to Analytics, which gets a prefix for invited runs.
    /// </summary>
    private bool m_IsInvited;

    private static UserInfo Player => UserInfo.Instance;
    private string CurrentBrainMoney => Utility.Text.FormatNumber(SuperBrainRules.Prize(m_RightNumber))!;

    public void FreeToEnterSuperBrain() =>
        Entrance(L.GetString("特邀参加"), L.GetString("电视台特邀您参加超级大脑节目"), L.GetString("入场费：免费"))
            .Option(
                L.GetString("参加"),
                () =>
                {
                    ActionSuperBrain(0);
                    Analytics.Advert("特邀参加超级大脑");
                }
            )
            .Cancel(L.GetString("算了"), () => Analytics.Advert("没有接受超级大脑特邀"))
            .Queue();

    /// <summary>Applies for a paid place. Only the year's first application has a chance.</summary>
    public void EnterSuperBrain()
    {
        // The random number is drawn only if the yearly check passes. It lies in [0, 1), so half
        // of the draws succeed.
        if (Player.YearData.IsFirstDoSomething("SuperBrain") && MT19937.Real2() < ApprovalChance)
            SureEnterSuperBrainPanel();
        else
            Announce(
                L.GetString("抱歉"),
                "television",
                L.GetString("您未通过审批，无法参与超级大脑活动，请您明年再来")
            );
    }

    /// <summary>
    /// Makes no approval draw of its own. The fee is taken when the player confirms, not when this
    /// dialog appears.
    /// </summary>
    public void SureEnterSuperBrainPanel() =>
        Entrance(
                L.GetString("入场"),
                L.GetString("是否确定参加超级大脑活动"),
                L.GetString("入场费：¥") + Utility.Text.FormatNumber(SuperBrainRules.Fee)
            )
            .Option(L.GetString("确定"), () => ActionSuperBrain(SuperBrainRules.Fee))
            .Cancel(L.GetString("我再想想"))
            .Queue();

    private static DialogBuilder Studio(string title) =>
        Dialog.Options(DialogStyle.General, L.GetString("超级大脑"), title);

    private static DialogBuilder Entrance(string title, string greeting, string fee) =>
        Studio(title)
            .Picture(Sprite.Icon("brain"), 120)
            .Line(greeting)
            .Line(fee)
            .Line(
                L.GetString(
                    "温馨提示：答对五题获得奖励，之后，每对一题奖金增加，回答错误，奖金清零，选择放弃，获得当前所有奖金,最高奖励可达千万"
                )
            );

    private static void Announce(string title, string icon, string text) =>
        Dialog
            .Notice(DialogStyle.General, L.GetString("超级大脑"), title)
            .Picture(Sprite.Icon(icon))
            .Line(text)
            .Queue();

    /// <summary>
    /// A price of 0 also marks the run as invited, so a paid entry must pass a price other than 0.
    /// </summary>
    private void ActionSuperBrain(int price)
    {
        // An invitation can still be waiting when the year turns out to be the last.
        if (Player.Me.IsDead || !Player.TryPay(price))
            return;
        // The panel is a singleton, so the last run's score, questions and used comeback would
        // carry over without this reset. It follows the payment, so a refused entry changes none
        // of them.
        m_Asked.Clear();
        (m_RightNumber, m_AlreadyFightAgain, m_IsInvited) = (0, false, price == 0);
        Studio(L.GetString("入场"))
            .Picture(Sprite.Icon("studio-microphone"))
            .Line(L.GetString("准备好哦，马上开始答题了"))
            .Option(L.GetString("确定"), ActionQuestion)
            .Queue();
        AudioManager.PlayUISound(AudioEnum.人群声);
    }

    /// <summary>
    /// Reached after 5 to 14 right answers. Continuing puts the whole prize at risk, because a
    /// later loss pays nothing.
    /// </summary>
    private void SureFiveAsk() =>
        Studio(L.GetString("战绩"))
            .Add(new PrizeLadder(m_RightNumber))
            .Line(L.GetString("您当前答对题数：") + m_RightNumber)
            .Line(L.GetString("请问是否继续"))
            .Heading(L.GetString("当前奖金数：¥") + CurrentBrainMoney)
            .Option(L.GetString("继续"), ActionQuestion)
            .Option(L.GetString("还是算了吧"), GiveUpAnswer)
            .Queue();

    private void GiveUpAnswer() =>
        PayOut("money-bag", L.GetString("恭喜获得¥"), L.GetString("参加超级大脑活动，获得了¥"));

    /// <summary>
    /// RealAnswer comes here at 15 right answers, where Prize returns 65,536,000 instead of
    /// doubling once more.
    /// </summary>
    private void GiveBestMoney()
    {
        Player.HasGetSuperBrainBigReward = true;
        PayOut("trophy", L.GetString("恭喜获得最高大奖¥"), L.GetString("参加超级大脑活动，获得了最高大奖¥"));
    }

    /// <summary>
    /// The payment, the history line and the notice each work the prize out again from
    /// m_RightNumber, so it must not change in between. With 7 right answers all three use 4,000
    /// &lt;&lt; 2 = 16,000. Both texts must end where the amount belongs.
    /// </summary>
    private void PayOut(string icon, string news, string history)
    {
        SuperBrainRules.PayOut(Player, m_RightNumber);
        HistoryRecord.Append(history + CurrentBrainMoney);
        Announce(L.GetString("游戏结束"), icon, news + CurrentBrainMoney);
        AudioManager.PlayUISound(AudioEnum.CashRegister);
        Panel.HideAllPanel();
    }

    private void ErrorAnswer() =>
        Lose(
            "cross-mark",
            L.GetString("回答错误，无法获得奖金"),
            L.GetString("答题失败了，没有获得奖金"),
            "答错复活再战"
        );

    /// <summary>
    /// Unlike a wrong answer, this hides the panels at once, after the losing dialog has been
    /// queued.
    /// </summary>
    private void TimeOut()
    {
        Lose(
            "alarm-clock",
            L.GetString("答题超时，无法获得奖金"),
            L.GetString("答题超时了，没有获得奖金"),
            "超时复活再战"
        );
        Panel.HideAllPanel();
    }

    private void Lose(string icon, string news, string history, string advertLabel)
    {
        AudioManager.PlayUISound(AudioEnum.回答错误);
        Platform.WrongAnswer();
        // Written before any comeback, so a run that is revived and won still has this line in the
        // history.
        HistoryRecord.Append(history);
        var end = Studio(L.GetString("可惜")).Picture(Sprite.Icon(icon), 120).Line(news);
        if (!m_AlreadyFightAgain)
            AddHelp(end, L.GetString("复活再战"), advertLabel, FightAgain);
        end.Cancel(L.GetString("下次再说"), Panel.HideAllPanel).Queue();

        // Closes the losing dialog and asks a new question with the score untouched. The flag
        // keeps a second loss in the same run from offering another comeback.
        void FightAgain()
        {
            m_AlreadyFightAgain = true;
            end.Close();
            ActionQuestion();
        }
    }

    /// <summary>A button that works once, at the price of a video. A reward that outlasts its dialog is ignored.</summary>
    private void AddHelp(DialogBuilder dialog, string label, string advertLabel, Action reward, Action? onPress = null)
    {
        var button = dialog.Step(label, _ => Watch(), ad: true).ButtonOf(label);
        (button.Fill, button.Shadow) = (Theme.Money, Theme.Money.Darker(0.18f));

        void Watch()
        {
            Player.AnalyticsData.Event("Advertisement", advertLabel);
            // Runs before the video is requested, so a question's clock is already paused when
            // playback begins.
            onPress?.Invoke();
            // Removed on the press rather than on the reward, so a video that earns nothing still
            // uses up the button.
            dialog.ButtonOf(label).Destroy();
            Advertisement.Instance.ShowRewardVideo(() =>
            {
                if (dialog.Entry.IsShowing)
                    reward();
            });
            Analytics.Advert(m_IsInvited ? "特邀" + advertLabel : advertLabel);
        }
    }
}
