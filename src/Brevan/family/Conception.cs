namespace Brevan;

/// <summary>A couple trying for a child, and the decision that a pregnancy asks for.</summary>
public static class Conception
{
    /// <summary>What keeping the child adds to the partner's relationship, and what ending it takes away.</summary>
    public const int KeepingGain = 20;
    public const int EndingLoss = 30;

    /// <summary>Rolls one try of a couple of a man and a woman against <see cref="Person.ConceptionChance"/>.</summary>
    public static bool DrawConceived(Person partner, Person me) =>
        MT19937.Real2() < Person.ConceptionChance(partner, me);

    /// <summary>Rolls whether the partner agrees to try, the closer the likelier.</summary>
    public static bool DrawWilling(Person partner) => MT19937.Real2() * 100 < partner.Relationship;

    /// <summary>Keeps or ends the pregnancy; the partner of the one who carries it is moved either way.</summary>
    public static void Decide(Person me, Person mother, bool keep)
    {
        mother.BeingPregnant = keep;
        (mother.IsMe() ? me.Lover : mother)?.ModifyRelationship(keep ? KeepingGain : -EndingLoss);
    }
}
