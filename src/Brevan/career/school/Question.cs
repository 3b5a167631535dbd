namespace Brevan;

/// <summary>A multiple-choice question.</summary>
public sealed class Question
{
    public Sprite? Icon;
    public string Content = "";

    /// <summary>The first answer is the right one.</summary>
    public List<string> Answer = [];

    /// <summary>The answers in the order to show them, each with whether it is the right one.</summary>
    public (string Text, bool IsRight)[] ShuffledAnswers()
    {
        var answers = Answer.Select((text, index) => (text, index == 0)).ToArray();
        Utility.Random.RealRandomArray(answers, answers.Length);
        return answers;
    }
}
