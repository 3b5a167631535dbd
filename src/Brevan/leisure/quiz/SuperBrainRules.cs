namespace Brevan;

/// <summary>The quiz show's ladder of prizes and its time limits.</summary>
public static class SuperBrainRules
{
    public const int Fee = 2_000;
    public const int FirstPrizeAt = 5;
    public const int QuestionCount = 15;
    public const long GrandPrize = 65_536_000;

    private const long FirstPrize = 4_000;
    private const int UntimedQuestions = 3;
    private const int LongestTime = 20;
    private const int QuestionsPerSecondLost = 3;

    /// <summary>What a contestant may take home after so many right answers.</summary>
    /// <summary>Pays the prize for this many right answers.</summary>
    public static void PayOut(UserInfo player, int rightNumber) => player.UpdateMoney(Prize(rightNumber));

    public static long Prize(int rightNumber) =>
        rightNumber switch
        {
            < FirstPrizeAt => 0,
            < QuestionCount => FirstPrize << (rightNumber - FirstPrizeAt),
            _ => GrandPrize,
        };

    /// <summary>The seconds for the question that follows so many right answers; 0 for no limit.</summary>
    public static int TimeLimit(int rightNumber) =>
        rightNumber < UntimedQuestions ? 0 : LongestTime - (rightNumber - UntimedQuestions) / QuestionsPerSecondLost;
}
