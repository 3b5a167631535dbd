using Brevan.Rankings;

namespace Brevan.Tests;

public sealed class RankingServiceTests : IDisposable
{
    private readonly RankingService m_Service = new(folder: null);

    public static TheoryData<string, string, string, int> BadRequests =>
        new()
        {
            { "/uploadInfo", "tomb", Uploads.Life("a"), 400 },
            { "/uploadInfo", "tombInfo", "not JSON", 400 },
            { "/uploadInfo", "tombInfo", "null", 400 },
            { "/uploadInfo", "tombInfo", """{"SaveName":"a","ID":"b"}""", 400 },
            { "/uploadInfo", "tombInfo", """{"SaveName":"a","ID":"b","DeadAge":20,"Worth":"much"}""", 400 },
            { "/uploadInfo", "tombInfo", """{"SaveName":"\ud800","ID":"b","DeadAge":20}""", 400 },
            { "/uploadInfo", "tombInfo", Uploads.Life(" "), 400 },
            { "/uploadInfo", "tombInfo", Uploads.Life("a\0b"), 400 },
            { "/uploadInfo", "tombInfo", Uploads.Life(new string('a', 257)), 400 },
            { "/getRankInfo", "rankType", "AgeRank' OR 1=1 --", 404 },
            { "/getTombInfo", "key", "kept", 404 },
            { "/getTombInfo", "key", "kept#2", 404 },
            { "/getTombInfo", "key", "other#1", 404 },
            { "/logIn", "platform", "Mi", 400 },
            { "/comment", "saveName", "kept", 400 },
            { "/lottery", "guid", "a", 400 },
            { "/deleteAll", "key", "kept#1", 404 },
        };

    public void Dispose() => m_Service.Dispose();

    [Fact]
    public void A_ranking_is_the_top_hundred_and_the_earlier_upload_wins_a_tie()
    {
        for (var life = 0; life < 120; life++)
            Upload(Uploads.Life("a", age: life / 2));

        var ranking = Ranking("AgeRank");

        Assert.Equal(100, ranking.Count);
        Assert.Equal(["a#119", "a#120", "a#117"], ranking.Take(3).Select(row => row.Key));
        Assert.Equal(("59", "10"), (ranking[0].Score, ranking[^1].Score));
    }

    [Fact]
    public void Each_ranking_scores_its_own_member()
    {
        Upload(
            Uploads.Life(
                "a",
                age: 1,
                worth: -5_000_000_000,
                info =>
                    (
                        info.SickCount,
                        info.TotalDonation,
                        info.SeaFishingKilo,
                        info.AchievementPoints,
                        info.Sweeters,
                        info.HookTime
                    ) = (3, 4, 5, 6, 7, 8)
            )
        );
        using var game = HeadlessGame.Start(adult: true);

        Assert.Equal(
            ["1", "-5000000000", "3", "4", "5", "6", "7", "8"],
            RankTypeInfo.Offered().Keys.Select(type => Ranking(type).Single().Score)
        );
    }

    [Fact]
    public void Any_name_a_player_can_type_fetches_its_record_unchanged()
    {
        foreach (
            var name in new[]
            {
                "老林#1",
                "'); DROP TABLE lives; --",
                "\"\\&=%+ 🐟",
                new('砚', InputField.Capacity + 1),
            }
        )
        {
            var record = Uploads.Life(name);
            Upload(record);
            Assert.Equal(record, m_Service.Post("/getTombInfo", "key", Ranking("AgeRank")[^1].Key).Text);
        }
    }

    [Theory]
    [MemberData(nameof(BadRequests))]
    public void A_bad_request_is_refused_in_one_line_and_stores_nothing(
        string path,
        string field,
        string value,
        int status
    )
    {
        Upload(Uploads.Life("kept"));

        var reply = m_Service.Post(path, field, value);

        Assert.Equal(status, reply.Status);
        Assert.Matches(@"^.{10,80}\z", reply.Text);
        Assert.Equal("kept#1", Ranking("AgeRank").Single().Key);
    }

    [Fact]
    public void The_version_is_the_games_own() =>
        Assert.Equal(AppConfigure.VersionCode, m_Service.Answer("/GetVersionCode", null).Text);

    private void Upload(string record) => Assert.Equal(Reply.Ok, m_Service.Post("/uploadInfo", "tombInfo", record));

    private List<RankEntry> Ranking(string type) =>
        PlayerBasicInfo.Parse(m_Service.Post("/getRankInfo", "rankType", type).Text);
}
