/*
 * Starts a game in a chosen language, brings about one event and compares the lines it adds to the
 * player's records. The events are a retirement, a pet's death, a grandchild's birth and a meeting
 * told as a story. Each test owns and disposes its game, because the language is given when the
 * game starts.
 */
namespace Brevan.Tests;

/// <summary>History lines whose Chinese wording cannot simply be carried over into English.</summary>
public sealed class HistoryWordingTests
{
    [Theory]
    [InlineData(SystemLanguage.English, "My father retired from Acme.", "I retired from Acme.")]
    [InlineData(SystemLanguage.ChineseSimplified, "爸爸从Acme退休了", "我从Acme退休了")]
    public void ARetirementNamesWhoRetired(SystemLanguage language, string fathers, string own)
    {
        using var game = HeadlessGame.Start(language: language);
        var job = Database.GetDatabase<CompanyDatabase>().Companys[0].Jobs[0];
        // With these conditions gone, none of them can end the job before retirement does.
        job.DismissConditions.Clear();

        foreach (var (person, line) in new[] { (game.Me.Father!, fathers), (game.Me, own) })
        {
            (person.Age, person.LifeStatus) = (59, LifeStatus.Employed);
            person.Career.SetJob(JobType.Normal, job.InstanceID, "Acme", 50_000);
            // Turns 59 into 60, the age of retirement. The father goes first, so the same event is
            // checked for a relative and then for the player.
            person.NextYear();
            Assert.Equal(line, game.Player.Records[^1]);
        }
    }

    /// <summary>
    /// The button is named by its Chinese caption even in the English case. Burying and discarding
    /// share the line about the death and differ in the farewell.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "埋葬它", "My pet Bean died at the age of 9.", "I buried Bean quietly.")]
    [InlineData(SystemLanguage.ChineseSimplified, "埋葬它", "我的Bean去世了，享年9岁", "我参加了Bean的葬礼")]
    [InlineData(SystemLanguage.ChineseSimplified, "丢弃", "我的Bean去世了，享年9岁", "我把Bean扔在了外面")]
    public void APetIsMournedByName(SystemLanguage language, string button, string death, string farewell)
    {
        using var game = HeadlessGame.Start(language: language);

        Dialog.ShowPetDeathDialog(new PetData { NickName = "Bean", Age = 9 });
        game.Settle();
        game.Press(button);

        Assert.Equal([death, farewell], game.Player.Records[^2..]);
    }

    [Fact]
    public void AGrandchildsBirthSaysHeOrSheAsTheChildIs()
    {
        using var game = HeadlessGame.Start(language: SystemLanguage.ChineseSimplified);
        game.Me.Age = 56;
        var daughter = game.Me.GiveChild(Gender.Female, 30);
        var husband = new Person(Gender.Male, 30, null, null);
        daughter.SetLover(husband);
        husband.SetLover(daughter);

        var born = new HashSet<Gender>();
        // The daughter is set to 30 and pregnant before each year, until a child of each gender
        // has been born. The limit of 100 years stops the loop if that does not happen.
        for (var year = 0; year < 100 && born.Count < 2; year++)
        {
            (daughter.Age, daughter.BeingPregnant) = (30, true);
            var before = daughter.Children;
            daughter.NextYear();
            // Sons come before daughters in the list, so the newborn is the one that was not there.
            if (daughter.Children.Except(before).SingleOrDefault() is not { } child)
                continue;
            // The two pronouns sound alike but are written differently, so a wrong one shows only
            // in the text.
            string pronoun = child.Gender == Gender.Female ? "她" : "他";
            Assert.Contains($"我的{child.LocAppellation}诞生了，{pronoun}叫{child.Name}", game.Player.Records);
            born.Add(child.Gender);
        }
        // Without this, a run that saw one gender or no birth at all would pass.
        Assert.Equal(2, born.Count);
    }

    [Fact]
    public void AStorysWordsToThePlayerStayOutOfAnEnglishHistory()
    {
        using var game = HeadlessGame.Start(language: SystemLanguage.English);
        game.Me.Age = 30;

        // The last argument is a sentence spoken to the player. The history must tell the meeting
        // in its own words and leave that sentence out.
        Influence.ShowPayCourtToSomeoneDialog(PayCourtTo.Passive, Gender.Female, 28, "Rain", "She has your umbrella.");
        game.Settle();
        game.Press("接受");

        Assert.Contains($"I met {game.Me.Lover!.Name}.", game.Player.Records);
        Assert.DoesNotContain("She has your umbrella.", game.Player.Records);
    }
}
