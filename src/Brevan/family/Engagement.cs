namespace Brevan;

/// <summary>A proposal and its calling off: the odds, the mood and where the couple stand after.</summary>
public static class Engagement
{
    /// <summary>The chance in percent that a proposal is accepted.</summary>
    public const int ProposalChance = 41;

    /// <summary>Where a couple stand after the engagement is called off.</summary>
    public const int CalledOffRelationship = 50;

    /// <summary>Rolls the answer to a proposal; true for yes.</summary>
    public static bool DrawAcceptance() => MT19937.Real2() * 100 < ProposalChance;

    /// <summary>A yes cheers the player and makes a fiancé or fiancée of the partner, as close as can be.</summary>
    public static void Accept(UserInfo player, Person partner)
    {
        player.UpdateHappiness(MoodSwing());
        partner.Appellation = partner.ByGender(Appellation.Fiancé, Appellation.Fiancée);
        partner.Relationship = Person.MaxAttribute;
    }

    public static void Refuse(UserInfo player) => player.UpdateHappiness(-MoodSwing());

    /// <summary>Makes a boyfriend or girlfriend of the partner, whatever the stage, and saddens the player.</summary>
    public static void CallOff(UserInfo player, Person partner)
    {
        player.UpdateHappiness(-MoodSwing());
        partner.Appellation = partner.ByGender(Appellation.BoyFriend, Appellation.GirlFriend);
        partner.Relationship = CalledOffRelationship;
    }

    /// <summary>A whole number from 0 to 9.</summary>
    private static int MoodSwing() => (int)(MT19937.Real2() * 10);
}
