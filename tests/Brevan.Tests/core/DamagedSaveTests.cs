namespace Brevan.Tests;

/// <summary>Each file of a saved life, damaged as disks and copies damage files, on the next start of the game.</summary>
public sealed class DamagedSaveTests
{
    private static readonly string[] s_Records =
    [
        nameof(PlayerGuid),
        nameof(PersonCollection),
        nameof(UserInfo),
        DeferredEvents.RecordName,
        DeathPanelData.RecordName,
    ];

    private static readonly string[] s_Damages = ["emptied", "cut short", "zero-filled", "bit-flipped"];

    public static TheoryData<string, string> Cases => Every.Pair(s_Records, s_Damages);

    public static TheoryData<string> Records => new(s_Records);

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameGoesOnFromTheSaveBeforeSaysSoAndKeepsTheDamagedFile(string record, string damage)
    {
        var files = SavedAtFiveAndSix();
        var path = $"{LocalSave.Dirpath}{record}.json";
        var damaged = Damage(files.Read(path), damage);
        files.Write(path, damaged);

        using var game = HeadlessGame.Start(seed: 7, files: files);
        Assert.Equal(ApartFromTheLife(record) ? 6 : 5, game.Me.Age);
        Assert.True(game.Shows("最近的存档已损坏，已为你读取上一份存档"), string.Join(" | ", game.Texts));
        Assert.Equal(damaged, files.Read(path + ".damaged1"));
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void AMissingFileGivesTheWholeSaveBefore(string record)
    {
        var files = SavedAtFiveAndSix();
        files.Delete($"{LocalSave.Dirpath}{record}.json");

        using var game = HeadlessGame.Start(seed: 7, files: files);
        if (ApartFromTheLife(record))
            Assert.Equal(6, game.Me.Age);
        else
        {
            Assert.Equal(5, game.Me.Age);
            Assert.True(game.Shows("最近的存档已损坏，已为你读取上一份存档"));
        }
    }

    private static MemoryFiles SavedAtFiveAndSix()
    {
        var files = new MemoryFiles();
        using var game = HeadlessGame.Start(seed: 7, files: files);
        game.GrowTo(5);
        LocalSave.Save(DeathPanelData.RecordName, DeathPanelData.Instance);
        game.GrowTo(6);
        LocalSave.Save(DeathPanelData.RecordName, DeathPanelData.Instance);
        game.Quit();
        return files;
    }

    /// <summary>These hold no part of the life, so only their own previous save is read.</summary>
    private static bool ApartFromTheLife(string record) => record is nameof(PlayerGuid) or DeathPanelData.RecordName;

    private static byte[] Damage(byte[] content, string damage) =>
        damage switch
        {
            "emptied" => [],
            "cut short" => content[..(content.Length / 2)],
            "zero-filled" => new byte[content.Length],
            _ => [.. content.Select((each, i) => i == content.Length / 2 ? (byte)(each ^ 0x10) : each)],
        };
}
