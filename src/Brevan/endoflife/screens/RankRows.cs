/*
 * Builds the parts of a ranking's table: the captions above it, the hourglass shown while waiting,
 * and one clickable row for an entry. RankDetailPanel uses the captions as its header and the
 * other two as list rows. Captions and rows are separate elements, so they line up only because
 * they share RankWidth, Gap and Inset.
 */
namespace Brevan;

/// <summary>The look of a ranking's table.</summary>
internal static class RankRows
{
    // A pale jade, to find one's own row without a glare against the paper.
    public static readonly Color Own = new(214, 238, 226);

    /// <summary>
    /// Leaves 6 on either side of the 64 wide disc that Place centres in it.
    /// </summary>
    private const float RankWidth = 76;
    private const float Gap = 20;
    private const float Inset = 24;

    public static Element Captions(string scoreMeaning)
    {
        // The name caption grows into the spare width, as the name does in a row, which pushes the
        // score caption to the right edge.
        var (rank, name) = (Caption(L.GetString("名次")), Caption(L.GetString("存档名")));
        (rank.Width, rank.TextAlign, name.Grow) = (RankWidth, Align.Center, 1);
        return new Row
        {
            Gap = Gap,
            Padding = new Edges(Inset, 0),
            Children = [rank, name, Caption(scoreMeaning)],
        };
    }

    /// <summary>
    /// The 320 is padding at the top, which moves the hourglass down into the panel.
    /// </summary>
    public static Element Waiting() =>
        new Column
        {
            Padding = new Edges(0, 320, 0, 0),
            Gap = 20,
            Children =
            [
                new Picture(Sprite.Icon("hourglass-not-done"), 140),
                new Label(L.GetString("正在获取榜单…")) { Color = Theme.Muted, TextAlign = Align.Center },
            ],
        };

    /// <summary>
    /// The rankType decides which score text the entry gives, so it must be the type that the
    /// entries were fetched for.
    /// </summary>
    public static Element Of(RankEntry entry, string rankType, Action open)
    {
        // Takes the width left by rank and score and wraps to two lines at most, so a long name
        // cannot push the score out of its column.
        var name = new Label(entry.Name)
        {
            Name = "Name",
            Bold = true,
            MaxLines = 2,
            LineHeight = 1.2f,
            Grow = 1,
        };
        var score = new Label(entry.ScoreText(rankType))
        {
            Name = "Score",
            Size = 28,
            Bold = true,
            MaxLines = 1,
        };
        // The row is jade when the entry's PlayerId equals Server.PlayerId, and white otherwise.
        return Widgets.WithClick(
            new Button(open)
            {
                MinHeight = 100,
                Padding = new Edges(Inset, 12),
                Fill = entry.PlayerId == Server.PlayerId ? Own : Color.White,
                Shadow = Theme.CardShadow,
                Radius = Theme.Radius,
                Children = [new Row { Gap = Gap, Children = [Place(entry.Rank), name, score] }],
            }
        );
    }

    /// <summary>The first three stand on discs of gold, silver and bronze.</summary>
    private static Element Place(int rank) =>
        new Element
        {
            Width = RankWidth,
            Children =
            [
                new Label($"{rank}")
                {
                    // A square of 64 with a radius of 32 makes a circle. From rank 4 on the fill
                    // is clear, so the number keeps its place without a disc.
                    Name = "Rank",
                    Width = 64,
                    Height = 64,
                    AlignX = Align.Center,
                    Radius = 32,
                    Bold = true,
                    MaxLines = 1,
                    TextAlign = Align.Center,
                    Fill = rank switch
                    {
                        1 => Color.Hex(0xFCD53F),
                        2 => Color.Hex(0xD3D8DE),
                        3 => Color.Hex(0xF0B98A),
                        _ => Color.Clear,
                    },
                },
            ],
        };

    private static Label Caption(string text) =>
        new(text)
        {
            Size = Theme.SmallText,
            Bold = true,
            Color = Theme.Muted,
            MaxLines = 1,
        };
}
