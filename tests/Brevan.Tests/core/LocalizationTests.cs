/*
 * Checks that the game finds its texts, name tables and captions in the right language. Texts are
 * looked up by an MD5 key, so the game's own hash is first compared with known values and with the
 * system's. The language tests then start a BareHost with a chosen locale or small asset files,
 * switch language through LocalizationManager and read the results back. The last test shows that
 * a table loaded through Database lives as long as its host.
 */
using LocalizedElement = Localization.Localization;

namespace Brevan.Tests;

public sealed class LocalizationTests
{
    /// <summary>The dictionaries are keyed by the MD5 of each text, which the game works out itself.</summary>
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("The quick brown fox jumps over the lazy dog", "9e107d9d372bb6826bd81d3542a419d6")]
    public void ATextIsKeyedByItsMd5(string text, string key) => Assert.Equal(key, MD5.Encrypt(text));

    [Fact]
    public void TheKeysAgreeWithTheSystemsMd5AtEveryLengthOfABlock()
    {
        // Lengths about the 56 and 64 bytes where the padding spills into another block, in Chinese as well.
        var texts = Enumerable
            .Range(0, 140)
            .Select(length => new string('a', length))
            .Concat(Enumerable.Range(15, 10).Select(length => new string('砚', length)));
        // The longest text that fits one block with its padding has 55 bytes. The Chinese
        // character takes 3 bytes, so 15 to 24 of them give 45 to 72 bytes and cross both limits.
        foreach (var text in texts)
            Assert.Equal(
                Convert.ToHexStringLower(
                    System.Security.Cryptography.MD5.HashData(System.Text.Encoding.UTF8.GetBytes(text))
                ),
                MD5.Encrypt(text)
            );
    }

    /// <summary>
    /// The script in the tag decides for zh-Hans-HK, in spite of its region. An underscore works as
    /// well as a hyphen, and a language without a translation gets English.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hans-HK", SystemLanguage.ChineseSimplified)]
    [InlineData("zh_TW", SystemLanguage.ChineseTraditional)]
    [InlineData("ja", SystemLanguage.English)]
    public void ANewInstallationFollowsTheDevice(string locale, SystemLanguage language)
    {
        using var host = new BareHost(locale: locale);
        Assert.Equal(language, LocalizationManager.Instance.PlayerLanguage);
    }

    [Fact]
    public void AChangeOfLanguageReachesTextsTablesAndLabels()
    {
        // The gaps are deliberate: 马 has an empty English translation and no traditional one, and
        // the table has no entry for Wife.
        using var folder = new TempFolder(
            ("text/a.yaml", "\"车\\n{0}\": \"car\\n{0}\"\n马: \"\""),
            ("traditional/text/a.tsv", "车\\n{0}\t車\\n{0}"),
            ("tables/LocAppellation.yaml", "AppellationDictionary: {Son: [儿子, son]}")
        );
        using var host = new BareHost(assets: new ContentStore(folder.Root));
        var label = host.Stage.Root.Add(new Label());
        label.AddComponent(new LocalizedElement { Description = "马" });
        (string, string, string) In(SystemLanguage language)
        {
            // Changing the language comes first, and DoLocalization then brings labels already on
            // the stage up to date. Without it label.Text would not be known to match.
            LocalizationManager.Instance.ChangeLanguage(language);
            LocalizationManager.Instance.DoLocalization();
            return (L.Format("车\n{0}", 1), L.GetLocAppellation(Appellation.Son), label.Text);
        }

        // Unknown gives the English texts. The label turns empty because an empty translation
        // counts as a translation and is not replaced by the key.
        Assert.Equal(("car\n1", "son", ""), In(SystemLanguage.Unknown));
        // Traditional Chinese has no text for 马, so the label shows the key itself, and this is
        // not logged as an error.
        Assert.Equal(("車\n1", "儿子", "马"), In(SystemLanguage.ChineseTraditional));
        Assert.Equal(("车\n1", "儿子", "马"), In(SystemLanguage.Chinese));
        // The language asked for was Chinese, but it is recorded as ChineseSimplified.
        Assert.Equal(SystemLanguage.ChineseSimplified, PlayerGuid.Instance.Language);
        Assert.Equal("Wife", L.GetLocAppellation(Appellation.Wife));
        Assert.Empty(host.Errors);

        In(SystemLanguage.English);
        // In English a text without a translation comes back unchanged and is logged. The two
        // errors below follow the order of these two calls.
        Assert.Equal(("牛", ""), (L.GetString("牛"), L.GetString("")));
        Assert.Equal(["<NoKey>牛", "NoKey"], host.Errors);
    }

    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, "胃炎", "胃炎", "金鱼 母")]
    [InlineData(SystemLanguage.ChineseTraditional, "胃炎", "胃炎", "金魚 母")]
    [InlineData(SystemLanguage.English, "gastritis", "Treat gastritis", "Female Goldfish")]
    public void ACaptionMadeOfNamesReadsAsItsLanguageOrdersThem(
        SystemLanguage language,
        string sickness,
        string treat,
        string goldfish
    )
    {
        using var game = HeadlessGame.Start(language: language);
        // The row knows its collection by ParentId, and both ids are needed to build the offer.
        var row = HeadlessGame.Content.IdOf(typeof(Pet), "goldfish")!;
        var pets = Database.GetDatabase<PetDatabase>();
        var offer = new PetOffer(pets.FindPetCollection(row.ParentId)!, pets.FindPet(row.Id)!, 1, Gender.Female, 50);

        Assert.Equal((treat, goldfish), (Clinic.TreatButton(sickness), PetStoreDetailPanel.Caption(offer)));
    }

    [Fact]
    public void ATableIsOnePrivateCopyPerGame()
    {
        using var folder = new TempFolder(("tables/LocAppellation.yaml", "AppellationDictionary: {Son: son}"));
        var store = new ContentStore(folder.Root);
        using (new BareHost(assets: store))
        {
            // Clearing the table and then finding it empty through the other accessor shows that
            // both hand out the same object within a host.
            Database.GetDatabase<LocAppellation>().AppellationDictionary.Clear();
            Assert.Empty(Database.GetDatabaseNoLocalization<LocAppellation>().AppellationDictionary);
            Assert.Null(Database.Find<ProfanityList>());
        }
        // The store is the same but the host is new, so the entry cleared above must be back.
        using (new BareHost(assets: store))
            Assert.Single(Database.GetDatabase<LocAppellation>().AppellationDictionary);
    }
}
