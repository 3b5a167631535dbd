/*
 * Tests the four question banks in each language, because a translation can make two questions or
 * two answers alike. Run passes every bank to Bank with the least number of questions it must
 * hold. Bank then walks through it with a set of the questions already seen.
 */
namespace Brevan.Tools;

/// <summary>Each bank is large enough for its test, and each question can be told from the others and answered.</summary>
internal sealed class QuestionCheck : IContentCheck
{
    private const string File = "tables/QuestionDatabase.yaml";
    private const int Answers = 4;

    public void Run(CheckContext check)
    {
        foreach (var language in CheckContext.Languages)
        {
            var banks = check.Table<QuestionDatabase>(language);
            Bank(check, "the junior exam", banks.TheAcademicTestForTheJuniorHighSchoolStudents, Exam.QuestionCount);
            Bank(check, "the college exam", banks.TheNationalCollegeEntranceExamination, Exam.QuestionCount);
            Bank(check, "the driving test", banks.DrivingLicenseQuestions, 1);
            Bank(check, "the quiz show", banks.SuperBrainQuestions, SuperBrainRules.QuestionCount + 1);
        }
    }

    private static void Bank(CheckContext check, string name, List<Question> bank, int least)
    {
        check.Require(bank.Count >= least, File, $"{name} needs {least} or more questions");
        // Wording and picture form the key together, so a wording may come back with a different
        // picture.
        HashSet<(string, Sprite?)> seen = [];
        foreach (var question in bank)
        {
            check.Require(question.Content != "" || question.Icon != null, File, $"{name} has an empty question");
            check.Require(seen.Add((question.Content, question.Icon)), File, $"asked twice: {question.Content}");
            // Both counts are needed: five answers of which two are equal also leave 4 distinct
            // ones.
            check.Require(
                question.Answer.Count == Answers && question.Answer.Distinct().Count() == Answers,
                File,
                $"needs {Answers} different answers: {question.Content}"
            );
        }
    }
}
