/*
 * Holds one job offer and lets the player apply for it. Apply tests WouldHire first, and a refusal
 * leaves the career as it was; a success records the job, announces it, switches the life status
 * and closes the panels.
 */
namespace Brevan;

/// <summary>One offer of the job market.</summary>
public sealed record JobInstance(Job Job, string Company, int Salary)
{
    public bool WouldHire(Person person) => Job.Suits(person) && person.Career.TotalTime() >= Job.ExperienceRequirement;

    /// <summary>The player applies. A job already held gives way to the new one.</summary>
    public void Apply()
    {
        var (me, texts) = (UserInfo.Instance.Me, Database.GetDatabase<TextDatabase>());
        if (!WouldHire(me))
        {
            Tell(L.GetString("可惜"), texts.RandomFindJobFailure());
            return;
        }
        me.Career.SetJob(JobType.Normal, Job.InstanceID, Company, Salary);
        Tell(L.GetString("恭喜入职"), texts.RandomFindJobSuccess());
        Status.Instance().SwitchLifeStatues(LifeStatus.Employed);
        Panel.HideAllPanel();
    }

    /// <summary>
    /// Company fills {0} and the job's name {1} in both texts; the one for the history is first
    /// turned into the first person.
    /// </summary>
    private void Tell(string title, string format)
    {
        Dialog.ShowResultDialog(title, Utility.Text.Format(format, Company, Job.Name), Display.AddLast);
        HistoryRecord.Append(Utility.Text.Format(Voice.FirstPerson(format), Company, Job.Name));
    }
}
