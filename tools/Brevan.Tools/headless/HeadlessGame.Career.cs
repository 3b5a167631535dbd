namespace Brevan.Tools;

// Sitting tests and getting work.
public sealed partial class HeadlessGame
{
    public void PressStatusButton() => Press(GameCanvas.Instance().StatusButton.Caption);

    /// <summary>Answers the exam, driving or quiz question on the screen; false when there is none.</summary>
    public bool AnswerQuestion(bool rightly)
    {
        var (banks, texts) = (Database.GetDatabase<QuestionDatabase>(), Texts.ToHashSet());
        var question = banks
            .TheAcademicTestForTheJuniorHighSchoolStudents.Concat(banks.TheNationalCollegeEntranceExamination)
            .Concat(banks.DrivingLicenseQuestions)
            .Concat(banks.SuperBrainQuestions)
            .FirstOrDefault(each => texts.Contains(each.Content) && each.Answer.TrueForAll(texts.Contains));
        return question != null && TryPress(button => button.Caption == question.Answer[rightly ? 0 : 1]);
    }

    /// <summary>Gives a person, by default the player, a job of the company table at its lowest pay.</summary>
    public Job Employ(string jobKey, Person? person = null)
    {
        var row = Content.IdOf(typeof(Job), jobKey) ?? throw new ArgumentException($"No job '{jobKey}'.");
        var company = Database.GetDatabase<CompanyDatabase>().Companys[row.ParentId];
        var job = company.Jobs.Single(each => each.InstanceID == row.Id);
        person ??= Me;
        person.Career.SetJob(JobType.Normal, job.InstanceID, company.CompanysName[0], job.Salary.X);
        person.LifeStatus = LifeStatus.Employed;
        Player.UpdateAllProperty();
        return job;
    }
}
