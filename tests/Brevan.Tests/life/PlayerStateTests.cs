/*
 * Checks what the player's state keeps and what it drops across a save, a new year, a death, a new
 * life and the passing of the game to an heir. Player and Me read the current instance on each
 * use, so after a restart or a change of life they mean the new one, and a test that needs the old
 * person keeps it in a local. A change of life is made by disposing of the player first and then
 * calling NewLife or ContinueAs.
 */
using System.Text.Json;

namespace Brevan.Tests;

public sealed class PlayerStateTests : PlayerTest
{
    [Fact]
    public void TheSavedRecordKeepsItsShapeAndSurvivesARestart()
    {
        (Player.isCanSeeRank, Player.PrisinYears, Player.SeaFishingKilo) = (false, 7, 1.5f);
        Player.YearData.DoSomething("Lottery");
        Player.Annualcost();
        // Every start notes the server's version in the record.
        Player.ServerCode = AppConfigure.VersionCode.Split('.');
        var saved = Serialize.SerializeObject(Player);
        var members = JsonDocument.Parse(saved).RootElement.EnumerateObject().Select(member => member.Name).ToList();

        // The save is compared by member name, order and count, so adding, renaming or moving a
        // saved member fails here.
        Assert.Equal(
            ["YearData", "ReadYears", "TriggeredEvent", "Records", "Tags", "AlreadyPrisonYears"],
            members[..6]
        );
        Assert.Equal((61, "IsFirstEnterStock"), (members.Count, members[^1]));

        Game.Restart();
        Assert.Equal(saved, Serialize.SerializeObject(Player));
        // It was set to false before saving and is true again although both records are equal, so
        // this flag is not part of the save.
        Assert.True(Player.isCanSeeRank);
        Assert.False(Player.YearData.IsFirstDoSomething("Lottery"));
    }

    [Fact]
    public void ANewYearReopensYearlyActionsButKeepsWhatOutlivesIt()
    {
        var year = Player.YearData;
        (year.StartHardNum, year.IsAddication, year.RemainingRefeshStockCount) = (3, true, 0);
        // CheckFirstDoSomething only looks, while IsFirstDoSomething also marks the action as
        // done. The check therefore has to come first, and on the next line both answer no.
        Assert.True(year.CheckFirstDoSomething("Plastic") && year.IsFirstDoSomething("Plastic"));
        Assert.False(year.CheckFirstDoSomething("Plastic") || year.IsFirstDoSomething("Plastic"));

        year.Reset(Me);

        Assert.True(year.IsFirstDoSomething("Plastic"));
        // The reset gives back the 5 stock refreshes but leaves the count of 3 and the addiction
        // flag alone.
        Assert.Equal((3, true, 5), (year.StartHardNum, year.IsAddication, year.RemainingRefeshStockCount));
    }

    [Fact]
    public void ChancesOfAddictionGatherAndOneAddictionBarsTheNext()
    {
        Player.IncreaseAddictionProbability("酒瘾", -50);
        Assert.Empty(Me.Addictions);
        Player.IncreaseAddictionProbability("酒瘾", 150);
        // A chance of 100 would be enough by itself; it fails only because the player already has
        // an addiction.
        Player.IncreaseAddictionProbability("赌瘾", 100);
        Assert.Equal(["酒瘾"], Me.Addictions);
        Assert.Equal(100, Player.YearData.AddictionProbabilityDictionary["酒瘾"]);
    }

    [Fact]
    public void SchoolYearsAreCountedByStage()
    {
        Me.Age = 0;
        List<int> counts = [];
        while (Me.Age < 19)
        {
            LiveAYear();
            counts.Add(Player.ReadYears);
        }
        // The first entry is for age 1. The count runs from 1 to 8 at ages 7 to 14, restarts from
        // 0 at 15, reaches 2 at 17 and is 0 again at 18 and 19.
        Assert.Equal([0, 0, 0, 0, 0, 0, 1, 2, 3, 4, 5, 6, 7, 8, 0, 1, 2, 0, 0], counts);
        Assert.InRange(Player.InitialMoney, Fortune - 500, Fortune);
    }

    [Fact]
    public void APlayerWhoDiesHasNoBooksAndIsNotReleased()
    {
        Prison.Instance().EnterPrison(1, "盗窃");
        Me.Age = 135;
        Player.UpdateAge();
        Assert.Equal((LifeStatus.Death, 0), (Me.LifeStatus, Player.AlreadyPrisonYears));
        // Annualcost leaves a salary entry even for a child without income, so an empty dictionary
        // shows that the books were never drawn up. The prison year is not counted either.
        Assert.Empty(Player.IncomeDictionary);
    }

    [Fact]
    public void NewLivesHaveTwoParentsAndAboutTwoThirdsOfASibling()
    {
        const int Lives = 400;
        var siblings = 0;
        for (var life = 0; life < Lives; life++)
        {
            Game.Tick();
            Player.Dispose();
            Player.NewLife();
            // The father's children include the player, hence the minus one.
            siblings += Me.Father!.Children.Count - 1;
            Assert.Equal((0, Appellation.Me, Me.Father), (Me.Age, Me.Appellation, Me.Mother!.Lover));
            Assert.Equal((Appellation.Father, Appellation.Mother), (Me.Father.Appellation, Me.Mother.Appellation));
            // Each child adds a line to the opening records: an only child starts with 6, a player
            // with one sibling with 7.
            Assert.Equal(5 + Me.Father.Children.Count, Player.Records.Count);
        }
        // The average is random, so a band around 0.65 is accepted over 400 lives.
        Assert.InRange(siblings / (double)Lives, 0.53, 0.77);
        Assert.NotEmpty(Player.StockMarketDetail);
    }

    [Fact]
    public void ANewFamilyHasParentsOfUsualAgesOneHomeAndSiblingsAYearApartOrTwins()
    {
        const int Lives = 400;
        var (mothersOver42, twins) = (0, 0);
        for (var life = 0; life < Lives; life++)
        {
            Game.Tick();
            Player.Dispose();
            Player.NewLife();
            var (father, mother) = (Me.Father!, Me.Mother!);
            Assert.InRange(mother.Age, 20, 45);
            Assert.InRange(father.Age - mother.Age, -1, 6);
            mothersOver42 += mother.Age > 42 ? 1 : 0;
            Assert.Contains(Me.Avatar!.Race, new[] { father.Avatar!.Race, mother.Avatar!.Race });

            var siblings = father.Children.Where(child => !child.IsMe()).ToList();
            // No two siblings share an age, so at most one can be 0 like the player, and that one
            // is the twin.
            Assert.Distinct(siblings.Select(sibling => sibling.Age));
            Assert.All(
                siblings.Append(father).Append(mother),
                each => Assert.Equal((Me.Country, Me.City), (each.Country, each.City))
            );
            foreach (var twin in siblings.Where(sibling => sibling.Age == 0))
            {
                twins++;
                var told = twin.ByGender("我的双胞胎哥哥叫", "我的双胞胎姐姐叫") + twin.Name;
                Assert.Contains(Player.Records, line => line.StartsWith(told, StringComparison.Ordinal));
            }
        }
        // At most 12 of the 400 mothers may be over 42, and between 1 and 80 lives may have a
        // twin.
        Assert.InRange(mothersOver42, 0, Lives * 3 / 100);
        Assert.InRange(twins, 1, Lives / 5);
    }

    [Fact]
    public void AStudentHeirKeepsTheCourseAndSeesTheFamilyFromTheirOwnSide()
    {
        var university = Database.GetDatabase<UniversityDatabase>().Random()!;
        // Both are taken before the change, because afterwards Me is the heir and Me.Father is the
        // deceased.
        var (deceased, grandfather) = (Me, Me.Father!);
        deceased.Gender = Gender.Male;
        var sister = new Person(Gender.Female, 25, deceased, null);
        var heir = new Person(Gender.Male, 20, deceased, null);
        (heir.LifeStatus, heir.University, heir.Major) = (LifeStatus.Student, university.InstanceID, ["法学"]);

        Player.Dispose();
        Player.ContinueAs(deceased, heir);

        Assert.Same(heir, Me);
        // The heir is 20, which puts them at year 2 of the course.
        Assert.Equal(
            (university.Name, "法学", university.Years, 2, true),
            (
                Player.UniversityName,
                Player.Majorname,
                Player.years,
                Player.AlreadyUniversityyear,
                Player.isStartUniversity
            )
        );
        // Appellations are worked out again from the heir's side, where the grandfather no longer
        // has one.
        Assert.Equal(
            [Appellation.Father, Appellation.Sister, Appellation.None],
            [deceased.Appellation, sister.Appellation, grandfather.Appellation]
        );
        Assert.Equal($"我的{deceased.LocAppellation}{deceased.Name}去世了", Player.Records[^1]);
        Assert.True(PersonCollection.Instance.Inherit);
    }

    [Fact]
    public void AGrandchildMournsAGrandparent()
    {
        var deceased = Me;
        deceased.Gender = Gender.Female;
        // The heir's father is the son of the deceased, so the record must use the word for a
        // father's mother.
        var heir = new Person(Gender.Male, 16, new Person(Gender.Male, 40, null, deceased), null);
        Player.Dispose();
        Player.ContinueAs(deceased, heir);
        Assert.Equal(($"我的奶奶{deceased.Name}去世了", 2), (Player.Records[^1], Player.ReadYears));
    }
}
