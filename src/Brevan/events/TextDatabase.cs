namespace Brevan;

/// <summary>Pools of wordings that screens draw from at random. The texts are used as stored.</summary>
public sealed class TextDatabase
{
    public List<string> Clubs = [];
    public List<string> Movies = [];
    public List<string> WayOfPregnant = [];
    public List<WayOfAccompany> WayOfAccompanys = [];
    public List<string> HookUpDesc = [];
    public List<string> HookUpFailedDesc = [];
    public List<string> FindJobSuccess = [];
    public List<string> FindJobFailure = [];
    public List<string> SweepingTheGrave = [];
    public List<string> PetSweepingTheGrave = [];

    // Uncalled: the family screen's keeping-company action would draw its wording here.
    public WayOfAccompany RandomWayOfAccompany() => WayOfAccompanys.Pick();

    /// <summary>{0} is the other person's name.</summary>
    public string RandomHookUpDesc() => HookUpDesc.Pick();

    public string RandomHookUpFailedDesc() => HookUpFailedDesc.Pick();

    /// <summary>{0} is the employer and {1} the job.</summary>
    public string RandomFindJobSuccess() => FindJobSuccess.Pick();

    /// <summary>{0} is the employer.</summary>
    public string RandomFindJobFailure() => FindJobFailure.Pick();

    /// <summary>{0} is the kinship word and {1} the name.</summary>
    public string RandomSweepingTheGrave() => SweepingTheGrave.Pick();

    /// <summary>{0} is the species and {1} the nickname.</summary>
    public string RandomPetSweepingTheGrave() => PetSweepingTheGrave.Pick();
}
