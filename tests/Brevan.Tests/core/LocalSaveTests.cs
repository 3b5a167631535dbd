/*
 * Checks how LocalSave keeps several records as one set on disk, by wrapping an in-memory disk in
 * test doubles that cut changes short or hold them back. SavedTwice prepares a disk with years 1
 * and 2, and Save and Load then write or read the records A, B and C together, so the year that
 * comes back tells which set was loaded. LocalSave is called statically, so a test opens a
 * BareHost over its disk first, and opening another host on the same disk stands for restarting
 * the game. FailingFiles and GatedFiles both build on FilesBetween, which forwards to the disk
 * beneath.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Brevan.Tests;

public sealed class LocalSaveTests
{
    [Fact]
    public void AKillAtAnyMomentLeavesTheOldSetOrTheNew()
    {
        // Holds the year loaded after each kill, in order of the changes allowed. Each value of
        // operations adds six entries, so ten loads of year 3 need at least two values at which
        // the new save held.
        List<int> years = [];
        for (var operations = 0; years.Count(year => year == 3) < 10; operations++)
        {
            // The start that tidies up after the kill may itself be killed.
            for (var tidying = 0; tidying < 6; tidying++)
            {
                var disk = SavedTwice();
                // The result of Save is ignored because it depends on where the disk gave out. The
                // tidying start below gets its own budget on the same disk, and the last start has
                // a whole disk.
                using (new BareHost(new FailingFiles(disk, operations)))
                    Save(3);
                using (new BareHost(new FailingFiles(disk, tidying)))
                    Load();

                using var host = new BareHost(disk);
                var (first, second, third) = Load();
                // Compares the first record with the other two at once: a mixture such as (3, 2,
                // 2) fails, whichever set was expected.
                Assert.Equal((first, first), (second, third));
                Assert.Empty(LocalSave.TakeTroubles());
                years.Add(first);
                Assert.True(Save(4));
                Assert.Equal((4, 4, 4), Load());
            }
        }
        // Distinct keeps the order of first appearance, so this demands year 2 first and then 3,
        // and rules out both the older year 1 and the 0 of a failed load.
        Assert.Equal([2, 3], years.Distinct());
        // Once some number of changes is enough for the new save, a larger number must not fall
        // back to the old one.
        Assert.Equal(years.Order(), years);
    }

    [Fact]
    public void ASaveCutShortAfterItsCommitLoadsWholeFromADiskThatStaysUnwritable()
    {
        var disk = SavedTwice();
        // Six changes succeed and the seventh throws, and the load below runs on this same spent
        // disk. The number must fall after the commit, so it depends on how many disk changes a
        // save makes before that.
        using var host = new BareHost(new FailingFiles(disk, operations: 6));
        Save(3);
        Assert.Equal((3, 3, 3), Load());
    }

    [Theory]
    [InlineData("")]
    [InlineData("not Base64!")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    [InlineData(null)]
    public void ADamagedOrLostFileGivesTheWholePreviousSave(string? damage)
    {
        var disk = SavedTwice();
        // Deleted in each case, so that null leaves the file missing while the other values put
        // damaged content in its place.
        disk.Delete("Save/B.json");
        if (damage != null)
            disk.Write("Save/B.json", Encoding.ASCII.GetBytes(damage));
        using var host = new BareHost(disk);

        // A and C still hold year 2, yet the whole set goes back to year 1, as records of
        // different years must not be mixed.
        Assert.Equal((1, 1, 1), Load());
        Assert.Equal([SaveTrouble.UsedPreviousSave], LocalSave.TakeTroubles());
        // The second load gives the same set without a new report: the fallback is told once, not
        // at each load.
        Assert.Equal((1, 1, 1), Load());
        Assert.Empty(LocalSave.TakeTroubles());

        // Two further saves go by before the check, to show that neither overwrites the damaged
        // file that was set aside. A missing file leaves nothing to set aside.
        Save(3);
        Save(4);
        if (damage != null)
            Assert.Equal(damage, Encoding.ASCII.GetString(disk.Read("Save/B.json.damaged1")));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void ALiveRecordIsFilledInPlaceOrNotAtAll()
    {
        using var host = new BareHost();
        var live = Live.Instance;
        // Writes the record directly in its encrypted form, so that a test can store JSON that a
        // save of Live would not produce.
        void Store(string json) =>
            host.Files.Write("Save/Live.json", Encoding.ASCII.GetBytes(Rijndael.RijndaelEncrypt(json, LocalSave.Key)));

        // First is valid and comes before the bad Second, so filling the record while reading
        // would leave First at 1. It must stay 0.
        Store("""{"First":1,"Second":"two"}""");
        Assert.Null(LocalSave.Load<Live>("Live"));
        Assert.Equal(0, live.First);
        Assert.Equal([SaveTrouble.StartedFresh], LocalSave.TakeTroubles());

        // Second is absent from the JSON and keeps its 9, while First becomes 1 in the very object
        // that was already live.
        live.Second = 9;
        Store("""{"First":1}""");
        Assert.Same(live, LocalSave.Load<Live>("Live"));
        Assert.Equal((1, 9), (live.First, live.Second));
    }

    [Fact]
    public void AFullDiskIsToldOnce()
    {
        // With no changes allowed, even the first write fails. Both saves return false, but only
        // the first leaves a trouble to take.
        using var host = new BareHost(new FailingFiles(new MemoryFiles(), operations: 0));
        Assert.False(Save(1));
        Assert.Equal([SaveTrouble.WriteFailed], LocalSave.TakeTroubles());
        Assert.False(Save(2));
        Assert.Empty(LocalSave.TakeTroubles());
    }

    [Fact]
    public void An_unreadable_save_or_tomb_is_logged_in_English_under_its_file_name()
    {
        var disk = SavedTwice();
        disk.Write("Save/B.json", "damaged"u8);
        disk.Write(LocalSave.TombInfoPath + "张三&78&昨天.json", """{"Number":"old"}"""u8);
        using var host = new BareHost(disk);
        List<string> warnings = [];
        void Listen(string text, string _, LogKind kind)
        {
            if (kind == LogKind.Warning)
                warnings.Add(text);
        }

        // The event is static and outlives the host, so the listener is taken off again after the
        // two reads.
        Log.Message += Listen;
        Load();
        LocalSave.LoadTombInfo<Year>("张三&78&昨天.json");
        Log.Message -= Listen;
        // Demands exactly two warnings in this order. Only the start of each is compared, as the
        // reason after it comes from the failure itself.
        Assert.Collection(
            warnings,
            save => Assert.StartsWith("Cannot read Save/B.json: ", save),
            tomb => Assert.StartsWith("Cannot read Save/Tomb/张三&78&昨天.json: ", tomb)
        );
    }

    /// <summary>
    /// In the second case each pair of dots, each slash, the colon, the question mark and the NUL
    /// correspond to one underscore. The third is a device name on Windows. The last is cut to 80
    /// characters, which take 240 bytes in UTF-8 and 245 with the extension, within the 255 that
    /// many file systems allow.
    /// </summary>
    [Theory]
    [InlineData("张三&78&7时", 1, "张三&78&7时.json")]
    [InlineData("../..\\a:b?\0", 1, "____a_b__.json")]
    [InlineData("nul", 1, "_nul.json")]
    [InlineData("🐉😀", 1, "🐉😀.json")]
    [InlineData("砚", 500, null)]
    public void ATombStaysInItsFolderWhateverItsName(string name, int repeats, string? expected)
    {
        // A real folder is used so that the names meet the file system itself. The host is
        // declared later and so is disposed before the folder is.
        using var folder = new TempFolder();
        using var host = new BareHost(new DiskFiles(folder.Root));
        Assert.Empty(LocalSave.LoadAllTombFile());
        Assert.True(LocalSave.SaveTombInfo(string.Concat(Enumerable.Repeat(name, repeats)), new Year { Number = 78 }));

        var file = Assert.Single(LocalSave.LoadAllTombFile());
        Assert.Equal(expected ?? new string('砚', 80) + ".json", file);
        Assert.Equal(78, LocalSave.LoadTombInfo<Year>(file)!.Number);
    }

    /// <summary>
    /// Each name must have its case in the switch of the test below, because a name without one
    /// would run no use at all.
    /// </summary>
    public static TheoryData<string> UsesOfTheFiles =>
        new(
            "a load",
            "a load of the latest",
            "a save at once",
            "another save behind",
            "the tombs",
            "a tomb",
            "a deletion"
        );

    [Theory]
    [MemberData(nameof(UsesOfTheFiles))]
    public void ASaveWrittenBehindReturnsFirstAndEveryOtherUseOfTheFilesWaitsForIt(string use)
    {
        var gate = new GatedFiles(SavedTwice());
        using var host = new BareHost(gate);
        // The gate is still closed here, so a SaveBehind that wrote on the calling thread would be
        // stuck in Write until the gate timed out.
        LocalSave.SaveBehind([.. "ABC".Select(name => LocalSave.Snapshot(name.ToString(), new Year { Number = 3 }))]);
        // Continues only once the background write is inside the gate. Otherwise the use below
        // might run before there was anything to wait for.
        Assert.True(gate.Holding.Wait(TimeSpan.FromSeconds(10)));

        // Opened a while after the use below has begun, which must wait for it rather than touch the files meanwhile.
        using var opening = Task.Delay(100).ContinueWith(_ => gate.Open.Set());
        switch (use)
        {
            case "a load":
                // Year 3 exists only in the save being held, so getting it proves that the load
                // waited for the whole set.
                Assert.Equal((3, 3, 3), Load());
                break;
            case "a load of the latest":
                Assert.NotNull(LocalSave.ReadLatest(("A", typeof(Year)))?.Invoke());
                break;
            case "a save at once":
                Assert.True(Save(4));
                break;
            case "another save behind":
                LocalSave.SaveBehind([LocalSave.Snapshot("A", new Year { Number = 4 })]);
                // Waits for the second save as well, so that the checks below also cover its
                // troubles and errors.
                LocalSave.Settle();
                break;
            case "the tombs":
                Assert.Empty(LocalSave.LoadAllTombFile());
                break;
            case "a tomb":
                Assert.Null(LocalSave.LoadTombInfo<Year>("none.json"));
                break;
            case "a deletion":
                LocalSave.DeleteSave();
                break;
        }
        Assert.Empty(gate.TouchedWhileHeld);
        Assert.Empty(LocalSave.TakeTroubles());
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void AFailureBehindIsToldLikeAnyOtherAndAFaultIsLoggedWithoutStoppingWhatWaits()
    {
        var disk = SavedTwice();
        using (new BareHost(new FailingFiles(disk, operations: 0)))
        {
            // The failure happens in the background, so Settle must come before the troubles are
            // taken.
            LocalSave.SaveBehind([LocalSave.Snapshot("A", new Year { Number = 3 })]);
            LocalSave.Settle();
            Assert.Equal([SaveTrouble.WriteFailed], LocalSave.TakeTroubles());
        }

        using var host = new BareHost(disk);
        // The content is made by a delegate that throws, which stands for a programming fault
        // rather than a disk failure. The save that follows must still succeed, and its success
        // must not wipe out the report of the fault.
        LocalSave.SaveBehind([new SavedFile("Save/A.json", () => throw new FormatException("Not a record."))]);
        Assert.True(Save(4));
        Assert.Contains("Not a record.", Assert.Single(host.Errors));
        Assert.Equal([SaveTrouble.WriteFailed], LocalSave.TakeTroubles());
        Assert.Equal((4, 4, 4), Load());
    }

    /// <summary>
    /// Two saves are needed so that the disk holds both a current set, year 2, and a previous one,
    /// year 1. The disk outlives the host that filled it.
    /// </summary>
    private static MemoryFiles SavedTwice()
    {
        var disk = new MemoryFiles();
        using var host = new BareHost(disk);
        Save(1);
        Save(2);
        return disk;
    }

    private static bool Save(int year) =>
        LocalSave.SaveTogether([.. "ABC".Select(name => (name.ToString(), (object)new Year { Number = year }))]);

    /// <summary>
    /// The pattern matches only three records that are all present. Anything else gives (0, 0, 0),
    /// which cannot be taken for a save because the tests number years from 1.
    /// </summary>
    private static (int, int, int) Load() =>
        LocalSave.LoadTogether([.. "ABC".Select(name => (name.ToString(), typeof(Year)))]) is [Year a, Year b, Year c]
            ? (a.Number, b.Number, c.Number)
            : default;

    private sealed class Year
    {
        public int Number;
    }

    private sealed class Live : Singleton<Live>
    {
        public int First = 0;
        public int Second;

        private Live() { }
    }

    /// <summary>Holds every write until it is opened, and notes whatever else touches the files meanwhile.</summary>
    private sealed class GatedFiles(IFiles disk) : FilesBetween(disk)
    {
        /// <summary>
        /// Set by the thread that writes and read by whichever thread touches the files, hence
        /// volatile.
        /// </summary>
        private volatile bool m_Held;

        public ManualResetEventSlim Holding { get; } = new();
        public ManualResetEventSlim Open { get; } = new();
        public ConcurrentQueue<string> TouchedWhileHeld { get; } = [];

        public override void Write(string path, ReadOnlySpan<byte> content)
        {
            if (!Open.IsSet)
            {
                // Set before Holding is signalled, so that a touch by the test as soon as it wakes
                // is already noted.
                m_Held = true;
                Holding.Set();
                // The limit turns a use that never lets the gate open into a failed write instead
                // of a test that hangs.
                if (!Open.Wait(TimeSpan.FromSeconds(10)))
                    throw new TimeoutException("Never opened.");
                m_Held = false;
            }
            base.Write(path, content);
        }

        protected override void Touch(string path)
        {
            if (m_Held)
                TouchedWhileHeld.Enqueue(path);
        }
    }

    /// <summary>Allows some changes and then none; a write that fails leaves half its content.</summary>
    private sealed class FailingFiles(IFiles disk, int operations) : FilesBetween(disk)
    {
        public override void Write(string path, ReadOnlySpan<byte> content)
        {
            // Half the content reaches the disk only when the budget is exactly 0, that is, at the
            // first refused change. Spend then takes the counter to -1, so later writes throw and
            // leave nothing.
            if (operations == 0)
                base.Write(path, content[..(content.Length / 2)]);
            Spend();
            base.Write(path, content);
        }

        public override void Move(string from, string to)
        {
            Spend();
            base.Move(from, to);
        }

        public override void Delete(string path)
        {
            Spend();
            base.Delete(path);
        }

        public override void Flush(string folder)
        {
            Spend();
            base.Flush(folder);
        }

        private void Spend()
        {
            // The count is tested before it is lowered: with 2, two changes pass and the third
            // throws. It stays below zero from then on, so the disk does not recover.
            if (operations-- <= 0)
                throw new IOException("The disk is gone.");
        }
    }

    /// <summary>Passes everything on to a disk.</summary>
    private abstract class FilesBetween(IFiles disk) : IFiles
    {
        public string FullPath(string path) => disk.FullPath(path);

        public bool Exists(string path)
        {
            Touch(path);
            return disk.Exists(path);
        }

        public long Length(string path)
        {
            Touch(path);
            return disk.Length(path);
        }

        public byte[] Read(string path)
        {
            Touch(path);
            return disk.Read(path);
        }

        public IReadOnlyList<string> List(string folder)
        {
            Touch(folder);
            return disk.List(folder);
        }

        public virtual void Write(string path, ReadOnlySpan<byte> content) => disk.Write(path, content);

        public virtual void Move(string from, string to)
        {
            // Only the source is reported, so one move counts as one touch.
            Touch(from);
            disk.Move(from, to);
        }

        public virtual void Delete(string path)
        {
            Touch(path);
            disk.Delete(path);
        }

        public virtual void Flush(string folder) => disk.Flush(folder);

        /// <summary>Called as anything but a write or a flush reaches the disk.</summary>
        protected virtual void Touch(string path) { }
    }
}
