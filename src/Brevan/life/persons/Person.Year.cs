/*
 * Runs one year of a person's life: NextYear raises the age, then settles work, money, attributes
 * and sicknesses, and last rolls for death. The order matters, because retirement and both death
 * rolls read the age, health and sicknesses that the earlier steps leave. Chances are drawn from
 * MT19937, and both rolls end in Dead, which writes the player's last history line and opens the
 * death dialog.
 */
namespace Brevan;

public sealed partial class Person
{
    private const float SavedShareOfIncome = 0.2f;
    private const double CareerRequestChance = 0.5;
    private const int OldestAge = 136;
    /// <summary>
    /// Each two full points below this add 10 per mille to the yearly risk: health 45 is 15 short,
    /// which halves to 7 and gives 70, while health 59 still adds nothing.
    /// </summary>
    private const int FrailBelowHealth = 60;

    /// <summary>One year of this person. Later steps see this year's age and attributes.</summary>
    public void NextYear()
    {
        if (IsDead)
            return;
        Age++;
        Career.NextYear();
        AssetNextYear();
        MoveInCareer();
        if (!IsMe())
        {
            // An income of 100,000 adds 20,000 to a relative's account.
            BankAccount.Money += (long)(Career.AnnualIncome() * SavedShareOfIncome);
            ProgressNotMeLife();
        }
        EndPregnancy();
        BankAccount.ProgressLoan(this);
        DriftAttributes();
        DriftFertility();
        ProgressSicks();
        ProgressAddications();
        RetireOnTime();
        RollOldAge();
        RollSicknesses();
        CheckAvator();
    }

    public void Dead(string reason)
    {
        if (IsDead)
            return;
        // The reason is compared with the translated text for a natural death, so a caller must
        // pass that same L.GetString result to get the peaceful wording.
        if (IsMe())
            HistoryRecord.Append(
                reason == L.GetString("自然死亡")
                    ? L.Format("我闭上了双眼，离开人世，享年{0}岁", Age)
                    : L.Format("我因{0}，离开人世，享年{1}岁", reason, Age)
            );
        Dialog.ShowDeathDialog(this, reason, null, null);
        CheckAvator();
    }

    /// <summary>What poor health adds to an old person's yearly chance of death, in per mille.</summary>
    public static int FrailtyRisk(int health) => Math.Max(0, FrailBelowHealth - health) / 2 * 10;

    private void MoveInCareer()
    {
        var status = Status.Instance();
        if (LifeStatus == LifeStatus.MilitaryService)
            status.AskRaiseMilitaryRank(this);
        else if (LifeStatus == LifeStatus.Employed)
        {
            status.Demote(this);
            if (MT19937.Real2() >= CareerRequestChance)
                return;
            // Reached in half of the years, so a request for money and one for a better job each
            // come in about a quarter of them.
            if (MT19937.Real2() < 0.5)
                status.AskRaiseMoney(this, false);
            else
                status.AskRaiseJob(this, false);
        }
    }

    private void RetireOnTime()
    {
        // Only the exact age matches, so a person who takes a job after it is not retired here.
        if (Age != RetirementAge || LifeStatus is not (LifeStatus.Employed or LifeStatus.MilitaryService))
            return;
        if (Career.HasJob())
        {
            // The notice names the employer, so it is given while the job still exists.
            AnnounceRetirement(Career.CurrentJob!);
            Career.RemoveJob();
        }
        if (IsMe())
            Status.Instance().SwitchLifeStatues(LifeStatus.Retirement);
        else
            LifeStatus = LifeStatus.Retirement;
    }

    private void AnnounceRetirement(JobData job)
    {
        var (title, notice, own, relatives) =
            job.JobType == JobType.Military
                ? ("退役", "你从{0}退役了", "我从{0}退役了", "{0}从{1}退役了")
                : ("退休", "你从{0}退休了", "我从{0}退休了", "{0}从{1}退休了");
        HistoryRecord.Append(IsMe() ? L.Format(own, job.Employer) : L.Format(relatives, LocAppellation, job.Employer));
        if (IsMe())
            Dialog.ShowResultDialog(L.GetString(title), L.Format(notice, job.Employer), Display.AddLast);
    }

    private void RollOldAge()
    {
        if (IsDead || Age <= RetirementAge)
            return;
        // The risk builds up over the years: ten years from age 80 add 50 per mille.
        DeathProbability += Age < 80 ? 1 : 5;
        // An accumulated 20 with health 45 makes 90 per mille, or 9 percent. From OldestAge on,
        // death no longer depends on the draw.
        if (MT19937.Real2() * 1000 < DeathProbability + FrailtyRisk(Health) || Age >= OldestAge)
            Dead(L.GetString("自然死亡"));
    }

    private void RollSicknesses()
    {
        if (IsDead)
            return;
        // Each sickness gets its own percent roll and the search stops at the first hit, which
        // names the cause. One missing from the database cannot kill.
        var fatal = Sicks.Find(entry =>
            FindSick(entry.Name) is { } sick && MT19937.Real2() * 100 < sick.DeadProbability
        );
        if (fatal is not null)
            Dead(fatal.Name);
    }
}
