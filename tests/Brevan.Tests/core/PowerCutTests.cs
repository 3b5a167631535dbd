/*
 * Tries each state that a power cut during a save could leave, using the steps and states that
 * PowerCutFiles records. Before brings a game to the point of saving, recording starts, and Save
 * performs the kind of save under test. Start then opens a new game on each distinct state and
 * sums up what the player would find as an Outcome. Fault compares that with the outcomes of the
 * old and the finished save, and faults are gathered so that one run reports them together.
 */
using System.Security.Cryptography;
using Xunit.Abstractions;
using static Brevan.Tests.Lives;

namespace Brevan.Tests;

/// <summary>
/// Cuts the power at every point of a save, leaving each state that the cut could leave, and starts the game on it.
/// Unlike killing the program at random moments, this misses no point.
/// </summary>
public sealed class PowerCutTests(ITestOutputHelper output)
{
    private const int Seed = 5;

    /// <summary>
    /// Before and Save choose their actions by these exact words. The last kind is the default arm
    /// of the switch expression in Save, so a new kind without its own arm would act as a rebirth.
    /// </summary>
    public static TheoryData<string> Kinds =>
        new("a plain year", "a death and its tomb", "a new life and its backup", "going on as an heir", "a rebirth");

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_cut_anywhere_leaves_the_old_save_or_the_new_and_the_player_is_told_only_of_a_file_set_aside(
        string kind
    )
    {
        var disk = new PowerCutFiles();
        using (var game = HeadlessGame.Start(seed: Seed, files: disk))
        {
            var heir = Before(kind, game);
            // Recording starts only after the preparation, so that the first point holds the old
            // save and no earlier step is examined.
            disk.Record();
            Save(kind, game, heir);
        }
        // At the first point nothing is unflushed, so its first state is the old save. Now gives
        // the disk after the game has closed, which is the finished save.
        var (old, saved) = (Start(disk.Points[0].States[0].Files), Start(disk.Now()));
        Assert.Null(old.Error ?? saved.Error);
        // If both lives read the same, the checks below could not tell which save had been loaded.
        Assert.NotEqual(old.Life, saved.Life);

        Dictionary<string, Outcome> outcomes = [];
        List<string> faults = [];
        foreach (var point in disk.Points)
        {
            foreach (var state in point.States)
            {
                // Different cuts often leave identical files, so each signature is started only
                // once. The signature was taken when the state was recorded, and a start that
                // changes the files does not alter it.
                if (!outcomes.TryGetValue(state.Signature, out var outcome))
                    outcomes[state.Signature] = outcome = Start(state.Files);
                // Only at the last point has the save returned. From there on the old save is no
                // longer acceptable in any state.
                if (Fault(outcome, old, saved, returned: point == disk.Points[^1]) is { } fault)
                    faults.Add($"Point {point.Number}, after {point.After}; {state.Name}: {fault}");
            }
        }
        output.WriteLine(
            $"{kind}: {disk.Points.Count} points, {disk.Points.Sum(point => point.States.Count)} states, "
                + $"{outcomes.Count} of them different"
        );
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n" + string.Join('\n', faults.Take(12)));
    }

    private static Person? Before(string kind, HeadlessGame game)
    {
        game.GrowTo(3);
        if (kind == "a plain year" || kind == "a death and its tomb")
            return null;
        // The child is made before the burial, while Me is still the parent. The kinds that return
        // null above do not read heir in Save.
        var heir = ChildOf(Me, age: 9);
        game.Bury();
        return heir;
    }

    private static void Save(string kind, HeadlessGame game, Person? heir)
    {
        switch (kind)
        {
            case "a plain year":
                game.NextYear();
                return;
            case "a death and its tomb":
                Me.Die();
                return;
        }
        game.Press("新人生");
        game.Press(
            kind switch
            {
                "a new life and its backup" => "开始新人生",
                "going on as an heir" => "成为" + heir!.Name,
                _ => "重生",
            }
        );
    }

    /// <summary>
    /// Returns null when the outcome is acceptable. The order of the arms matters: an error or a
    /// mismatch between message and file set aside is reported even if the life that loaded is
    /// right.
    /// </summary>
    private static string? Fault(Outcome outcome, Outcome old, Outcome saved, bool returned) =>
        outcome switch
        {
            { Error: { } error } => error,
            { Told: true, SetAside: false } => "the player was told of damage, but nothing was set aside",
            { Told: false, SetAside: true } => "a file was set aside, and the player was not told",
            _ when outcome.Life == saved.Life => null,
            _ when outcome.Life == old.Life => returned ? "the save had returned, but the old one loaded" : null,
            _ => $"loaded {outcome.Life}; the old save is {old.Life}, the new {saved.Life}",
        };

    private static Outcome Start(MemoryFiles files)
    {
        try
        {
            string life;
            bool told;
            using (var game = HeadlessGame.Start(seed: Seed, files: files))
            {
                // Messages and life are read while the game runs, since they come from its screen
                // and its static instances. The files are searched for damaged copies after it has
                // closed.
                told = Enum.GetValues<SaveTrouble>().Any(trouble => game.Shows(trouble.Message()));
                life = Describe(game, files);
            }
            var setAside = PowerCutFiles.AllPaths(files).Any(path => path.Contains(".damaged"));
            return new Outcome(life, told, setAside, null);
        }
        catch (Exception error)
        {
            // An exception becomes an outcome, so one state that cannot start is listed as a fault
            // and the others are still tried.
            return new Outcome("", false, false, error.Message);
        }
    }

    /// <summary>What the player would find: the life, its beginning for a rebirth, and the past lives.</summary>
    private static string Describe(HeadlessGame game, MemoryFiles files)
    {
        // The first 8 hex digits, 4 bytes of the hash, are enough to tell backups apart in a
        // message. A missing file reads as "none" and so differs from one that exists.
        string Hash(string record) =>
            files.Exists($"{LocalSave.Dirpath}{record}.json")
                ? Convert.ToHexString(SHA1.HashData(files.Read($"{LocalSave.Dirpath}{record}.json")))[..8]
                : "none";
        var player = game.Player;
        // Two saves count as the same life when these strings are equal, so a difference that is
        // not written here goes unnoticed. Tombs are sorted because their order on disk may vary.
        return $"{Me.Name} aged {Me.Age}{(Me.IsDead ? ", dead" : "")}, life {PlayerGuid.Instance.RebornCount}, "
            + $"{player.Records.Count} lines, {DeferredEvents.Instance.Pool.Count} sequels, "
            + $"beginning {Hash("UserInfo_Backup")}/{Hash("PersonCollection_Backup")}, "
            + $"tombs [{string.Join(", ", TombFile.All().Select(tomb => tomb.Name + " " + tomb.Age).Order())}]";
    }

    private sealed record Outcome(string Life, bool Told, bool SetAside, string? Error);
}
