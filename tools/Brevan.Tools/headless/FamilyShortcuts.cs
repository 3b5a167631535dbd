namespace Brevan.Tools;

/// <summary>Gives the player a family without the years and the luck that it takes, and finds its members on screen.</summary>
public static class FamilyShortcuts
{
    /// <summary>A partner of the player's age, whose gender follows from the kinship word.</summary>
    public static Person GivePartner(this HeadlessGame game, Appellation stage)
    {
        var gender = RelationshipMap.GetRelationship(stage) == Appellation.Wife ? Gender.Female : Gender.Male;
        var partner = new Person(gender, game.Me.Age, null, null);
        game.Me.SetLover(partner);
        partner.SetLover(game.Me);
        (partner.Appellation, partner.Relationship) = (stage, 70);
        return partner;
    }

    public static Person GiveChild(this Person parent, Gender gender, int age) =>
        new(gender, age, parent.ByGender(parent, parent.Lover), parent.ByGender(parent.Lover, parent))
        {
            Relationship = 80,
        };

    /// <summary>Goes from the main screen to a relative's dialog, and presses these buttons one after another.</summary>
    public static void Visit(this HeadlessGame game, Person relative, params string[] buttons)
    {
        if (!Panel.Of<RelationshipPanel>().IsOpen)
            game.Press("关系");
        game.Press(RelativeRow.RowName(relative));
        foreach (var button in buttons)
            game.Press(button);
    }
}
