namespace Brevan;

/// <summary>The question banks of the two exams, the quiz show and the driving test.</summary>
public sealed class QuestionDatabase
{
    public List<Question> TheAcademicTestForTheJuniorHighSchoolStudents = [];
    public List<Question> TheNationalCollegeEntranceExamination = [];
    public List<Question> SuperBrainQuestions = [];
    public List<Question> DrivingLicenseQuestions = [];

    /// <summary>A quiz question that is not among <paramref name="asked"/>, or any when all have been.</summary>
    public Question RandomSuperBrainQuestions(IEnumerable<Question> asked) =>
        Draw(SuperBrainQuestions.Except(asked).ToList() is [_, ..] unasked ? unasked : SuperBrainQuestions);

    public Question RandomDrivingLicenseQuestion() => Draw(DrivingLicenseQuestions);

    /// <summary>A question of the exam's bank that is not among <paramref name="asked"/>; null when none is left.</summary>
    public Question? RandomExamQuestion(ExamType type, IEnumerable<Question> asked)
    {
        var bank =
            type == ExamType.TheNationalCollegeEntranceExamination
                ? TheNationalCollegeEntranceExamination
                : TheAcademicTestForTheJuniorHighSchoolStudents;
        var unasked = bank.Except(asked).ToList();
        return unasked.Count > 0 ? Draw(unasked) : null;
    }

    private static Question Draw(List<Question> bank) => bank[Utility.Random.GetRandom(bank.Count)];
}
