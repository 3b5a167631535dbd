/*
 * Checks the text helpers through literal results: placeholders, money, ranks, line splitting,
 * field names and the bad word filter.
 */
namespace Brevan.Tests;

public sealed class TextTests
{
    [Fact]
    public void FormatsPlaceholdersAmountsAndRanks()
    {
        Assert.Equal("年龄：岁", Utility.Text.Format("年龄：{0}岁", (object?)null));
        // Doubled braces stand for literal ones, so {{{1}}} is argument 1 inside a pair of braces.
        Assert.Equal("{b} a", Utility.Text.Format("{{{1}}} {0}", "a", "b"));
        Assert.Equal("¥-1,234,567", Utility.Text.FormatNumber("¥{0}", -1234567));
        Assert.Equal("¥", Utility.Text.FormatNumber("¥{0}", null));
        // Zero has no rank and gives an empty text; 11 to 13 and 111 take "th" in spite of their
        // last digit.
        Assert.Equal(
            ",1st,2nd,3rd,4th,11th,12th,13th,21st,22nd,23rd,111th",
            string.Join(',', new[] { 0, 1, 2, 3, 4, 11, 12, 13, 21, 22, 23, 111 }.Select(Utility.Text.GetRank))
        );
    }

    [Fact]
    public void CutsLinesAndNames()
    {
        // \r\n is one break but \n\r is two, hence the empty line.
        Assert.Equal(["a", "b", "", "c"], Utility.Text.SplitToLines("a\r\nb\n\rc"));
        Assert.Equal("Triggered Event", Utility.Text.FieldNameForDisplay("m_TriggeredEvent"));
    }

    /// <summary>
    /// Spaces, dots, full-width letters and case do not hide a bad word, but one inside a longer
    /// Latin word is let through.
    /// </summary>
    [Theory]
    [InlineData("林知夏", false)]
    [InlineData("Shitao Scunthorpe", false)]
    [InlineData("大 傻.逼", true)]
    [InlineData("小ＳＨＩＴ王", true)]
    public void FindsBadWordsButNotInsideInnocentOnes(string name, bool bad)
    {
        using var host = new BareHost();
        Assert.Equal(bad, ProfanityFilter.HasBadWord(name));
    }
}
