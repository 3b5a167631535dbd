/*
 * Checks the conditions that decide whether a story applies, by putting a life into a known state
 * and asking which tests hold. Most tests write conditions in the notation of the stories and pass
 * them to Holds or Expect, while a few build ConditionMethod objects to reach nulls and malformed
 * arguments. The life comes from StoryTest, and many tests change it step by step, so an Expect
 * depends on all the changes above it.
 */
namespace Brevan.Tests;

public sealed class ConditionTests : StoryTest
{
    /// <summary>
    /// The probes 9, 10, 17, 18 and 19 lie on and beside the bounds. "outside 10..18" includes its
    /// bounds too, so 10 and 18 satisfy both it and "10..18".
    /// </summary>
    [Theory]
    [InlineData("18..", "18 19")]
    [InlineData("..10", "9 10")]
    [InlineData("17", "17")]
    [InlineData("10..18", "10 17 18")]
    [InlineData("outside 10..18", "9 10 18 19")]
    [InlineData("-1_000..9", "9")]
    public void EveryComparisonIncludesItsBounds(string comparison, string holding) =>
        Assert.Equal(
            holding,
            string.Join(
                ' ',
                ((int[])[9, 10, 17, 18, 19]).Where(value =>
                    Condition.CalcExpression(value, ExpressionReader.Parse(comparison)!)
                )
            )
        );

    [Fact]
    public void AListStopsAtItsFirstFailureAndAnUnknownNameFailsWhileAnEmptyOneHolds()
    {
        var player = new Condition(Me);
        // This condition carries plain text where a parsed comparison is needed, so asking it
        // throws, as the last line shows. That makes it a tripwire: the list that begins with
        // isEmployed can return false only if it stopped before reaching it.
        ConditionMethod broken = new(nameof(Condition.IsAge), ["not a comparison"]);
        Assert.True(player.CheckConditions([new(), new("")]));
        Assert.False(player.CheckConditions([new("isEmployed"), broken]));
        // CheckCondition is a real method of Condition but not a word of the vocabulary, so naming
        // it must fail and not call it.
        Assert.False(player.CheckCondition(new(nameof(Condition.CheckCondition), [null])));
        Assert.Throws<ArgumentException>(() => player.CheckCondition(broken));
    }

    [Fact]
    public void OneStoredTestIsAskedOfWhicheverChildTheCallerBrings()
    {
        // The null in the first place is filled with whatever the caller passes, so one stored
        // condition serves different children. Age 5 falls within ..9 and 15 does not; null and a
        // text are no person, and give false and not an exception.
        List<ConditionMethod> underTen = [new(nameof(Condition.ChildAge), [null, ExpressionReader.Parse("..9")])];
        object?[] callers =
        [
            new Person(Gender.Male, 5, null, null),
            new Person(Gender.Male, 15, null, null),
            null,
            "text",
        ];
        Assert.Equal(
            [true, false, false, false],
            callers.Select(data => new Condition(Me).CheckConditions(underTen, data))
        );
    }

    [Fact]
    public void AnotherPersonHasTheirOwnAgeButThePlayersMoneyAndNoneBeforeThereIsAPlayer()
    {
        var other = new Person(Gender.Female, 70, null, null);
        Player.UpdateMoney(5_000_000_000);
        // The age is the other person's, 70, while the money is the player's. The sum must be held
        // as a long: cut to 32 bits, 5,000,000,000 would become 705,032,704 and miss the bound.
        Assert.True(Holds("AgeAndMoney: [70, 2_000_000_000..]", of: other));

        // With no player left, a question about the player fails whichever answer it asks for, as
        // the pair IsLigation True and False shows.
        PersonCollection.Instance.Reset();
        string[] ofThePlayer =
        [
            "IsMoney: ..0",
            "IsLigation: True",
            "IsLigation: False",
            "HaveHadASeriousIllness: True",
        ];
        Assert.All(ofThePlayer, test => Assert.False(Holds(test, of: other)));
    }

    [Fact]
    public void APartnerWhoHasDiedIsNeitherPresentNorAbsent()
    {
        // Without a partner even the widest comparisons fail, since there is no age or salary to
        // compare, yet IsLoverAHeterosexual holds.
        Expect("HasLover: False, IsLoverAHeterosexual", "LoversAge: 0..", "LoverSalary: ..0");
        var partner = GivePartner(Appellation.Fiancée, age: 33);
        Expect("HasLover: True, RelationShipJudge: Wedding", "RelationShipJudge: Married", "RelationShipJudge: Friend");
        partner.LifeStatus = LifeStatus.Death;
        // After the death HasLover fails for True and for False alike, so neither can stand for
        // the other's opposite. The partner's age can still be asked.
        Expect("LoversAge: 33", "HasLover: True", "HasLover: False", "RelationShipJudge: Wedding");
    }

    [Theory]
    [InlineData(Sexuality.Heterosexual, false, true)]
    [InlineData(Sexuality.Homosexual, true, false)]
    [InlineData(Sexuality.Bisexual, true, true)]
    public void WhomAManDatesFollowsHisOrientation(Sexuality sexuality, bool men, bool women)
    {
        (Me.Gender, Me.Sexuality) = (Gender.Male, sexuality);
        Assert.Equal((men, women), (Holds("DatingGender: Male"), Holds("DatingGender: Female")));
    }

    [Fact]
    public void ADeadParentStillCountsForClosenessButNotForMoney()
    {
        (Me.Father!.BankAccount.Money, Me.Father.Relationship) = (1000, 90);
        (Me.Mother!.BankAccount.Money, Me.Mother.Relationship) = (10, 10);
        // The father has 1000 and the mother 10, so Parent reaches 500 while Mother alone does
        // not.
        Expect(
            "IsParentStillAlive: Parent, IsParentEconomicLevel: [Parent, 500..]",
            "IsParentEconomicLevel: [Mother, 500..]"
        );
        Me.Father.LifeStatus = LifeStatus.Death;
        // Closeness takes either parent, dead or alive: the father's 90 meets 80.. and the
        // mother's 10 meets ..20. For being alive or dead, Parent means both, so with one of each
        // neither holds. Only the mother's 10 is left to count as money.
        Expect(
            "IsParentPassedAway: Father, IsParentStillAlive: Mother, IsParentRelationship: 80.., IsParentRelationship: ..20",
            "IsParentStillAlive: Parent",
            "IsParentPassedAway: Parent",
            "IsParentEconomicLevel: [Parent, 500..]"
        );
    }

    [Fact]
    public void AnySicknessEndsNeverHavingBeenIllButOnlyAGraveOneIsSerious()
    {
        // HaveHadASeriousIllness holds with True for someone who has not been ill, so its argument
        // reads the opposite way to its name.
        Expect("HaveHadASeriousIllness: True, NoSicksNoAddictions, HasntSick: cold");
        Run("GetSick: [depression, 100]");
        // Depression is enough to turn that answer to False, but it does not count as a serious
        // illness.
        Expect(
            "HaveHadASeriousIllness: False, HasSick: depression, SufferingFromSeriousIllness: False",
            "HasSick: cold"
        );
        Run("GetSick: [lung-cancer, 100], IncreaseAddictionProbability: [smoking, 100]");
        Expect("SufferingFromSeriousIllness: True, AgeAddication: [30, smoking]", "HasAdditation: gaming");
    }

    [Fact]
    public void JobsAreNamedByLadderOrRungAndRanksCompareBySeniority()
    {
        // Content ids are looked up by type and key, so the caller has to say whether it wants a
        // job or a military rank.
        int Id<T>(string key) => HeadlessGame.Content.IdOf(typeof(T), key)!.Id;
        Me.Career.SetJob(JobType.Normal, Id<Job>("stallholder"), "", 1);
        // IsJob accepts the ladder or the rung, and one match in a list is enough. A civilian
        // fails a rank comparison, whichever way it points.
        Expect(
            "IsJob: street-food, IsJob: [teaching, stallholder], JobTime: 0, IsMilitary: False",
            "IsJob: [street-vendor, teaching]",
            "MilitaryRankEligible: [army-private, MoreThan]"
        );

        Me.Career.SetJob(JobType.Military, Id<MilitaryRank>("navy-petty-officer"), "海军", 1);
        // A petty officer ranks below an ensign, so LessThan holds and MoreThan does not.
        Expect(
            "CurrentRank: navy-petty-officer, BelongsToSomeoneMilitary: [army, navy], MilitaryRankEligible: [navy-ensign, LessThan]",
            "CurrentMilitary: army",
            "MilitaryRankEligible: [navy-ensign, MoreThan]",
            "MilitaryRankEligible: [navy-petty-officer, Inside]"
        );
    }

    [Fact]
    public void ADeadPetCountsForItsKindButNotAsHavingAPet()
    {
        Run("GiveAPet: [pony, 3..3, Female]");
        Expect(
            "HavePet: True, HaveSpecificPetType: [horse, True]",
            "HasHorseCanParticipateInEquestrianCompetition",
            "HaveSpecificPetType: [cat, True]"
        );
        // The flag leaves the pony in the list of pets, which is why it still counts as a pony the
        // player has had.
        Me.Pets[0].Scrapped = true;
        Expect("HavePet: False, HaveSpecificPet: [pony, True]");
    }

    [Fact]
    public void HavingBeenEverywhereNeedsEveryDestinationWhateverTheArgument()
    {
        var drives = Database.GetDatabase<VacationDatabase>().SelfDrivingTour.Destinations;
        // All destinations but the first are visited, so a single gap is tested.
        Player.WhereIHaveBeen.AddRange(drives.Skip(1).Select(place => place.Name));
        Assert.False(Holds("VisitedAllPlacesInDomestic: False"));
        Player.WhereIHaveBeen.Add(drives[0].Name);
        // Once the list is complete True and False both hold, and before that False failed: the
        // argument makes no difference.
        Expect(
            "VisitedAllPlacesInDomestic: True, VisitedAllPlacesInDomestic: False",
            "VisitedAllPlacesInForeignCountries: True"
        );
    }

    /// <summary>
    /// The first text may join several tests, which must all hold. Those that must fail are given
    /// one by one, because a joined text would fail with its first and hide the rest.
    /// </summary>
    private void Expect(string holding, params string[] failing)
    {
        Assert.True(Holds(holding), holding);
        Assert.All(failing, test => Assert.False(Holds(test)));
    }
}
