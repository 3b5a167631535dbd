/*
 * Proves that the content checks find the faults they exist for, on small folders written for each
 * test. SourceFile is tested first, because the checks depend on the texts it finds in C# code.
 * The other tests run checks through a CheckContext, which gathers what they find in
 * Store.Problems, and compare the problems as text. The review of ambiguous characters is tested
 * together with TraditionalOverrides, which applies the approved words.
 */
namespace Brevan.Tests;

public sealed class ContentCheckTests
{
    /// <summary>
    /// The literals marked "no" must not be reported: those in comments, conditions, switch
    /// patterns, later arguments and calls to other methods. Branches of a conditional and arms of
    /// a switch all count, since any of them may reach the lookup. Joined literals count as one
    /// text with its escapes resolved, so the first row gives a, a line break and b.
    /// </summary>
    [Theory]
    [InlineData("""L.GetString("a\n" + "b"); // L.GetString("no")""", "a\nb")]
    [InlineData("""L.Format(x == "no" ? "a" : (y ? "b" : Other("no")), "no", L.GetString("c"))""", "a b c")]
    [InlineData("""F('"', $"{{no}} \" {L.GetString("a")} no", @"no""no", "", L.GetString("b"))""", "a b")]
    [InlineData("""L.GetString(kind switch { "no" => "a", Kind.B => "b", _ => "c" })""", "a b c")]
    public void TheTextsGivenToTheLookupAreFound(string code, string texts) =>
        Assert.Equal(
            texts.Split(' '),
            new SourceFile("", code)
                .Literals.Where(literal => literal.Callee.StartsWith("L."))
                .Select(literal => literal.Text)
        );

    [Fact]
    public void EachGeneralRuleFindsItsFault()
    {
        // Each entry plants faults for the list below. For example, 五 is used without a
        // translation, 六 is translated but not used, the English of 二{0} lacks its placeholder,
        // and that of 四 ends in a Chinese full stop.
        using var folder = new TempFolder(
            (
                "src/Game.cs",
                """
                L.GetString("一"); L.GetString("二{0}"); L.GetString("三"); L.GetString("四");
                L.GetString("五"); Sprite.Icon("no-such-icon"); Show("한");
                """
            ),
            ("content/text/a.yaml", "一: one\n二{0}: two\n三: a=b\n四: four。\n六: six"),
            ("content/text/b.yaml", "一: one"),
            ("content/tables/LocAppellation.yaml", "AppellationDictionary:\n  Son: 儿子"),
            ("content/pictures/aliases.yaml", "UI/Bag: no-such-bag"),
            ("content/traditional/text/gone.tsv", "")
        );
        // The glyph rule needs a real font to look into, and this one has no 한.
        new DiskFiles(folder.Root).Write(
            "content/fonts/Regular.otf",
            File.ReadAllBytes(Path.Combine(Repository.Content, "fonts/Regular.otf"))
        );

        var check = new CheckContext(folder.Root);
        foreach (
            var rules in (IContentCheck[])
                [new TranslationCheck(), new MediaCheck(), new GlyphCheck(), new TraditionalCheck()]
        )
            check.Run(rules);

        // These are only the beginnings of the messages, with file, line and column, and further
        // problems do not fail the test. Paths are relative to the content folder, which is why
        // the source file starts with "../". The missing chime comes from the folder having no
        // sounds at all.
        string[] expected =
        [
            "text/b.yaml:1:1: \"一\" is also translated in text/a.yaml",
            "text/a.yaml:2:1: the placeholders",
            "text/a.yaml:3:1: a dictionary cannot hold",
            "text/a.yaml:4:1: Chinese is left",
            "text/a.yaml:5:1: \"六\" is used nowhere",
            "tables/LocAppellation.yaml:2:8: Chinese is left",
            "../src/Game.cs:2: \"五\" has no English",
            "../src/Game.cs:2: there is no picture Icons/no-such-icon",
            "../src/Game.cs:2: the font lacks \"한\"",
            "pictures/aliases.yaml:1:9: there is no picture",
            "sounds: there is no sound Sound/Chime",
            "text/a.yaml: its Traditional Chinese is stale",
            "traditional/text/gone.tsv: has no source",
        ];
        Assert.All(
            expected,
            start =>
                Assert.Contains(
                    check.Store.Problems,
                    problem => problem.ToString().StartsWith(start, StringComparison.Ordinal)
                )
        );
    }

    [Fact]
    public void AnAmbiguousCharacterNeedsAnApprovedWordWhichTheConversionKeeps()
    {
        using var folder = new TempFolder(
            ("content/text/a.yaml", "卡里没钱了: The card is empty\n他在合同上签了字: He signed the contract")
        );
        string[] Unapproved()
        {
            // A new context for each call, so that the second call reads the approved words
            // written in between.
            var check = new CheckContext(folder.Root);
            check.Run(new TraditionalReviewCheck());
            return
            [
                .. check
                    .Store.Problems.Select(problem => problem.ToString())
                    .Where(problem => problem.Contains("no approved Traditional form")),
            ];
        }

        Assert.Collection(
            Unapproved(),
            problem => Assert.StartsWith("text/a.yaml:1:1: \"里\" in \"卡里没钱了\"", problem),
            problem => Assert.StartsWith("text/a.yaml:2:1: \"签\" in \"在合同上签了字\"", problem)
        );

        // The shorter word is wrong on purpose: the longer one decides.
        File.WriteAllText(
            Path.Combine(folder.Root, "content", TraditionalOverrides.ReviewedFile),
            "卡里: 卡裡\n签了: 籤了\n签了字: 簽了字\n"
        );
        Assert.Empty(Unapproved());

        // Hide takes the approved words out of the text and Restore puts their Traditional forms
        // back. No conversion runs between the two, so everything else stays as it was: 没钱了
        // remains Simplified.
        var overrides = TraditionalOverrides.Of(new ContentStore(Path.Combine(folder.Root, "content")));
        Assert.Equal(
            ["卡裡没钱了", "他在合同上簽了字"],
            new[] { "卡里没钱了", "他在合同上签了字" }.Select(text =>
                overrides.Hide(text) is var (hidden, forms) ? TraditionalOverrides.Restore(hidden, forms) : ""
            )
        );
    }
}
