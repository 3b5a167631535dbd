/*
 * Runs single years of life in a headless game and checks what they do to the player, relatives,
 * pets and sicknesses. Some tests advance the whole family through Registry.NextYear, others one
 * person through NextYear, and the rest one step of a year such as ProgressNotMeLife,
 * ProgressSicks or AssetNextYear. People, the registry and the databases are reached through
 * static access, so a test first edits the shared data it depends on and then takes the step.
 * Probabilities are pushed to extremes, or steps repeated, so that chance does not decide the
 * outcome.
 */
namespace Brevan.Tests;

public sealed class PersonYearTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so this initializer starts a new
    /// game every time and Dispose ends it.
    /// </summary>
    private readonly HeadlessGame m_Game = HeadlessGame.Start();

    private Person Me => m_Game.Me;
    private static PersonCollection Registry => PersonCollection.Instance;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void StrangersAreForgottenAndRelativesAge()
    {
        // With no parents given, the stranger is unrelated to the player. The mother's age is read
        // now because the year changes it.
        var (stranger, motherAge) = (new Person(Gender.Male, 30, null, null), Me.Mother!.Age);

        Registry.NextYear();

        Assert.Null(Registry.FindPerson(stranger.InstanceID));
        // The stranger is still 30, so forgetting comes before ageing. The player starts at 0 and
        // reaches 1.
        Assert.Equal((1, motherAge + 1, 30), (Me.Age, Me.Mother.Age, stranger.Age));
    }

    /// <summary>
    /// Full health and a death probability of -1000 rule out a death by chance, leaving age 135 as
    /// the cause. The mother's unchanged age shows that the year stops at the player's death.
    /// </summary>
    [Fact]
    public void NobodyOutlives135AndNobodyElseAgesInTheYearThePlayerDies()
    {
        (Me.Age, Me.Health, Me.DeathProbability) = (135, 100, -1000);
        var motherAge = Me.Mother!.Age;

        Registry.NextYear();

        Assert.Equal((true, AgeStage.Dead, motherAge), (Me.IsDead, Me.Avatar!.AgeStage, Me.Mother.Age));
    }

    [Fact]
    public void TheDeadDoNotDieAgain()
    {
        var father = Me.Father!;
        father.Dead("意外");
        // The money is put in after the first death, so a second inheritance would show up in the
        // player's or the mother's account.
        father.BankAccount.Money = 1_000_000;
        var before = (Me.BankAccount.Money, Me.Mother!.BankAccount.Money, Dialog.Queued.Count(), father.Age);

        father.Dead("意外");
        father.NextYear();

        Assert.Equal(before, (Me.BankAccount.Money, Me.Mother.BankAccount.Money, Dialog.Queued.Count(), father.Age));
    }

    [Fact]
    public void ThePlayersNewbornIsNamedByThePlayerAndIsNotAgedInItsFirstStep()
    {
        (Me.Gender, Me.Age) = (Gender.Female, 25);
        var husband = m_Game.GivePartner(Appellation.Husband);
        // A year may pass without a birth, so the pregnancy is set again each time round. The loop
        // ends right after the birth, which leaves the birth dialog open for the check below.
        while (Me.Children.Count == 0)
        {
            Dialog.CloseAll();
            Me.BeingPregnant = true;
            Registry.NextYear();
        }
        m_Game.Settle();

        var child = Assert.Single(Me.Children);
        // Age 0 shows that a child added while the registry walks through its people is not aged
        // in that same walk.
        Assert.Equal((0, 100, husband, 1), (child.Age, child.Relationship, child.Father, m_Game.Player.Childrens));
        Assert.True(RelationshipMap.IsChild(child));
        Assert.True(m_Game.Shows("出生啦！"));
        Assert.False(Me.BeingPregnant);
    }

    [Fact]
    public void ASicknessWhoseEffectCuresAnotherDoesNotUpsetTheWalk()
    {
        var sicks = Database.GetDatabase<SickDatabase>().Sicks;
        // Registers a sickness and gives it to the player for two years. The ID is the count
        // before adding, so it equals the index in the list.
        Sick Add(string name, params PathologicalResponse[] effects)
        {
            sicks.Add(
                new Sick
                {
                    Name = name,
                    InstanceID = sicks.Count,
                    IllnessTime = 2,
                    PathologicalResponses = [.. effects],
                }
            );
            Me.Sicks.Add(new SickData(name, 2));
            return sicks[^1];
        }
        var cured = Add("甲", new PathologicalResponse(nameof(Influence.InfluenceMoney), [-1000]));
        // The second sickness cures the first with a chance of 100, which removes an entry from
        // the list that is being walked.
        Add("乙", new PathologicalResponse(nameof(Influence.CureSick), [new SickPara(cured.InstanceID), 100]));
        var money = m_Game.Player.Money;

        Me.ProgressSicks();
        // Unchanged money shows that the first sickness was gone before it could take its 1000.
        // The second has gone from 2 years to 1, and the next step takes it to 0 and removes it.
        Assert.Equal(("乙", 1, money), (Assert.Single(Me.Sicks).Name, Me.Sicks[0].IllnessTime, m_Game.Player.Money));

        Me.ProgressSicks();
        Assert.Empty(Me.Sicks);
    }

    /// <summary>
    /// At 0 the player must get through the whole year, at 100 the sickness must kill at once. The
    /// sickness and the player's case of it are matched by the name alone.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void ASicknessKillsByItsOwnOdds(int deadProbability, bool dies)
    {
        Database.GetDatabase<SickDatabase>().Sicks.Add(new Sick { Name = "甲", DeadProbability = deadProbability });
        Me.Sicks.Add(new SickData("甲", 5));

        Me.NextYear();

        Assert.Equal(dies, Me.IsDead);
    }

    [Fact]
    public void AWorkerRetiresAtSixty()
    {
        var father = Me.Father!;
        father.Age = 59;
        father.Career.RemoveJob();
        var company = Database.GetDatabase<CompanyDatabase>().Companys[0];
        // Without dismissal conditions the father cannot lose the job for another reason, so its
        // loss at 60 comes from retirement.
        company.Jobs.ForEach(job => job.DismissConditions.Clear());
        father.Career.SetJob(JobType.Normal, company.Jobs[0].InstanceID, company.RandomCompany(), 50_000);
        (father.LifeStatus, father.BankAccount.Money) = (LifeStatus.Employed, 0);

        father.NextYear();

        Assert.Equal((LifeStatus.Retirement, false), (father.LifeStatus, father.Career.HasJob()));
        // The account starts at 0, so this is a lower bound on what the year brought in, not an
        // exact sum.
        Assert.True(father.BankAccount.Money >= 10_000);
    }

    [Fact]
    public void ARelativeEntersTheBestUniversityThatTheScoreAllows()
    {
        var sister = Me.Mother!.GiveChild(Gender.Female, 17);
        (sister.Age, sister.Iq, sister.Eq) = (18, 80, 30);

        sister.ProgressNotMeLife();

        var universities = Database.GetDatabase<UniversityDatabase>();
        Assert.Equal(78, Person.ExamScore(80, 30));
        // Required scores are compared instead of universities, because several may ask for the
        // same score. The expectation uses the sister's own Score, not the 78 worked out above.
        Assert.Equal(
            universities.Universities.Select(each => each.RequiredScore).Where(score => score <= sister.Score).Max(),
            universities.GetUniversity(sister.University)!.RequiredScore
        );
        Assert.Single(sister.Major);
    }

    [Fact]
    public void AtTwentyThreeOnlySomeoneWithoutAJobBecomesUnemployed()
    {
        var (student, worker) = (Me.Mother!.GiveChild(Gender.Male, 17), Me.Mother!.GiveChild(Gender.Male, 17));
        (student.Age, worker.Age, worker.Health) = (23, 23, 100);
        // The job has to be found before the step, since having one is all that should keep the
        // worker from becoming unemployed at 23.
        worker.FindJob(showRecord: false);

        student.ProgressNotMeLife();
        worker.ProgressNotMeLife();

        Assert.Equal((LifeStatus.Unemployed, LifeStatus.Employed), (student.LifeStatus, worker.LifeStatus));
    }

    /// <summary>
    /// The first row is the one that conceives; each other row changes one thing: the partner is
    /// dead, is 52, or is a woman.
    /// </summary>
    [Theory]
    [InlineData(Gender.Male, 30, false, true)]
    [InlineData(Gender.Male, 30, true, false)]
    [InlineData(Gender.Male, 52, false, false)]
    [InlineData(Gender.Female, 30, false, false)]
    public void OnlyALivingPartnerOfTheOtherGenderUpToFiftyCanFather(Gender gender, int age, bool dead, bool conceives)
    {
        var daughter = Me.GiveChild(Gender.Female, 30);
        var partner = new Person(gender, age, null, null) { Lover = daughter, PregnancyProbability = 99 };
        // The couple is linked from both sides before the partner may die, so that row tests a
        // dead lover and not a missing one.
        daughter.SetLover(partner);
        if (dead)
            partner.LifeStatus = LifeStatus.Death;

        // Conception is a matter of chance, so 200 tries make it all but certain where it is
        // possible, and the other rows must hold through every try.
        for (var year = 0; year < 200; year++)
            daughter.ProgressNotMeLife();

        Assert.Equal(conceives, daughter.BeingPregnant || partner.BeingPregnant);
    }

    /// <summary>
    /// 48 is the last age with any chance and 49 the first with none. Both argument orders are
    /// tried because the result must not depend on who is passed first.
    /// </summary>
    [Theory]
    [InlineData(48, true)]
    [InlineData(49, false)]
    public void NoWomanConceivesPastFortyEight(int age, bool conceives)
    {
        var man = new Person(Gender.Male, 30, null, null) { PregnancyProbability = 99 };
        var woman = new Person(Gender.Female, age, null, null) { PregnancyProbability = 99 };
        Assert.Equal(conceives, Person.ConceptionChance(man, woman) > 0);
        Assert.Equal(conceives, Person.ConceptionChance(woman, man) > 0);
    }

    [Fact]
    public void ARelativeStartsWorkAtTheFootOfALadderAndTheirPartnerMovesIn()
    {
        // Jobs and lovers are picked at random, so forty daughters are tried and each must land in
        // a job that asks for no experience.
        for (var relative = 0; relative < 40; relative++)
        {
            var daughter = Me.GiveChild(Gender.Female, 40);
            daughter.Career = new Career();
            daughter.City = "长沙";
            while (daughter.Lover is null)
                daughter.FindLover();
            daughter.FindJob(showRecord: false);

            Assert.Equal(0, daughter.Career.GetCurrentJob<Job>()!.ExperienceRequirement);
            Assert.Equal(("长沙", daughter.Country), (daughter.Lover.City, daughter.Lover.Country));
        }
    }

    /// <summary>
    /// Support runs from 1,000, even for negative savings, to 100,000. Savings of 10,000 give
    /// 30,000, and long.MaxValue checks that the sum does not overflow on its way to the upper
    /// bound.
    /// </summary>
    [Theory]
    [InlineData(-5_000, 1_000)]
    [InlineData(10_000, 30_000)]
    [InlineData(long.MaxValue, 100_000)]
    public void SupportForAnOldParentIsBounded(long savings, int expected) =>
        Assert.Equal(expected, Person.SupportMoney(savings));

    [Fact]
    public void PetsBreedUnlessSterilisedAndStayInTheListWhenDead()
    {
        var category = Database.GetDatabase<PetDatabase>().Database[0];
        // The shared species is changed to breed with certainty at age 2 and to bear three young,
        // which is what the range 3 to 4 yields here.
        var species = category.Pets[0];
        (species.ReproductionProbability, species.ReproductionAgeRange, species.BornCount) = (
            100,
            new(2, 2),
            new(3, 4)
        );
        PetData Female(int life) =>
            new(
                species.Name,
                species.InstanceId,
                100,
                1,
                category.Name,
                "",
                life,
                50,
                category.InstanceId,
                Gender.Female,
                50
            )
            {
                Health = 100,
            };
        var (fertile, sterilised, old) = (Female(life: 10), Female(life: 10), Female(life: 1));
        sterilised.IsSterilization = true;
        Me.Pets.AddRange([fertile, sterilised, old]);

        Me.AssetNextYear();

        // All three go from 1 to 2. Only the fertile one breeds, and her three young are appended
        // at age 0 without being aged that year.
        Assert.Equal([2, 2, 2, 0, 0, 0], Me.Pets.Select(pet => pet.Age));
        // The old pet has a life of 1, so reaching 2 scraps it, yet it keeps its place in the
        // list.
        Assert.Equal([old], Me.Pets.Where(pet => pet.Scrapped));
    }
}
