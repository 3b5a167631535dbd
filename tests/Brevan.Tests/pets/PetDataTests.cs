/*
 * Checks how a pet ages, dies, tires and breeds by driving PetData directly rather than through
 * the screens. Each test has its own headless game, because the cat and its breeding settings are
 * looked up in the database. NewPet builds a female cat with known figures, and a test changes the
 * figures it is about before it calls NextYear, Breed or the owner's AssetNextYear.
 */
namespace Brevan.Tests;

public sealed class PetDataTests : IDisposable
{
    private readonly HeadlessGame m_Game = HeadlessGame.Start(seed: 1, language: SystemLanguage.ChineseSimplified);

    private static Pet Cat => Database.GetDatabase<PetDatabase>().FindPet(0)!;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void APetThatIsFedLivesOutItsSpanAndANeglectedOneDoesNot()
    {
        // Death in poor health is a matter of chance, so the pair is run 200 times to catch a fed
        // cat that dies early.
        for (var i = 0; i < 200; i++)
        {
            var (fed, neglected) = (NewPet(age: 0, life: 25), NewPet(age: 0, life: 25));
            for (; !fed.Scrapped; fed.NextYear())
                fed.ModifyHealth(10);
            while (!neglected.Scrapped)
                neglected.NextYear();
            // A life of 25 includes the year at 25: the pet is scrapped by the step that makes it
            // 26.
            Assert.Equal(26, fed.Age);
            Assert.InRange(neglected.Age, 1, 20);
        }
    }

    [Theory]
    [InlineData(50, 100, 0)]
    [InlineData(49, 0, 55.9f)]
    [InlineData(40, 50, 69)]
    [InlineData(0, 0, 100)]
    public void OnlyPoorHealthKills(int health, int happiness, float chance) =>
        Assert.Equal(chance, new PetData { Health = health, Happiness = happiness }.DeathChance(), 0.001f);

    /// <summary>
    /// The age is the one before NextYear. At 6 the year adds 5, at 7 and 14 it changes nothing and
    /// at 15 it takes 10, while 181 is left without a gain and 17 without a loss.
    /// </summary>
    [Theory]
    [InlineData(6, 150, 155)]
    [InlineData(3, 181, 181)]
    [InlineData(7, 150, 150)]
    [InlineData(14, 150, 150)]
    [InlineData(15, 150, 140)]
    [InlineData(20, 17, 17)]
    public void EnergyGrowsInYouthAndFadesInAge(int age, float before, float after)
    {
        var pet = NewPet(age, life: 30);
        pet.Energy = before;
        pet.NextYear();
        Assert.Equal(after, pet.Energy, 0.001f);
    }

    [Fact]
    public void OnlyAnEntireFemaleOfBreedingAgeGivesBirth()
    {
        (Cat.ReproductionProbability, Cat.ReproductionAgeRange) = (100, new(2, 7));
        // Each change is made to a mother who has just given birth at 7, the top of the range, so
        // the null can be put down to that change.
        Action<PetData>[] barren =
        [
            pet => pet.Age = 1,
            pet => pet.Age = 8,
            pet => pet.Gender = Gender.Male,
            pet => pet.IsSterilization = true,
            pet => pet.InstanceId = 127,
        ];
        Assert.All(
            barren,
            change =>
            {
                var pet = NewPet(age: 7, life: 15);
                Assert.NotNull(pet.Breed());
                change(pet);
                Assert.Null(pet.Breed());
            }
        );
    }

    [Fact]
    public void ALitterJoinsItsOwnerUnagedWhileTheDeadStayAsTheyWere()
    {
        (Cat.ReproductionProbability, Cat.BornCount) = (100, new(2, 3));
        var (owner, mother, departed) = (
            UserInfo.Instance.Me.Mother!,
            NewPet(age: 3, life: 15),
            NewPet(age: 3, life: 15)
        );
        (mother.Health, departed.Scrapped) = (100, true);
        // Health of 100 keeps the mother's chance of death at zero, so she lives to turn 4.
        owner.Pets = [mother, departed];
        owner.AssetNextYear();

        Assert.Equal([4, 3, 0, 0], owner.Pets.Select(pet => pet.Age));
        Assert.All(
            owner.Pets[2..],
            kitten => Assert.Equal((100, mother.InstanceId), (kitten.Relationship, kitten.InstanceId))
        );
        Assert.Equal(4, owner.Pets.DistinctBy(pet => pet.AssetId).Count());
    }

    private static PetData NewPet(int age, int life) =>
        new(Cat.Name, Cat.InstanceId, 300, age, "猫", "咪咪", life, 0, 0, Gender.Female, energy: 150);
}
