namespace Brevan.Tests;

public sealed class SavedLifeTests
{
    [Fact]
    public void EveryMemberOfALifeSurvivesARestart()
    {
        using var game = HeadlessGame.Start(seed: 5);
        game.GrowTo(40);
        // Every start notes the server's version in the record.
        game.Player.ServerCode = AppConfigure.VersionCode.Split('.');
        var before = Life();
        game.Restart();
        Assert.Equal(before, Life());
    }

    [Fact]
    public void OneSeedRepeatsALifeWhateverWasPlayedBefore()
    {
        static string Live(int seed)
        {
            using var game = HeadlessGame.Start(seed);
            game.GrowTo(30);
            return Life();
        }

        var first = Live(5);
        Assert.NotEqual(first, Live(6));
        Assert.Equal(first, Live(5));
    }

    [Fact]
    public void AFirstStartBeginsALifeThoughTheRecordWasReadBeforeTheSave()
    {
        using var host = new BareHost();
        // As a screen does that looks at the player while the save is still being read.
        _ = UserInfo.Instance;
        HistoryRecord.Restore();
        Assert.NotNull(PersonCollection.Instance.Me);
        Assert.Empty(host.Errors);
    }

    private static string Life() =>
        Serialize.SerializeObject(new object[] { PersonCollection.Instance, UserInfo.Instance });
}
