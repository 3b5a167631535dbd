/*
 * Keeps a person's sicknesses and addictions as names, with the details looked up in SickDatabase
 * when needed. GetSick and GetAddication add entries and announce them; the two yearly Progress
 * methods run the effects through Suffer, and ProgressSicks also counts each illness down until
 * Cure removes it. Dialogs are for the player, while relatives get a history line.
 */
namespace Brevan;

public sealed partial class Person
{
    public bool HasSick(string sick) => Sicks.Exists(entry => entry.Name == sick);

    public bool HasAddiction(string addiction) => Addictions.Contains(addiction);

    /// <param name="sick">Null for a rare disease that no doctor can name; it leaves no trace but a scare.</param>
    public void GetSick(Sick? sick)
    {
        string name = sick?.Name ?? L.GetString("罕见的未知疾病");
        // The illness time is copied into the person's own entry, which ProgressSicks counts down.
        if (sick is not null)
            Sicks.Add(new SickData(sick.Name, sick.IllnessTime));
        HistoryRecord.Append(IsMe() ? L.Format("我得了{0}", name) : L.Format("{0}得了{1}", LocAppellation, name));
        if (!IsMe())
            return;
        if (sick is null)
        {
            Dialog.ShowResultDialog(
                name.Capitalised(),
                L.GetString("你得了一种罕见的未知疾病，需要去医院看看"),
                Display.AddLast
            );
            return;
        }
        UserInfo.Instance.SickCount++;
        UserInfo.Instance.HaveHadASeriousIllness = true;
        Dialog.ShowGetSickDialog(sick, Display.AddLast);
    }

    /// <summary>The player's own history line is the caller's to write.</summary>
    public void Cure(string sickName)
    {
        // The entry goes before the cure results run, so they already find the person without it.
        Sicks.RemoveAll(entry => entry.Name == sickName);
        if (!IsMe())
        {
            HistoryRecord.Append(L.Format("{0}的{1}已经痊愈了", LocAppellation, sickName));
            return;
        }
        foreach (var result in FindSick(sickName)?.CureResults ?? [])
            result.Run();
    }

    public void GetAddication(Addiction? addiction)
    {
        if (addiction is null)
            return;
        Addictions.Add(addiction.Name);
        if (IsMe())
        {
            HistoryRecord.Append(L.Format("我染上了{0}", addiction.Name));
            Dialog.ShowGetAddicationDialog(addiction, Display.AddLast);
        }
        else
            HistoryRecord.Append(L.Format("我的{0}染上了{1}", LocAppellation, addiction.Name));
    }

    public void ProgressSicks()
    {
        // An effect may bring on or cure a sickness, so the walk is over a copy.
        foreach (var entry in Enumerable.Reverse(Sicks).ToList())
        {
            // An effect of an earlier entry may have removed this one, and it must then not act
            // again.
            if (!Sicks.Contains(entry))
                continue;
            Suffer(FindSick(entry.Name)?.PathologicalResponses);
            if (IsDead)
                return;
            // Checked again because the entry's own effects may have cured it. An illness time of
            // 3 lasts three passes and is cured at the end of the third.
            if (Sicks.Contains(entry) && --entry.IllnessTime <= 0)
                Cure(entry.Name);
        }
    }

    public void ProgressAddications()
    {
        // The filter is lazy: it tests a name against the live list just before its turn, so an
        // addiction dropped by an earlier effect is skipped.
        foreach (string name in Addictions.ToList().Where(HasAddiction))
            Suffer(Database.Find<SickDatabase>()?.GetAddiction(name)?.PathologicalResponses);
    }

    private static Sick? FindSick(string name) => Database.Find<SickDatabase>()?.GetSick(name);

    private void Suffer(List<PathologicalResponse>? effects)
    {
        // Death is checked before each effect, so one that kills stops those after it. A null list
        // counts as empty.
        foreach (var effect in (effects ?? []).TakeWhile(_ => !IsDead))
            effect.Run();
    }
}
