/*
 * Checks the words by which the player calls relatives. RelationshipMap is asked directly for the
 * word of a relative's relative and for words that count as equal, and a last test grows a family
 * of four generations to see the words given as people are born and married. The static import
 * makes the bare Me an Appellation here, so the player is reached as game.Me.
 */
using static Brevan.Appellation;

namespace Brevan.Tests;

public sealed class KinshipTests
{
    /// <summary>
    /// A row reads as the relation of that relative, seen from the player: the father's older son
    /// is a Brother, the boyfriend's wife is Me. None is the answer where the map has no word, and
    /// a daughter's line gets the Outer words that a son's doesn't.
    /// </summary>
    [Theory]
    [InlineData(Father, BasicAppellation.OldSon, Brother)]
    [InlineData(Mother, BasicAppellation.YoungDaughter, YoungerSister)]
    [InlineData(Father, BasicAppellation.Husband, Mother)]
    [InlineData(Fiancée, BasicAppellation.OldDaughter, Daughter)]
    [InlineData(BoyFriend, BasicAppellation.Wife, Me)]
    [InlineData(SonInLaw, BasicAppellation.Wife, Daughter)]
    [InlineData(FosterSon, BasicAppellation.YoungSon, Grandson)]
    [InlineData(FosterDaughter, BasicAppellation.YoungSon, OuterGrandson)]
    [InlineData(OuterGranddaughter, BasicAppellation.Husband, GrandsonInLaw)]
    [InlineData(GreatGranddaughter, BasicAppellation.YoungSon, GreatGrandson)]
    [InlineData(GreatGrandson, BasicAppellation.Wife, None)]
    [InlineData(Sister, BasicAppellation.Husband, None)]
    [InlineData(DeadWife, BasicAppellation.YoungSon, None)]
    [InlineData(Me, BasicAppellation.Father, None)]
    public void ARelativesRelativeHasAKinshipWord(Appellation whose, BasicAppellation relation, Appellation expected) =>
        Assert.Equal(expected, RelationshipMap.Instance.GetAppellation(whose, relation));

    [Theory]
    [InlineData(Fiancé, Husband, true)]
    [InlineData(FosterDaughter, Daughter, true)]
    [InlineData(Husband, Fiancée, false)]
    [InlineData(Grandson, OuterGrandson, false)]
    public void SomeWordsNameTheSamePlace(Appellation first, Appellation second, bool same) =>
        Assert.Equal(same, RelationshipMap.Instance.IsEqual(first, second));

    [Fact]
    public void FourGenerationsGetTheirWordsAsTheyAreBorn()
    {
        using var game = HeadlessGame.Start();
        game.Me.Age = 80;
        var daughter = game.Me.GiveChild(Gender.Female, 55);
        var sonInLaw = Marry(daughter);
        var grandson = daughter.GiveChild(Gender.Male, 30);
        var hisWife = Marry(grandson);
        var baby = grandson.GiveChild(Gender.Female, 0);

        Assert.Equal(
            [Daughter, SonInLaw, OuterGrandson, GranddaughterInLaw, GreatGranddaughter, YoungerBrother, Brother],
            new[] { daughter, sonInLaw, grandson, hisWife, baby, Sibling(80), Sibling(81) }.Select(kin =>
                kin.Appellation
            )
        );

        // Siblings are born to the player's mother. At 80, the player's own age, a brother counts
        // as younger; at 81 he is the elder.
        Person Sibling(int age) => game.Me.Mother!.GiveChild(Gender.Male, age);

        static Person Marry(Person person)
        {
            // Lover is set on both sides, but no Appellation is given, so the in-law words must
            // come from the marriage itself.
            person.SetLover(new Person(person.OppositeGender, person.Age, null, null) { Lover = person });
            return person.Lover!;
        }
    }
}
