namespace Brevan;

// How the player falls ill, recovers and becomes addicted.
public sealed partial class UserInfo
{
    public void GetSick(Sick sick)
    {
        if (!Me.HasSick(sick.Name))
            Me.GetSick(sick);
    }

    public void Cure(string sickName) => Me.Cure(sickName);

    public void GetAddication(Addiction? addiction) => Me.GetAddication(addiction);

    /// <summary>Adds to this year's chance of the addiction named <paramref name="key"/>, and rolls the total.</summary>
    public void IncreaseAddictionProbability(string key, int value)
    {
        var chances = YearData.AddictionProbabilityDictionary;
        chances[key] = chances.GetValueOrDefault(key) + value;
        if ((int)(MT19937.Real2() * 100) >= chances[key])
            return;
        if (YearData.IsAddication || Database.Find<SickDatabase>() is not { } table)
            return;

        GetAddication(table.GetAddiction(key));
        YearData.IsAddication = true;
    }
}
