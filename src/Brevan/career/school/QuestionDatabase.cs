namespace Brevan;

/// <summary>The question banks of the two exams, the quiz show and the driving test.</summary>
public sealed class QuestionDatabase
{
    public List<Question> TheAcademicTestForTheJuniorHighSchoolStudents = [];
    public List<Question> TheNationalCollegeEntranceExamination = [];
    public List<Question> SuperBrainQuestions = [];
    public List<Question> DrivingLicenseQuestions = [];

    /// <summary>A question that is not among <paramref name="asked"/>; null when none is left.</summary>
    public Question? RandomTheAcademicTestForTheJuniorHighSchoolStudents(IEnumerable<Question> asked) =>
        DrawUnasked(TheAcademicTestForTheJuniorHighSchoolStudents, asked);

    /// <summary>A question that is not among <paramref name="asked"/>; null when none is left.</summary>
    public Question? RandomTheNationalCollegeEntranceExamination(IEnumerable<Question> asked) =>
        DrawUnasked(TheNationalCollegeEntranceExamination, asked);

    /// <summary>A quiz question that is not among <paramref name="asked"/>, or any when all have been.</summary>
    public Question RandomSuperBrainQuestions(IEnumerable<Question> asked) =>
        DrawUnasked(SuperBrainQuestions, asked) ?? SuperBrainQuestions.Pick();

    public Question RandomDrivingLicenseQuestion() => DrivingLicenseQuestions.Pick();

    private static Question? DrawUnasked(List<Question> bank, IEnumerable<Question> asked) =>
        bank.Except(asked).ToList() is [_, ..] unasked ? unasked.Pick() : null;
}
