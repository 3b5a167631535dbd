/*
 * Puts requests to RankingService directly, without HTTP, and checks what it stores, how it ranks
 * and what it refuses. Upload and Ranking wrap the two requests that nearly every test makes. Each
 * test has a new service with no folder, so records are numbered from 1, and a key such as a#119
 * is the name followed by the number of the stored record. Many tests read those numbers to tell
 * whether an upload was stored or ignored.
 */
using Brevan.Rankings;

namespace Brevan.Tests;

public sealed class RankingServiceTests : IDisposable
{
    private readonly RankingService m_Service = new(folder: null);

    /// <summary>
    /// Each row is a path, one field, its value and the status expected. The uploads go just past a
    /// limit or break one rule at a time, such as a name of 257 characters or an age of 137. The
    /// tomb keys show that name and number must both match: with kept#1 stored, kept#2 and other#1
    /// are both unknown.
    /// </summary>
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
            { "/uploadInfo", "tombInfo", Uploads.Life("a", age: 137), 400 },
            { "/uploadInfo", "tombInfo", Uploads.Life("a", age: -1), 400 },
            { "/uploadInfo", "tombInfo", Uploads.Life("a", worth: long.MinValue), 400 },
            { "/uploadInfo", "tombInfo", Uploads.Life("a", change: info => info.SickCount = -3), 400 },
            { "/uploadInfo", "tombInfo", Uploads.Life("a", change: info => info.GrandChildrens = -1), 400 },
            {
                "/uploadInfo",
                "tombInfo",
                Uploads.Life("a", change: info => info.Evaliate = new string('e', 300_000)),
                413
            },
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
        // Halving gives two lives to each age from 0 to 59, so each place is a tie. Each life has
        // its own ID because one player may hold only three rows.
        for (var life = 0; life < 120; life++)
            Upload(Uploads.Life("a", age: life / 2, change: info => info.ID = $"player {life}"));

        var ranking = Ranking("AgeRank");

        Assert.Equal(100, ranking.Count);
        // Records 119 and 120 both died at 59 and the earlier comes first; 117 leads the pair at
        // 58. A hundred rows are fifty pairs, so the last one is aged 10.
        Assert.Equal(["a#119", "a#120", "a#117"], ranking.Take(3).Select(row => row.Key));
        Assert.Equal(("59", "10"), (ranking[0].Score, ranking[^1].Score));
    }

    [Fact]
    public void A_record_sent_again_is_stored_once_and_one_player_holds_only_their_best_three_rows()
    {
        // Each ranking keeps its own best three: the oldest lives are among the poorest, and of three that tie for
        // second place in worth the latest is left out.
        static int Worth(int life) =>
            life == 1 ? 9
            : life <= 4 ? 5
            : 1;
        for (var life = 1; life <= 10; life++)
            Upload(Uploads.Life($"mine {life}", age: life, worth: Worth(life)));
        // The same record once more. It must take no number, which is why the next upload becomes
        // #11 and not #12.
        Upload(Uploads.Life("mine 10", age: 10, worth: Worth(10)));
        Upload(Uploads.Life("other", age: 5, change: info => info.ID = "another player"));

        Assert.Equal(["mine 10#10", "mine 9#9", "mine 8#8", "other#11"], Ranking("AgeRank").Select(row => row.Key));
        // Life 1 is worth 9 and lives 2, 3 and 4 are worth 5 each, so the fourth loses the tie for
        // this player's last row.
        Assert.Equal(["mine 1#1", "mine 2#2", "mine 3#3", "other#11"], Ranking("WorthRank").Select(row => row.Key));
        Assert.Equal(
            Uploads.Life("mine 1", age: 1, worth: Worth(1)),
            m_Service.Post("/getTombInfo", "key", "mine 1#1").Text
        );
    }

    [Fact]
    public void Uploads_that_arrive_together_are_all_stored_once()
    {
        // Lives 200 to 299 repeat lives 0 to 99 exactly, age included, so a hundred duplicates may
        // arrive while their twins are still being stored.
        Parallel.For(
            0,
            300,
            new ParallelOptions { MaxDegreeOfParallelism = 16 },
            life =>
                Upload(Uploads.Life($"life {life % 200}", age: life % 100, change: info => info.ID = $"p{life % 200}"))
        );

        // Two hundred records were stored, each once, so the next life is the two hundred and first.
        Upload(Uploads.Life("last", age: 120, change: info => info.ID = "last player"));
        Assert.Equal("last#201", Ranking("AgeRank")[0].Key);
    }

    [Fact]
    public void A_ranking_is_answered_from_memory_until_an_upload_changes_it()
    {
        Upload(Uploads.Life("first", age: 30));
        var before = m_Service.Post("/getRankInfo", "rankType", "AgeRank");
        // The very same reply object is returned, which shows that the ranking was not built
        // again.
        Assert.Same(before, m_Service.Post("/getRankInfo", "rankType", "AgeRank"));

        Upload(Uploads.Life("second", age: 40, change: info => info.ID = "another player"));
        Assert.Equal("second#2", Ranking("AgeRank")[0].Key);
    }

    [Fact]
    public void Each_ranking_scores_its_own_member()
    {
        // Each member gets a different value, so a ranking that scored the wrong one would show
        // it. The worth is below the range of a 32-bit integer.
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

        // The scores are compared in the order in which Offered lists the rankings, so a new or
        // moved ranking means changing this list too.
        Assert.Equal(
            ["1", "-5000000000", "3", "4", "5", "6", "7", "8"],
            RankTypeInfo.Offered().Keys.Select(type => Ranking(type).Single().Score)
        );
    }

    [Fact]
    public void Any_name_a_player_can_type_fetches_its_record_unchanged()
    {
        // The names hold what could upset a key, a query, JSON or a form: a # of their own,
        // quotes, a backslash, & and %, an emoji, and one character more than an input field
        // takes.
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
            var record = Uploads.Life(name, change: info => info.ID = name);
            Upload(record);
            // All these lives have the same age and the earlier upload wins a tie, so the last row
            // is the record just sent.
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
        // The dot does not match a line break and \z allows none at the end, so the reply is a
        // single line of 10 to 80 characters.
        Assert.Matches(@"^.{10,80}\z", reply.Text);
        // The life uploaded first is still the only one, so the refused request left no trace.
        Assert.Equal("kept#1", Ranking("AgeRank").Single().Key);
    }

    [Fact]
    public void The_version_is_the_games_own() =>
        Assert.Equal(AppConfigure.VersionCode, m_Service.Answer("/GetVersionCode", null).Text);

    /// <summary>
    /// Expects success even for a record that is already stored, so sending one again is no error.
    /// </summary>
    private void Upload(string record) => Assert.Equal(Reply.Ok, m_Service.Post("/uploadInfo", "tombInfo", record));

    private List<RankEntry> Ranking(string type) =>
        PlayerBasicInfo.Parse(m_Service.Post("/getRankInfo", "rankType", type).Text);
}
