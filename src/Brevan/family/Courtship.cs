namespace Brevan;

/// <summary>Whom the player meets, and the odds of winning them.</summary>
public static class Courtship
{
    public const double NobodyMetChance = 0.4;
    private const int OldestDate = 90;

    /// <summary>The gender of a stranger whom the player would look at.</summary>
    public static Gender PreferredGender(Person me) =>
        me.Sexuality switch
        {
            Sexuality.Homosexual => me.Gender,
            Sexuality.Bisexual => Person.RandomGender(),
            _ => me.OppositeGender,
        };

    /// <summary>A new adult, most often within ten years of the player's age.</summary>
    public static Person Meet(Person me, Gender gender)
    {
        int spread = (int)(MT19937.Real2() * 100) switch
        {
            < 50 => 10,
            < 90 => 20,
            _ => 30,
        };
        int age = Utility.Random.GetRandom(me.Age - spread, me.Age + spread);
        return new Person(gender, Math.Clamp(age, Person.AdultAge, OldestDate), null, null);
    }

    /// <summary>The chance in percent that the player's declaration is accepted.</summary>
    public static int AcceptanceChance(Person me, Person candidate)
    {
        int appeal = me.ByGender(
            50 + Bonus(me.RealEstates.Count > 0) + Bonus(me.Looks >= 70),
            60 + Bonus(me.Looks >= 60)
        );
        int years = Bonus(me.Age >= 30) + Bonus(me.Age > 40);
        return appeal + Bonus(me.Cars.Count > 0) + Bonus(candidate.Gender == me.Gender) - years;

        static int Bonus(bool applies) => applies ? 10 : 0;
    }

    /// <summary>Makes the two boyfriend and girlfriend.</summary>
    public static void Begin(Person me, Person person)
    {
        me.SetLover(person);
        person.SetLover(me);
        person.MoveInWith(me);
        person.Appellation = person.ByGender(Appellation.BoyFriend, Appellation.GirlFriend);
        person.Relationship = Utility.Random.GetRandom(20, 50);
        UserInfo.Instance.Lovers++;
        UserInfo.Instance.Sweeters++;
    }
}
