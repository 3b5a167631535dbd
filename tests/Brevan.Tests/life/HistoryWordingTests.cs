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
        job.DismissConditions.Clear();

        foreach (var (person, line) in new[] { (game.Me.Father!, fathers), (game.Me, own) })
        {
            (person.Age, person.LifeStatus) = (59, LifeStatus.Employed);
            person.Career.SetJob(JobType.Normal, job.InstanceID, "Acme", 50_000);
            person.NextYear();
            Assert.Equal(line, game.Player.Records[^1]);
        }
    }

    [Theory]
    [InlineData(SystemLanguage.English, "My pet Bean died at the age of 9.", "I buried Bean quietly.")]
    [InlineData(SystemLanguage.ChineseSimplified, "我的Bean去世了，享年9岁", "我参加了Bean的葬礼")]
    public void APetIsMournedByName(SystemLanguage language, string death, string burial)
    {
        using var game = HeadlessGame.Start(language: language);

        Dialog.ShowPetDeathDialog(new PetData { NickName = "Bean", Age = 9 });
        game.Settle();
        game.Press("埋葬他");

        Assert.Equal([death, burial], game.Player.Records[^2..]);
    }

    [Fact]
    public void AStorysWordsToThePlayerStayOutOfAnEnglishHistory()
    {
        using var game = HeadlessGame.Start(language: SystemLanguage.English);
        game.Me.Age = 30;

        Influence.ShowPayCourtToSomeoneDialog(PayCourtTo.Passive, Gender.Female, 28, "Rain", "She has your umbrella.");
        game.Settle();
        game.Press("接受");

        Assert.Contains($"I met {game.Me.Lover!.Name}.", game.Player.Records);
        Assert.DoesNotContain("She has your umbrella.", game.Player.Records);
    }
}
