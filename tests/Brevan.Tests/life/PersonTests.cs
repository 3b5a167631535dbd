/*
 * Covers what a Person works out for itself: the full name, the health limit, inheritance from
 * parents, and a life that suits the age it is created with. The last tests save the player, to
 * check that portrait and family survive a restart and that the saved members keep their names and
 * order. Tests that need the databases start a headless game first, and those with random results
 * create many people so that each outcome has a chance to appear.
 */
namespace Brevan.Tests;

public sealed class PersonTests
{
    /// <summary>
    /// The surname decides: a Latin one is followed by a space, a Chinese one is not, even before a
    /// Latin given name. An empty given name leaves no space behind.
    /// </summary>
    [Theory]
    [InlineData("林", "知夏", "林知夏")]
    [InlineData("Lin", "Zhixia", "Lin Zhixia")]
    [InlineData("Lin", "知夏", "Lin 知夏")]
    [InlineData("林", "Tom", "林Tom")]
    [InlineData("Lin", "", "Lin")]
    public void AFullNameIsJoinedAsItsScriptWants(string surname, string given, string expected) =>
        Assert.Equal(expected, new Person { LastName = surname, FirstName = given }.Name);

    /// <summary>
    /// The cap is 100 at 59, 95 at 60, 85 at 75 and 60 at 100, so 80 + 10 at 75 gives 85. A change
    /// of 0 still applies the cap, and a loss stops at 0.
    /// </summary>
    [Theory]
    [InlineData(59, 95, 10, 100)]
    [InlineData(60, 95, 10, 95)]
    [InlineData(75, 80, 10, 85)]
    [InlineData(100, 90, 0, 60)]
    [InlineData(30, 20, -30, 0)]
    public void HealthStaysUnderTheCapOfTheAge(int age, int health, int change, int expected)
    {
        var person = new Person { Age = age, Health = health };
        person.ModifyHealth(change);
        Assert.Equal(expected, person.Health);
    }

    [Fact]
    public void AChildTakesAfterWhicheverParentsItHas()
    {
        using var game = HeadlessGame.Start();
        var father = new Person(Gender.Male, 30, null, null)
        {
            LastName = "甲",
            Iq = 100,
            Looks = 51,
        };
        var mother = new Person(Gender.Female, 30, null, null)
        {
            LastName = "乙",
            City = "丙",
            Iq = 100,
            Looks = 51,
        };

        var child = (father + mother)!;
        // The operator accepts a missing father; surname and city then come from the mother.
        var hers = (null + mother)!;

        // Parents who both have 100 and 51 give 80 and 40, which agrees with four fifths rounded
        // down (51 × 0.8 = 40.8).
        Assert.Equal(("甲", 80, 40, 0), (child.LastName, child.Iq, child.Looks, child.Age));
        Assert.Equal(("乙", "丙", null), (hers.LastName, hers.City, hers.Father));
        Assert.Equal([child], father.Children);
        // Adding parents also enters the child in their lists. The mother has both children, the
        // father one.
        Assert.Equal(2, mother.Children.Count);
    }

    [Fact]
    public void ANewPersonHasTheLifeOfTheirAge()
    {
        using var game = HeadlessGame.Start();
        Person Aged(int age) => new(Gender.Female, age, null, null);

        Assert.Equal(LifeStatus.Infant, Aged(5).LifeStatus);
        Assert.EndsWith("小学", Aged(6).Occupation);
        Assert.EndsWith("中学", Aged(12).Occupation);
        Assert.Equal(LifeStatus.Retirement, Aged(60).LifeStatus);
        var adults = Enumerable.Range(0, 300).Select(_ => Aged(Person.AnyAdultAge)).ToList();
        Assert.All(adults, adult => Assert.InRange(adult.Age, 18, 70));
        // Unemployment may or may not turn up among 300 people, so it is left out. The other four
        // must all appear, and any further status fails the test.
        Assert.Equal(
            [LifeStatus.Student, LifeStatus.Employed, LifeStatus.MilitaryService, LifeStatus.Retirement],
            adults.Select(adult => adult.LifeStatus).Distinct().Except([LifeStatus.Unemployed]).Order()
        );

        // With no companies to hire from, a person of 40 must still get an adult's status.
        Database.GetDatabase<CompanyDatabase>().Companys.Clear();
        var jobless = Enumerable.Range(0, 20).Select(_ => Aged(40).LifeStatus).ToList();
        Assert.Contains(LifeStatus.Unemployed, jobless);
        Assert.DoesNotContain(LifeStatus.Infant, jobless);
    }

    [Fact]
    public void ANewAdultHoldsOnlyAJobOrRankThatTheirYearsCouldHaveEarned()
    {
        using var game = HeadlessGame.Start();
        // Select is lazy: each person is created as the loop reaches them, and going through the
        // sequence again would create different people.
        var adults = Enumerable.Range(0, 600).Select(_ => new Person(Gender.Male, Person.AnyAdultAge, null, null));
        var (civilians, soldiers) = (0, 0);
        foreach (var adult in adults)
        {
            var years = adult.Age - Person.AdultAge;
            if (adult.Career.GetCurrentJob<Job>() is { } job)
            {
                civilians++;
                // A job that asks for a major leaves five years fewer to gain experience: someone
                // 12 years past adulthood can have at most 7.
                Assert.InRange(job.ExperienceRequirement, 0, string.IsNullOrEmpty(job.Major) ? years : years - 5);
            }
            else if (adult.Career.GetCurrentJob<MilitaryRank>() is { } rank)
            {
                soldiers++;
                var branch = Database.GetDatabase<MilitaryDatabase>().GetMilitary(adult.Career.CurrentJob!.Employer)!;
                // Adds the years of the ranks after the first, up to the one held. Position 3
                // counts the second and third ranks.
                Assert.InRange(branch.MilitaryRanks.Take(rank.Position).Skip(1).Sum(each => each.Years), 0, years);
            }
        }
        // Makes sure that enough of both kinds were met for the checks in the loop to mean
        // something.
        Assert.True(civilians > 200 && soldiers > 10, $"{civilians} civilians and {soldiers} soldiers");
    }

    [Fact]
    public void APortraitAgesWithItsOwnerAndIsFoundAgainAfterARestart()
    {
        using var game = HeadlessGame.Start();
        var race = game.Me.Avatar!.Race;
        game.GrowTo(1);
        Assert.Equal(AgeStage.Infant, game.Me.Avatar.AgeStage);
        game.GrowTo(2);
        Assert.Equal((AgeStage.Teenager, race), (game.Me.Avatar.AgeStage, game.Me.Avatar.Race));
        var (picture, mother) = (game.Me.Avatar.Sprite, game.Me.Mother!.Name);

        game.Restart();

        // Two missing pictures would compare as equal, so the picture must first be known to
        // exist.
        Assert.NotNull(picture);
        Assert.Equal((picture, mother), (game.Me.Avatar!.Sprite, game.Me.Mother!.Name));
        Assert.Contains(game.Me, game.Me.Mother.Children);
        Assert.Equal(21511, Avatar.PackId(Gender.Female, AgeStage.YoungPeople, Race.Yellow, 7));
        Assert.Distinct(AvatarDatabase.Catalogue!.Avatars.Select(avatar => avatar.InstanceID));
    }

    [Fact]
    public void APersonIsSavedWithExactlyTheseMembersInThisOrder()
    {
        using var game = HeadlessGame.Start();
        using var saved = System.Text.Json.JsonDocument.Parse(Serialize.SerializeObject(game.Me));

        // The names are compared as one string, so adding, renaming, removing or moving a saved
        // member of Person fails here.
        Assert.Equal(
            "EconomicLevel Name Location Occupation Avatar InstanceID LastName FirstName Gender Sexuality Age Country "
                + "City Career University OtherSchoolName Major LifeStatus Eq Happiness Health Looks Moral Iq "
                + "Relationship Generosity HavingStudiedAtTheUniversity Score m_Father m_Mother m_Lover m_Sons "
                + "m_Daughters Friends WhetherAccompanied Sicks Addictions Cars RealEstates Yachts Aircraft Pets "
                + "Appellation PregnancyProbability DeathProbability BeingPregnant BankAccount",
            string.Join(' ', saved.RootElement.EnumerateObject().Select(member => member.Name))
        );
    }
}
