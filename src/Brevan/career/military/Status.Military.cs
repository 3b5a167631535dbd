/*
 * Keeps a soldier's career in the job record, which holds the rank's id, the branch's name as
 * employer and the salary. Enlist writes it for the player, and AskRaiseMilitaryRank reads it back
 * to find the ladder and move one rung up. Discharge, escape and the player's dismissal go through
 * LeaveJob, which also makes the player unemployed, while a failed desertion leads to prison.
 * Promotion and dismissal serve relatives too, who get a history line but no dialog.
 */
namespace Brevan;

// Joining the army, rising in it and the three ways out.
public sealed partial class Status
{
    public const int YearsBeforeDischarge = 3;
    public const int LowestTransferPosition = 3;
    public const int DesertionEscapePercent = 10;
    public const int DesertionSentence = 3;
    private static readonly Vector2Int s_DesertionMoralCost = new(30, 60);

    /// <summary>The player applies to a branch. A recruit and a transfer alike start at its lowest rank.</summary>
    public void Enlist(Military military)
    {
        if (!new Condition(Me).CheckConditions(military.ConditionMethods, null))
        {
            string refusal = L.Format("我的{0}申请被拒绝", military.Name);
            HistoryRecord.Append(refusal);
            Dialog.ShowResultDialog(L.GetString("可惜"), refusal, Display.AddLast);
            return;
        }
        // The ladder must hold at least one rank, since an empty one throws here.
        var rank = military.MilitaryRanks[0];
        Me.Career.SetJob(JobType.Military, rank.InstanceID, military.Name, rank.Salary);
        HistoryRecord.Append(L.Format("我成功加入了{0} {1}", military.Name, rank.Name));
        SwitchLifeStatues(LifeStatus.MilitaryService);
        Panel.HideAllPanel();
        Dialog.ShowResultDialog(
            L.GetString("军队"),
            L.Format("你成功加入了{0} {1}", military.Name, rank.Name),
            Display.AddLast
        );
    }

    /// <summary>The yearly promotion of a soldier who has served long enough and meets the next rank's condition.</summary>
    public void AskRaiseMilitaryRank(Person person)
    {
        if (person.Career.CurrentJob is not { } record || record.GetValue<MilitaryRank>() is not { } rank)
            return;
        // The branch is found by its name, so the employer must equal Military.Name exactly; the
        // promotion below passes it on unchanged.
        var ladder = Database.GetDatabase<MilitaryDatabase>().GetMilitary(record.Employer)!.MilitaryRanks;
        // On the top rank the index runs past the ladder and ElementAtOrDefault gives null, so
        // nothing happens. The wait is measured on the current record: if the next rank's Years is
        // 2, a Time of 1 is too short and 2 is enough.
        if (
            ladder.ElementAtOrDefault(ladder.IndexOf(rank) + 1) is not { } next
            || record.Time < next.Years
            || !new Condition(person).CheckCondition(next.Condition)
        )
            return;

        person.Career.SetJob(JobType.Military, next.InstanceID, record.Employer, next.Salary);
        if (!person.IsMe())
        {
            // RecordAbout fills {0} and {1} with kinship and name, so the two ranks land in {2}
            // and {3}.
            RecordAbout(person, L.GetString("我的{0}{1}军衔从{2}晋升至{3}"), rank.Name, next.Name);
            return;
        }
        var notice = ArmyNotice(L.GetString("升衔")).Line(L.Format("你的军衔从{0}升到{1}", rank.Name, next.Name));
        HistoryRecord.Append(L.Format("我的军衔从{0}上升到{1}", rank.Name, next.Name));
        // A rise in pay joins the same dialog, so the notice is queued only after this; equal or
        // lower pay goes unmentioned.
        if (next.Salary > rank.Salary)
        {
            notice.Line(L.Format("你的薪水从¥{0}上升到¥{1}", Yuan(rank.Salary), Yuan(next.Salary)));
            HistoryRecord.Append(L.Format("我的薪水从¥{0}上升到¥{1}", Yuan(rank.Salary), Yuan(next.Salary)));
        }
        notice.Queue();
    }

    /// <summary>Discharge, which counts the years served in every branch.</summary>
    public void SureResignMilitary()
    {
        if (Me.Career.TotalTime(JobType.Military) < YearsBeforeDischarge)
        {
            Report(L.GetString("退役"), L.GetString("服役年限不够，申请退役失败"), L.GetString("我申请退役失败了"));
            return;
        }
        Report(L.GetString("退役"), L.GetString("你退役了"), L.GetString("我退役了"));
        LeaveJob();
    }

    /// <summary>Desertion. Whoever gets away is arrested at the next yearly step.</summary>
    public void SureLeaveMilitary()
    {
        var (user, random) = (UserInfo.Instance, Host.Current.Random);
        // Draws 0 to 9 out of 0 to 99 mean escape.
        if (random.Next(100) < DesertionEscapePercent)
        {
            user.isLeaveMilitarySuccess = true;
            Report(DesertionTitle, L.GetString("你逃役成功了"), L.GetString("我逃役了"));
            LeaveJob();
        }
        else
        {
            Report(DesertionTitle, L.GetString("逃役失败，被抓入狱"), L.GetString("我逃役失败了，被抓入狱"));
            Prison.Instance().EnterPrison(DesertionSentence, L.GetString("逃役"));
        }
        // Charged whether or not the escape worked. The upper bound is exclusive, so the loss is
        // 30 to 59.
        user.UpdateMoral(-random.Next(s_DesertionMoralCost.X, s_DesertionMoralCost.Y));
    }

    public void DismissedByTheArmy(Person person)
    {
        // LeaveJob acts on the player alone, so a relative's job is removed directly below.
        if (person.IsMe())
        {
            LeaveJob();
            Report(L.GetString("开除"), L.GetString("你被开除军籍了"), L.GetString("我被开除军籍了"));
            return;
        }
        person.Career.RemoveJob();
        RecordAbout(person, L.GetString("我的{0}{1}被开除军籍了"));
    }

    private static void Report(string title, string notice, string history)
    {
        ArmyNotice(title).Line(notice).Queue();
        HistoryRecord.Append(history);
    }
}
