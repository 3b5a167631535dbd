/*
 * Checks that a damaged or missing save file costs the player at most one save. SavedAtFiveAndSix
 * plays a life so that the current files hold age six and their backups age five. Each test then
 * harms some files and starts a new game on the same IFiles, and the age it loads tells which save
 * was read. Records that make up the life go back together, while those apart from it go back
 * alone. The notice on screen and the copies ending in .damaged1 are checked as well.
 */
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

    /// <summary>
    /// The last name has no branch of its own in Damage, so a new kind added here without one would
    /// be tested as a flipped bit.
    /// </summary>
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
        // An age of 5 means that the whole life went back one save, even though only one of its
        // files was harmed. Mixing files of two ages would give a life that never existed.
        Assert.Equal(ApartFromTheLife(record) ? 6 : 5, game.Me.Age);
        Assert.True(game.Shows("最近的存档已损坏，已为你读取上一份存档"), string.Join(" | ", game.Texts));
        // The bytes must be exactly those that were found, so that the fallback destroys nothing.
        Assert.Equal(damaged, files.Read(path + ".damaged1"));
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void AMissingFileGivesTheWholeSaveBefore(string record)
    {
        var files = SavedAtFiveAndSix();
        files.Delete($"{LocalSave.Dirpath}{record}.json");

        using var game = HeadlessGame.Start(seed: 7, files: files);
        // For a record apart from the life, only the age is checked: losing it must not set the
        // life back.
        if (ApartFromTheLife(record))
            Assert.Equal(6, game.Me.Age);
        else
        {
            Assert.Equal(5, game.Me.Age);
            Assert.True(game.Shows("最近的存档已损坏，已为你读取上一份存档"));
        }
    }

    /// <summary>
    /// The copied file is whole and well-formed, so only a check of which record it holds can tell
    /// that it is in the wrong place. What happens next depends on the name that was overwritten,
    /// not on the record copied over it.
    /// </summary>
    [Theory]
    [InlineData(nameof(PersonCollection), nameof(UserInfo))]
    [InlineData(nameof(UserInfo), nameof(PersonCollection))]
    [InlineData(DeferredEvents.RecordName, nameof(UserInfo))]
    [InlineData(nameof(UserInfo), DeferredEvents.RecordName)]
    [InlineData(nameof(UserInfo), nameof(PlayerGuid))]
    public void A_whole_record_under_the_name_of_another_is_damaged(string record, string overwritten)
    {
        var files = SavedAtFiveAndSix();
        var copy = files.Read($"{LocalSave.Dirpath}{record}.json");
        files.Write($"{LocalSave.Dirpath}{overwritten}.json", copy);

        using var game = HeadlessGame.Start(seed: 7, files: files);
        Assert.Equal(ApartFromTheLife(overwritten) ? 6 : 5, game.Me.Age);
        Assert.True(game.Shows("最近的存档已损坏，已为你读取上一份存档"));
        Assert.Equal(copy, files.Read($"{LocalSave.Dirpath}{overwritten}.json.damaged1"));
    }

    [Fact]
    public void A_life_whose_sequels_were_never_saved_loads_without_them()
    {
        var files = SavedAtFiveAndSix();
        files.Delete($"{LocalSave.Dirpath}{DeferredEvents.RecordName}.json");
        // With the backup gone too, nothing shows that the record ever existed, so the current
        // life is loaded and no trouble is noted. If the backup remained, the missing file would
        // count as lost and the life would go back to five.
        files.Delete($"{LocalSave.Dirpath}{DeferredEvents.RecordName}.json.bak");

        using var game = HeadlessGame.Start(seed: 7, files: files);
        Assert.Equal(6, game.Me.Age);
        Assert.Empty(DeferredEvents.Instance.Pool);
        Assert.Empty(LocalSave.TakeTroubles());
        Assert.DoesNotContain(files.List(LocalSave.Dirpath), name => name.Contains("damaged"));
    }

    [Fact]
    public void A_file_far_longer_than_any_save_is_damaged_and_never_read()
    {
        // Wrapped only after the saves were made, so Reads lists what this start alone has read.
        var files = new ReadsWatched(SavedAtFiveAndSix());
        var path = $"{LocalSave.Dirpath}{nameof(UserInfo)}.json";
        // One byte over the limit. The length has to be asked for before the content, or the path
        // would appear in Reads. The backup does not disturb this, as it is read under its own
        // name.
        files.Write(path, new byte[LocalSave.LongestFile + 1]);

        using var game = HeadlessGame.Start(seed: 7, files: files);
        Assert.Equal(5, game.Me.Age);
        Assert.True(game.Shows("最近的存档已损坏，已为你读取上一份存档"));
        Assert.DoesNotContain(path, files.Reads);
    }

    [Fact]
    public void The_notice_says_so_when_the_save_before_was_damaged_too()
    {
        var files = SavedAtFiveAndSix();
        var path = $"{LocalSave.Dirpath}{nameof(UserInfo)}.json";
        files.Write(path, "damaged"u8);
        files.Write(path + ".bak", "damaged"u8);

        using var game = HeadlessGame.Start(seed: 7, files: files);
        // With neither save usable the game begins a new life at age 0. The notice must say that
        // the older save was damaged, and not use the other wording, for when there is none.
        Assert.Equal(0, game.Me.Age);
        Assert.True(game.Shows("上一份存档也已损坏"));
        Assert.False(game.Shows("也没有可用的旧存档"));
    }

    [Fact]
    public void A_new_lifes_beginning_that_meets_a_full_disk_is_written_with_the_next_save()
    {
        var disk = new FullDisk();
        using var game = HeadlessGame.Start(seed: 7, files: disk);
        var backup = $"{LocalSave.Dirpath}PersonCollection_Backup.json";
        game.GrowTo(3);
        var first = disk.Read(backup);
        game.Bury();
        // Full only while the new life begins, so the write of its first backup is the one that
        // fails.
        disk.IsFull = true;
        EndBrevan.Instance().NewLifeStart();
        game.Tick();
        disk.IsFull = false;
        // The failed write must leave the old life's backup whole. The next save, a year later,
        // then has to replace it.
        Assert.Equal(first, disk.Read(backup));

        game.GrowTo(1);
        Assert.NotEqual(first, disk.Read(backup));
    }

    private static MemoryFiles SavedAtFiveAndSix()
    {
        var files = new MemoryFiles();
        using var game = HeadlessGame.Start(seed: 7, files: files);
        game.GrowTo(5);
        // Saved by hand at both ages, so that this record too has a current file and a backup like
        // the others.
        LocalSave.Save(DeathPanelData.RecordName, DeathPanelData.Instance);
        game.GrowTo(6);
        LocalSave.Save(DeathPanelData.RecordName, DeathPanelData.Instance);
        game.Quit();
        return files;
    }

    /// <summary>These hold no part of the life, so only their own previous save is read.</summary>
    private static bool ApartFromTheLife(string record) => record is nameof(PlayerGuid) or DeathPanelData.RecordName;

    /// <summary>
    /// Returns new bytes and leaves the input alone. A file of 100 bytes keeps its first 50 when
    /// cut short, while the last branch changes one bit of byte 50 and keeps the length. Such a
    /// flip turns an "a" into a "q", so the text can still be well-formed and parsing alone would
    /// not reveal it.
    /// </summary>
    private static byte[] Damage(byte[] content, string damage) =>
        damage switch
        {
            "emptied" => [],
            "cut short" => content[..(content.Length / 2)],
            "zero-filled" => new byte[content.Length],
            _ => [.. content.Select((each, i) => i == content.Length / 2 ? (byte)(each ^ 0x10) : each)],
        };

    /// <summary>Notes which files were read whole.</summary>
    private sealed class ReadsWatched(IFiles files) : IFiles
    {
        public List<string> Reads { get; } = [];

        public string FullPath(string path) => files.FullPath(path);

        public bool Exists(string path) => files.Exists(path);

        public long Length(string path) => files.Length(path);

        public byte[] Read(string path)
        {
            // Noted before the read, so an attempt that throws is listed too.
            Reads.Add(path);
            return files.Read(path);
        }

        public void Write(string path, ReadOnlySpan<byte> content) => files.Write(path, content);

        public void Move(string from, string to) => files.Move(from, to);

        public void Delete(string path) => files.Delete(path);

        public void Flush(string folder) => files.Flush(folder);

        public IReadOnlyList<string> List(string folder) => files.List(folder);
    }

    /// <summary>A disk that takes no writes while it is full.</summary>
    private sealed class FullDisk : IFiles
    {
        private readonly MemoryFiles m_Files = new();

        public bool IsFull { get; set; }

        public string FullPath(string path) => m_Files.FullPath(path);

        public bool Exists(string path) => m_Files.Exists(path);

        public long Length(string path) => m_Files.Length(path);

        public byte[] Read(string path) => m_Files.Read(path);

        public void Write(string path, ReadOnlySpan<byte> content)
        {
            // Throws before anything is touched, so the file keeps its earlier content. Moves and
            // deletions still work while the disk is full.
            if (IsFull)
                throw new IOException("The disk is full.");
            m_Files.Write(path, content);
        }

        public void Move(string from, string to) => m_Files.Move(from, to);

        public void Delete(string path) => m_Files.Delete(path);

        public void Flush(string folder) { }

        public IReadOnlyList<string> List(string folder) => m_Files.List(folder);
    }
}
