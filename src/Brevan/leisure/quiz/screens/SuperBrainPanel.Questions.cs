/*
 * Runs one round of the quiz: draws a question, shows it with the ladder, a clock and a help
 * button, and passes the result on. A right answer leads to the next question, the choice to stop
 * or the grand prize. A wrong answer or a spent clock ends in Lose.
 */
namespace Brevan;

// Asking a question against the clock.
public sealed partial class SuperBrainPanel
{
    /// <summary>How long the clock waits for a video that never reports back.</summary>
    private const int LongestPause = 10 * Stage.FramesPerSecond;

    private void ActionQuestion()
    {
        var question = Database.GetDatabase<QuestionDatabase>().RandomSuperBrainQuestions(m_Asked);
        m_Asked.Add(question);

        var dialog = Studio(L.GetString("请看题")).Add(new PrizeLadder(m_RightNumber));
        // Null for the first three questions, which is why the help callbacks below use clock?.
        // After 3 right answers the limit is 20 seconds, after 14 it is 20 - 11 / 3 = 17.
        var clock = StartClock(dialog, SuperBrainRules.TimeLimit(m_RightNumber));
        dialog.Question(question, isRight => (isRight ? RealAnswer : (Action)ErrorAnswer)());

        // The draw starts at index 1, so the right answer has to be first in Answer, or this help
        // could remove it.
        var wrong = dialog.ButtonOf(question.Answer[Utility.Random.GetRandom(1, question.Answer.Count)]);
        AddHelp(
            dialog,
            L.GetString("去掉一个错误答案"),
            "去掉一个错误答案",
            onPress: () => clock?.PausedFrames = LongestPause,
            reward: () =>
            {
                clock?.PausedFrames = 0;
                wrong.Destroy();
            }
        );
        dialog.Queue();
    }

    private QuestionClock? StartClock(DialogBuilder dialog, int seconds)
    {
        if (seconds == 0)
            return null;
        dialog.Timer(out var timer);
        // Combined delegates run in order, so the question closes before TimeOut queues the losing
        // dialog.
        return timer.AddComponent(new QuestionClock(timer, seconds, (Action)dialog.Close + TimeOut));
    }

    private void RealAnswer()
    {
        AudioManager.PlayUISound(AudioEnum.回答正确);
        Platform.CorrectAnswer();
        if (++m_RightNumber >= SuperBrainRules.QuestionCount)
            GiveBestMoney();
        else if (m_RightNumber >= SuperBrainRules.FirstPrizeAt)
            SureFiveAsk();
        else
            ActionQuestion();
    }

    /// <summary>Part of its question's dialog, so it runs only while that can be answered, and ends with it.</summary>
    private sealed class QuestionClock(Countdown timer, int seconds, Action timeOut) : Component
    {
        private int m_FramesLeft = seconds * Stage.FramesPerSecond;

        public int PausedFrames { get; set; }

        protected override void Awake() => timer.Show(seconds, seconds);

        protected override void Update()
        {
            // A pause is used up first, one frame per update, whether or not the timer can be
            // reached.
            if (PausedFrames > 0)
                PausedFrames--;
            else if (Stage.Current.Input.Reachable<Countdown>().Contains(timer))
            {
                timer.Show((float)--m_FramesLeft / Stage.FramesPerSecond, seconds);
                if (m_FramesLeft <= 0)
                    timeOut();
            }
        }
    }
}
