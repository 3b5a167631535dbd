namespace Brevan;

// Multiple-choice questions, as the exams, the driving test and the quiz show ask them.
public sealed partial class DialogBuilder
{
    private const float QuestionPictureSize = 256;

    /// <summary>The question and a button for each answer, shuffled; the action hears whether the choice was right.</summary>
    public DialogBuilder Question(Question question, Action<bool> onAnswer)
    {
        if (question.Content != "")
            Line(question.Content);
        Picture(question.Icon, QuestionPictureSize);
        foreach (var (text, isRight) in question.ShuffledAnswers())
            Option(text, () => onAnswer(isRight));
        return this;
    }
}
