namespace Brevan;

/// <summary>The two entrance exams of the school calendar.</summary>
public enum ExamType
{
    /// <summary>Sat at 15.</summary>
    TheAcademicTestForTheJuniorHighSchoolStudents,

    /// <summary>Sat at 18.</summary>
    TheNationalCollegeEntranceExamination,
}
