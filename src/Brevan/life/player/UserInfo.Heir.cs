/*
 * Hands the game from a dead player to an heir. ContinueAs clears the old kinship labels, makes
 * the heir the player, restores the school counters and relabels the family, then writes the
 * obituary, refreshes the screens and backs up. Become must come before the later steps, because
 * they read Me.
 */
namespace Brevan;

// Going on as a child or grandchild of the player who died.
public sealed partial class UserInfo
{
    private const int UniversityEntryAge = 18;

    public void ContinueAs(Person beforePerson, Person person)
    {
        // Labels are wiped first, so whoever RelabelFamily does not reach keeps none.
        PersonCollection.Instance.ResetAppellation();
        BeginLife(inherited: true);
        Become(person);
        ResumeStudies();
        PlayerChanges.Raise(PlayerChange.Life);
        CreateStockMarket();
        RelabelFamily();

        HistoryRecord.AppendTitle(L.Format("年龄：{0}岁", Me.Age));
        // Follows RelabelFamily because a dead parent is named by the new label.
        HistoryRecord.Append(Obituary(beforePerson));
        UpdateAllProperty();
        GameCanvas.Instance().Backup();
    }

    private void ResumeStudies()
    {
        // Counting starts again at 15: age 10 gives 4 and age 16 gives 2. Other ages keep the
        // present value.
        ReadYears = Me.Age switch
        {
            >= 7 and <= 14 => Me.Age - 6,
            >= 15 and <= 17 => Me.Age - 14,
            _ => ReadYears,
        };
        if (Me.LifeStatus != LifeStatus.Student || MyUniversity() is not { } university)
            return;

        isStartUniversity = true;
        years = university.Years;
        // A student of 20 counts as having 2 years behind them.
        AlreadyUniversityyear = Me.Age - UniversityEntryAge;
        UniversityName = university.Name;
        // The driving licence is kept among the majors and must not be taken for one.
        Majorname = Me.Major.LastOrDefault(major => major != DrivingLicence) ?? "";
    }

    /// <summary>Linking a relative again names it from the heir's side; the rest are dropped next year.</summary>
    private void RelabelFamily()
    {
        RelabelParent(Me.Father, Appellation.Father);
        RelabelParent(Me.Mother, Appellation.Mother);
        if (Me.Lover is { } lover)
        {
            Me.SetLover(lover);
            lover.Relationship = Utility.Random.GetRandom(FullRelationship);
        }
        foreach (var child in Me.Children)
        {
            Me.AddChild(child);
            child.SetLover(child.Lover);
            foreach (var grandchild in child.Children)
                child.AddChild(grandchild);
        }
    }

    private void RelabelParent(Person? parent, Appellation appellation)
    {
        if (parent is null)
            return;
        parent.Appellation = appellation;
        // The heir is left out so that relinking cannot replace the label Me.
        foreach (var sibling in parent.Children.Where(child => child != Me))
            parent.AddChild(sibling);
    }

    private string Obituary(Person deceased)
    {
        var name = deceased.Name;
        if (deceased.Children.Contains(Me))
            return L.Format("我的{0}{1}去世了", deceased.LocAppellation, name);
        // Anyone but a parent is taken for a grandparent, whom RelabelFamily gives no label, so
        // the word is chosen by gender.
        return deceased.Gender == Gender.Male
            ? L.Format("我的爷爷{0}去世了", name)
            : L.Format("我的奶奶{0}去世了", name);
    }
}
