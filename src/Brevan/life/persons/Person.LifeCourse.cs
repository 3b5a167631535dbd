/*
 * Plays one step of life for a person other than the player. ProgressNotMeLife grows the
 * attributes, then sends those aged 24 to 54 to look for work, love and a child, and the rest
 * through schooling. A pregnancy is only flagged here; EndPregnancy later turns it into a birth or
 * a miscarriage. SupportOldPlayer lets a grown child send the player money.
 */
namespace Brevan;

// The automatic life of everyone but the player.
public sealed partial class Person
{
    private const int FirstSettledAge = 24;
    private const int LastSettledAge = 54;
    private const int LastFertileAge = 50;
    private const double FindLoverChance = 0.2;
    private const double SameGenderChance = 0.0538;
    private const double TryForChildChance = 0.2;
    private const int SupportedFromAge = 61;
    private const int SupportingFromAge = 26;

    public void ProgressNotMeLife()
    {
        GrowUnaided();
        if (Age is >= FirstSettledAge and <= LastSettledAge)
        {
            FindJob(showRecord: true);
            FindLover();
            if (PartnerInTheMood() is { } partner)
            {
                if (partner.Age > LastFertileAge || Age > LastFertileAge)
                    return;
                TryForChild(partner);
            }
        }
        else
            ProgressSchooling();
        SupportOldPlayer();
    }

    /// <summary>One chance of meeting someone, for a person who has nobody.</summary>
    public void FindLover()
    {
        if (m_Lover is not null || MT19937.Real2() >= FindLoverChance)
            return;
        var gender = MT19937.Real2() < SameGenderChance ? Gender : OppositeGender;
        // At 20, a draw of -4 would give 16, which is raised to 18.
        int age = Math.Max(AdultAge, Age + Utility.Random.GetRandom(-5, 5));
        var partner = new Person(gender, age, null, null) { Lover = this };
        partner.MoveInWith(this);
        // Called on this person, whose kinship to the player is known; the partner's is worked out
        // from it.
        SetLover(partner);
        Record(L.GetString("我的{0}{1}与{2}岁的{3}相爱了"), partner.Age, partner.Name);
    }

    /// <summary>What a grown child with those savings sends to an old parent.</summary>
    public static int SupportMoney(long savings) => (int)Math.Clamp(savings * 3f, 1_000f, 100_000f);

    /// <summary>
    /// Children counts the dead too, so two births end the wish for more.
    /// </summary>
    private Person? PartnerInTheMood() =>
        m_Lover is not null
        && MT19937.Real2() < TryForChildChance
        && Children.Count <= 1
        && Lover is { LifeStatus: not (LifeStatus.Prison or LifeStatus.Death) } partner
            ? partner
            : null;

    private void TryForChild(Person partner)
    {
        if (BeingPregnant || partner.BeingPregnant || Gender == partner.Gender || !BothAdults(this, partner))
            return;
        if (partner.IsMe())
            RelationshipPanel.HaveABaby(this, active: false);
        else if (
            !RelationshipMap.IsBrotherOrSister(this)
            && !RelationshipMap.IsBrotherOrSister(partner)
            && MT19937.Real2() < ConceptionChance(this, partner)
        )
        {
            // The genders differ by now, so this picks the woman whichever of the two is taking
            // the step.
            var mother = ByGender(partner, this);
            mother.BeingPregnant = true;
            mother.Record(L.GetString("我的{0}{1}怀孕了"));
        }
    }

    private void SupportOldPlayer()
    {
        // Relationship serves as a percentage held between 20 and 60: a value of 5 still gives a
        // 20 percent chance, and 90 gives only 60.
        if (
            PersonCollection.Instance.Me is not { Age: >= SupportedFromAge }
            || !RelationshipMap.IsChild(this)
            || Age < SupportingFromAge
            || MT19937.Real2() * 100 >= Math.Clamp(Relationship, 20, 60)
        )
            return;
        // Savings of 500 give 1,500, and no savings still give 1,000.
        int amount = SupportMoney(BankAccount.Money);
        UserInfo.Instance.UpdateMoney(amount);
        Dialog.ShowGivingAlimony(this, amount);
    }
}
