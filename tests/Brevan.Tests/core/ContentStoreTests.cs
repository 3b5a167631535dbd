/*
 * Tests how ContentStore turns YAML tables and picture files into typed objects for each language.
 * Most tests write a small folder, open a store on it and load by path, using the sample shelf and
 * book types at the end, whose fields cover the kinds of value a table can hold. Where a fault has
 * to reach the log, the store is put under a BareHost and loaded through Database, and the host's
 * Errors are read. One test uses reflection to compare the store's lists of sources and readers
 * with the types in the assembly.
 */
namespace Brevan.Tests;

public sealed class ContentStoreTests
{
    private const string File = "tables/SampleShelves.yaml";

    [Fact]
    public void OneFileServesEveryLanguageWithIdsByPosition()
    {
        using var folder = new TempFolder(
            (
                File,
                """
                - key: empty
                - key: full
                  Books:
                    - { key: first, Name: [书, "A book, bound"], Sequel: second, Icon: dog-face, Pages: -2..1_000 }
                    - { key: second, Name: [马, Horse], Cites: [first], Weight: [0.5, 2], Cover: "#FF0800", Sound: 轻按 }
                """
            ),
            ("traditional/tables/SampleShelves.tsv", "书\t書")
        );
        var store = new ContentStore(folder.Root);
        List<SampleBook> Books(string language) =>
            store.Load<SampleShelves>($"Database/Localization/{language}/SampleShelves")!.Database[1].Books;

        var books = Books("English");
        // The ids fit the shelf's position times 128, plus the book's position, plus the From of
        // 1: 1 × 128 + 0 + 1 = 129 for the first book.
        Assert.Equal([129, 130], books.Select(book => book.Id));
        // Sequel names a book further down the file, so keys must be resolved without regard to
        // the order of rows.
        Assert.Equal(
            (130, Sprite.Icon("dog-face"), new Vector2Int(-2, 1000)),
            (books[0].Sequel, books[0].Icon, books[0].Pages)
        );
        Assert.Equal(
            (new System.Numerics.Vector2(0.5f, 2), new Color(255, 8, 0), AudioEnum.轻按),
            (books[1].Weight, books[1].Cover, books[1].Sound)
        );
        // On a text field a reference becomes the name of the row it points to, in the language
        // being loaded, and not its key or id.
        Assert.Equal(["A book, bound"], books[1].Cites);
        // 马 has no entry in the Traditional file and falls back to the Simplified text.
        Assert.Equal(["書", "马"], Books("ChineseTraditional").Select(book => book.Name));
        Assert.Null(store.Load<SampleShelves>("Database/Localization/French/SampleShelves"));

        var row = store.IdOf(typeof(SampleBook), "second")!;
        Assert.Equal((130, 1), (row.Id, row.ParentId));
        Assert.Equal("马", ((SampleBook)store.Binder(SystemLanguage.ChineseSimplified).Bind(row)).Name);
        Assert.Empty(store.Problems);
    }

    /// <summary>
    /// Each row puts one fault into the second book, followed by a good Icon. In the first row the
    /// unquoted comma splits the English, so the pair has three items. In the last row the key
    /// repeats that of the first book.
    /// </summary>
    [Theory]
    [InlineData("Name: [书, A book, bound]", "expected a text or a pair")]
    [InlineData("Pages: 1-2", "expected a range")]
    [InlineData("Pages: 1..2.5", "expected a whole number")]
    [InlineData("Sound: 3", "expected one of None, BabyLaugh")]
    [InlineData("Sequel: lost", "expected the key of a SampleBook, found \"lost\"")]
    [InlineData("Id: 3", "unknown field \"Id\"")]
    [InlineData("Pages: 1..2, Pages: 3..4", "\"Pages\" is given twice")]
    [InlineData("key: sound, Sequel: sound", "another SampleBook has the key")]
    public void AFaultIsLoggedWithItsPlaceAndCostsOnlyItsValue(string fields, string message)
    {
        using var folder = new TempFolder((File, $"- Books:\n  - {{ key: sound }}\n  - {{ {fields}, Icon: ant }}"));
        using var host = new BareHost(assets: new ContentStore(folder.Root));
        // The icon comes after the fault in the same row, so reading it proves that the rest of
        // the row was kept.
        Assert.Equal(Sprite.Icon("ant"), Database.GetDatabase<SampleShelves>().Database[0].Books[1].Icon);
        Assert.Matches(
            $@"^content/{File}:3:\d+: {System.Text.RegularExpressions.Regex.Escape(message)}",
            Assert.Single(host.Errors)
        );
    }

    [Fact]
    public void EverySourceAndReaderOfTheGameIsListedOnceInNameOrder()
    {
        // Finds the concrete types by reflection, so a new source or reader fails the test until
        // it is listed in ContentStore at its place in ordinal order.
        string[] Implementations(Type kind) =>
            [
                .. kind
                    .Assembly.GetTypes()
                    .Where(type => !type.IsAbstract && type.IsAssignableTo(kind))
                    .Select(type => type.Name)
                    .Order(StringComparer.Ordinal),
            ];
        Assert.Equal(Implementations(typeof(IAssetSource)), ContentStore.Sources.Select(each => each.GetType().Name));
        Assert.Equal(Implementations(typeof(IContentReader)), ContentStore.Readers.Select(each => each.GetType().Name));
    }

    [Fact]
    public void AWarmUpLeavesItsFindingsToTheNextLoad()
    {
        // The extra bracket makes the YAML malformed on its second line.
        using var folder = new TempFolder(("tables/LocAppellation.yaml", "AppellationDictionary:\n  Son: [a, b]]"));
        var store = new ContentStore(folder.Root);
        using var host = new BareHost(assets: store);
        // Warming may run ahead of any use, so it must log nothing. The fault is reported once, by
        // the load that needs the table.
        store.Warm(SystemLanguage.English);
        Assert.Empty(host.Errors);

        Assert.Null(Database.Find<LocAppellation>());
        Assert.StartsWith(
            "content/tables/LocAppellation.yaml:2: expected well-formed YAML",
            Assert.Single(host.Errors)
        );
    }

    [Fact]
    public void PicturesAreFilesOrAliases()
    {
        using var folder = new TempFolder(
            ("pictures/UI/c.webp", ""),
            ("pictures/UI/a.webp", ""),
            ("pictures/UI/deep/d.webp", ""),
            ("pictures/aliases.yaml", "UI/b: ant")
        );
        var store = new ContentStore(folder.Root);
        // The alias is sorted by its own name, b, and not by the picture it leads to. The
        // subfolder's picture is left out, since LoadAll takes only the folder itself.
        Assert.Equal(["UI/a", "Icons/ant", "UI/c"], store.LoadAll<Sprite>("UI").Select(sprite => sprite.Path));
        Assert.Equal(["UI/a", "Icons/ant", null], "abz".Select(name => store.Load<Sprite>("UI/" + name)?.Path));
    }
}

public sealed class SampleShelves : SerializedDatabase<SampleShelf>;

public sealed class SampleShelf
{
    public List<SampleBook> Books { get; private set; } = [];
}

public sealed class SampleBook
{
    /// <summary>
    /// Worked out from the row's position. A table that gives an Id itself is told that the field
    /// is unknown.
    /// </summary>
    [RowId(Packed = true, From = 1)]
    public int Id;
    public string Name = "";
    public Sprite? Icon;
    public Vector2Int Pages;
    public System.Numerics.Vector2 Weight;
    public Color Cover;
    public AudioEnum Sound;

    /// <summary>
    /// The table holds a key, and the field receives the Id of the row with that key. It stays null
    /// when no sequel is given.
    /// </summary>
    [RowRef(typeof(SampleBook))]
    public int? Sequel;

    [RowRef(typeof(SampleBook))]
    public string[] Cites = [];
}
