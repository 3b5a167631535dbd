/*
 * Runs the ranking server over HTTP on loopback, and LocalServer, which answers the same requests
 * over a file in the player's folder. The tests upload lives, read the rankings back and check
 * what becomes of bad requests, damaged databases and too many uploads. Each test works in a
 * temporary folder of its own, so the database starts out absent unless the test writes one. A
 * server must be disposed before its file is read, damaged or opened by the next one, which is why
 * several tests confine the first server to a using block.
 */
using System.Text;
using Brevan.Desktop;
using Brevan.Hosting;
using Brevan.Rankings;

namespace Brevan.Tests;

/// <summary>The real server on loopback, and the stand-in for it over a real file.</summary>
public sealed class GameServerTests : IDisposable
{
    private readonly string m_Folder = Directory.CreateTempSubdirectory("brevan-server").FullName;

    public void Dispose() => Directory.Delete(m_Folder, recursive: true);

    [Fact]
    public void One_player_uploads_a_life_and_another_reads_its_tomb()
    {
        using var server = GameServer.Start(m_Folder);
        // Points a game at the server just started, whose address is known only once it runs.
        BuildConfiguration Online(BuildConfiguration settings) =>
            settings with
            {
                ServerAddress = server.Addresses.Single(),
            };
        string name;
        using (var first = HeadlessGame.Start(seed: 1, configure: Online))
        {
            (name, first.Me.Age) = (first.Me.Name, 57);
            first.Me.Die();
            first.Settle();
            first.Press("确定");
            first.Type("老林 & #1");
            first.Press("确定");
            // Opens the server's own database file to see when the upload has landed. The first
            // game must stay alive until then, because leaving the block disposes it.
            using var store = new RankingStore(Path.Combine(m_Folder, RankingService.FileName));
            first.WaitUntil(() => store.Top("AgeRank", 1).Count == 1);
        }

        using var second = HeadlessGame.Start(seed: 2, configure: Online);
        Panel.Open<SettingPanel>();
        second.Settle();
        second.Press("排行榜");
        second.Press("寿命榜");
        second.WaitUntil(() => second.Texts.Contains("老林 & #1"));
        Assert.Contains("57", second.Texts);
        second.Press("1");
        second.WaitUntil(() => second.Texts.Contains(name));
        // The reader is offered a look back over the life, but not the choice of tomb style.
        Assert.Equal((true, false), (second.Shows("回顾一生"), second.Shows("墓碑样式")));
    }

    [Fact]
    public async Task Bodies_that_are_too_large_or_no_form_are_refused()
    {
        using var server = GameServer.Start(m_Folder);
        using var web = new HttpClient { BaseAddress = new Uri(server.Addresses.Single()) };
        // With this header the client waits for the server's word before it sends the body, so an
        // oversized one is answered with 413 rather than by a connection that breaks in the middle
        // of sending.
        web.DefaultRequestHeaders.ExpectContinue = true;
        // The text alone has as many characters as the largest request has bytes, so with the
        // other fields and the form encoding around it the body is over the limit.
        var huge = Uploads.Life("a", change: info => info.Evaliate = new string('a', RankingService.LargestRequest));

        var tooLarge = await web.PostAsync("/uploadInfo", new FormUrlEncodedContent([new("tombInfo", huge)]));
        // StringContent is sent as plain text, so the record is valid but the body is no form.
        var noForm = await web.PostAsync("/uploadInfo", new StringContent(Uploads.Life("a")));
        var get = await web.GetAsync("/uploadInfo");

        Assert.Equal((413, 400, 405), ((int)tooLarge.StatusCode, (int)noForm.StatusCode, (int)get.StatusCode));
        Assert.Empty(await AgeRanking(new WebClient(), server.Addresses.Single()));
    }

    [Fact]
    public async Task Without_an_address_an_upload_just_before_the_exit_is_kept()
    {
        // The upload is deliberately not awaited. Disposing the server at the end of the block has
        // to finish it, or the second server would find no record.
        using (var local = new LocalServer(m_Folder))
            _ = local.Send("/uploadInfo", [new("tombInfo", Uploads.Life("a"))]);

        using var again = new LocalServer(m_Folder);
        Assert.Equal("a#1", (await AgeRanking(again)).Single().Key);
    }

    [Theory]
    [InlineData("not a database", false)]
    [InlineData("cut short", false)]
    [InlineData("zero-filled", false)]
    [InlineData("emptied", true)]
    public async Task A_damaged_database_is_kept_aside_and_the_rankings_start_afresh(string damage, bool nothingToKeep)
    {
        // A hundred records of over 3000 characters each give the file a good size, so that half
        // of it is still a substantial piece of a database.
        using (var local = new LocalServer(m_Folder))
            for (var life = 0; life < 100; life++)
                await local.Send("/uploadInfo", [new("tombInfo", Uploads.Life($"a{life}", change: Long))]);
        var file = Path.Combine(m_Folder, RankingService.FileName);
        var content = File.ReadAllBytes(file);
        byte[] damaged = damage switch
        {
            "not a database" => Encoding.ASCII.GetBytes(new string('x', 5000)),
            "cut short" => content[..(content.Length / 2)],
            "zero-filled" => new byte[content.Length],
            _ => [],
        };
        File.WriteAllBytes(file, damaged);
        // Troubles are collected in static state, so any left from before are cleared here; the
        // check at the end can then expect exactly one.
        LocalSave.TakeTroubles();

        using var again = new LocalServer(m_Folder);
        Assert.Empty(await AgeRanking(again));
        await again.Send("/uploadInfo", [new("tombInfo", Uploads.Life("b"))]);
        // The key ends in #1 again, which shows that numbering restarted in a new database and
        // that it accepts uploads.
        Assert.Equal("b#1", (await AgeRanking(again)).Single().Key);
        // An emptied file holds nothing worth setting aside, so neither a copy nor a trouble is
        // checked for.
        if (nothingToKeep)
            return;
        Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged1"));
        Assert.Equal([SaveTrouble.RankingsStartedAfresh], LocalSave.TakeTroubles());

        static void Long(TombInfo info) => info.Evaliate = new string('e', 3000);
    }

    [Fact]
    public async Task The_server_fails_a_request_on_a_damaged_database_and_leaves_it_alone()
    {
        var (file, damage) = (Path.Combine(m_Folder, RankingService.FileName), new string('x', 5000));
        File.WriteAllText(file, damage);
        // Used directly, the service reports status 500 and leaves the damaged file byte for byte,
        // whereas LocalServer moves such a file aside and starts again.
        using var service = new RankingService(m_Folder);

        var reply = service.Answer("/getRankInfo", [new("rankType", "AgeRank")]);
        Assert.Equal((500, "The server could not answer."), (reply.Status, reply.Text));
        Assert.Equal(damage, File.ReadAllText(file));
    }

    [Fact]
    public async Task One_address_may_upload_only_so_many_lives_an_hour()
    {
        var clock = new ManualClock();
        using var server = GameServer.Start(m_Folder, uploadsPerHour: 2, clock: clock);
        using var web = new HttpClient { BaseAddress = new Uri(server.Addresses.Single()) };
        async Task<int> Upload(int life) =>
            (int)
                (
                    await web.PostAsync(
                        "/uploadInfo",
                        new FormUrlEncodedContent([new("tombInfo", Uploads.Life($"life {life}"))])
                    )
                ).StatusCode;

        // The calls run from left to right, one after the other, so with two uploads allowed an
        // hour the third is the one refused with 429.
        var (first, second, third) = (await Upload(1), await Upload(2), await Upload(3));
        Assert.Equal((200, 200, 429), (first, second, third));
        // The server reads the hour from this clock, so the allowance comes back without any
        // waiting.
        clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(200, await Upload(4));
    }

    /// <summary>Every request, with fields of every hostile kind, is answered, and never with a fault of the server.</summary>
    [Fact]
    public async Task No_hostile_request_makes_the_server_fail()
    {
        // The hourly limit is lifted so that uploads are judged by their content; otherwise 429
        // would soon hide every other answer.
        using var server = GameServer.Start(m_Folder, uploadsPerHour: int.MaxValue);
        using var web = new HttpClient { BaseAddress = new Uri(server.Addresses.Single()) };
        string[] paths =
        [
            "/logIn",
            "/logOut",
            "/uploadInfo",
            "/comment",
            "/lottery",
            "/getRankInfo",
            "/getTombInfo",
            "/GetVersionCode",
            "/",
            "/%00",
            "/uploadInfo/..",
        ];
        string[] fields =
        [
            "guid",
            "platform",
            "tombInfo",
            "saveName",
            "comment",
            "playerName",
            "age",
            "rankType",
            "key",
        ];
        string[] values =
        [
            "",
            " ",
            "\0",
            "\uD800",
            "#",
            "a#-1",
            "a#99999999999999999999",
            "-2147483649",
            "2147483648",
            "NaN",
            "' OR 1=1 --",
            "null",
            "[]",
            "{}",
            "{\"DeadAge\":2147483647}",
            "{\"DeadAge\":80,\"Worth\":9.3e18}",
            Uploads.Life("x", age: 200),
            Uploads.Life("x", worth: long.MaxValue),
            Uploads.Life("x\u0007"),
            new string('砚', 300),
            new string('x', 300_000),
        ];
        // A fixed seed repeats the same requests on each run, so a failure can be reproduced.
        var random = new Random(7);
        var statuses = new HashSet<int>();
        for (var request = 0; request < 400; request++)
        {
            // A form has zero to three fields, and a field may come twice. Select is lazy: the
            // fields are drawn when the content is built, after the path, so moving these lines
            // changes the sequence of requests.
            var form = Enumerable
                .Range(0, random.Next(4))
                .Select(_ =>
                    KeyValuePair.Create(fields[random.Next(fields.Length)], values[random.Next(values.Length)])
                );
            var path = paths[random.Next(paths.Length)];
            using var reply = await web.PostAsync(path, new FormUrlEncodedContent(form));
            Assert.True((int)reply.StatusCode < 500, $"{path} answered {reply.StatusCode}");
            statuses.Add((int)reply.StatusCode);
        }
        // Guards against a run that proves nothing: among the answers there must be a success, a
        // refusal and an unknown path or record.
        Assert.Superset(new HashSet<int> { 200, 400, 404 }, statuses);
    }

    private sealed class ManualClock : TimeProvider
    {
        private DateTimeOffset m_Now = new(2026, 12, 29, 10, 30, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => m_Now;

        public void Advance(TimeSpan time) => m_Now += time;
    }

    /// <summary>
    /// LocalServer needs no address and is given the bare path, while WebClient needs the server's
    /// address in front. A reply with an error fails the test here, so an empty list means an empty
    /// ranking.
    /// </summary>
    private static async Task<List<RankEntry>> AgeRanking(IHttp http, string address = "")
    {
        var reply = await http.Send(address + "/getRankInfo", [new("rankType", "AgeRank")]);
        Assert.Null(reply.Error);
        return PlayerBasicInfo.Parse(reply.Text);
    }
}
