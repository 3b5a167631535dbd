/*
 * Turns a TombInfo into the element tree of a tomb card. Of picks the design, and Card stores the
 * record, asks the design for its blocks through Blocks, lays them over the design's PaintCard
 * drawing and shrinks the result to fit the screen. The block builders read the stored record and
 * the design's colours, so they give meaningful content only once Card has set it. Records can be
 * incomplete or absurd, so the builders replace missing texts, clamp counts and skip unknown
 * trophies.
 */
namespace Brevan;

/// <summary>
/// One design of the tomb card. This base makes the blocks that every design shows; a design paints its own
/// ground and puts the blocks in its own order.
/// </summary>
public abstract class TombFace
{
    /// <summary>What one screen has room for above the buttons: the whole life should fit one screenshot.</summary>
    private const float CardHeight = 1170;
    private const float TrophySize = 64;

    /// <summary>More than any life has; a stranger's record may say anything.</summary>
    private const int MostCounted = 999;

    /// <summary>
    /// Starts as an empty record, so it is never null before Card sets it. Drawing callbacks may
    /// read it long after Card has returned.
    /// </summary>
    protected TombInfo Info { get; private set; } = new();

    /// <summary>The colour of the buttons under the card, and of what stands out on it.</summary>
    public abstract Color Accent { get; }

    protected abstract Color Ink { get; }

    /// <summary>The room between the card's edge and its text.</summary>
    protected abstract Edges Padding { get; }

    /// <summary>
    /// Colours the age, the points and the meters. A design overrides it when its button colour
    /// would not suit the card.
    /// </summary>
    protected virtual Color Highlight => Accent;
    protected virtual float Roundness => 100;

    /// <summary>
    /// Gives a new face on each call, so cards built from separate calls share no record. A
    /// template without a case of its own gets the stone design.
    /// </summary>
    public static TombFace Of(TombTemplate template) =>
        template switch
        {
            TombTemplate.Scroll => new ScrollFace(),
            TombTemplate.Stars => new StarsFace(),
            TombTemplate.Newspaper => new NewspaperFace(),
            TombTemplate.Ticket => new TicketFace(),
            TombTemplate.Arcade => new ArcadeFace(),
            _ => new StoneFace(),
        };

    /// <summary>Paints the whole screen behind the card.</summary>
    public abstract void PaintBackdrop(ICanvas canvas, Rect box);

    public Element Card(TombInfo info)
    {
        // Must come before Blocks, whose builders read Info at once. Painting reads it later, so
        // reusing one face for a second card would also change what the first one's callbacks
        // draw, such as the ticket's barcode.
        Info = info;
        var blocks = new Column
        {
            Padding = Padding,
            Gap = 16,
            Children = Blocks(),
        };
        // The painted ground is listed ahead of the blocks so that it lies behind their text.
        var card = new Element { Name = "Card", Children = [new Drawing(PaintCard), blocks] };
        return new ShrinkToFit(card, CardHeight) { Margin = new(36, 22) };
    }

    protected abstract void PaintCard(ICanvas canvas, Rect box);

    /// <summary>
    /// The blocks from top to bottom. An entry may be null, as Career is for a life without a job,
    /// so a design can list it without a check.
    /// </summary>
    protected abstract Element?[] Blocks();

    /// <summary>A fixed, even scatter over 0..1, so that ornaments stay put without drawing on the game's luck.</summary>
    protected static float Scatter(int index) =>
        (uint)((index + 1) * (index + 7919) * 2654435761L) / (float)uint.MaxValue;

    /// <summary>
    /// The square that encloses a circle: centre (10, 50) with radius 24 gives X -14, Y 26 and a
    /// side of 48.
    /// </summary>
    protected static Rect Around(Vector2 centre, float radius) =>
        new(centre.X - radius, centre.Y - radius, radius * 2, radius * 2);

    protected Label Text(string? text, float size = Theme.SmallText, Align align = Align.Start) =>
        new(text ?? "")
        {
            Size = size,
            Color = Ink,
            TextAlign = align,
        };

    /// <summary>
    /// Held to one line, unlike Text, because names and amounts of any length must not push the
    /// blocks below them down. Without a colour it takes the design's ink.
    /// </summary>
    protected Label Heading(string? text, float size, Align align, Color? color = null) =>
        new(text ?? "")
        {
            Size = size,
            Bold = true,
            Color = color ?? Ink,
            TextAlign = align,
            MaxLines = 1,
            LineHeight = 1.25f,
        };

    protected Element Rule(float thickness = 2, float strength = 0.25f) =>
        new() { Height = thickness, Fill = Ink.WithAlpha(strength) };

    protected Picture Portrait(float size, Color ground) =>
        new(Database.GetDatabaseNoLocalization<AvatarDatabase>().GetSprite(Info.DeadImageId), size)
        {
            Name = "Avatar",
            Fill = ground,
            Radius = Roundness,
        };

    /// <summary>
    /// In a row beside the portrait, pass a grow of 1 so that the texts take the width the picture
    /// leaves; in a column the default of 0 will do.
    /// </summary>
    protected Column NameAndAge(Align align, float grow = 0) =>
        new()
        {
            Grow = grow,
            Gap = 2,
            Children =
            [
                Heading(Info.Name, 56, align),
                Heading(L.Format("年龄：{0}岁", Info.DeadAge), Theme.BodyText, align, Highlight),
                new Label(L.Format("死亡时间：{0}", Info.DeadTime ?? ""))
                {
                    Size = Theme.SmallText,
                    Color = Ink,
                    TextAlign = align,
                    MaxLines = 1,
                },
            ],
        };

    /// <summary>
    /// A sentence of zero or fewer years leaves its line out, while the family counts are shown
    /// even at zero. A null or empty education reads as "none". Counts go through Count, so 1200
    /// lovers show as "999+" and -3 as "0".
    /// </summary>
    protected Column Facts(Align align = Align.Start) =>
        new()
        {
            Gap = 2,
            Children =
            [
                Heading(L.Format("资产：¥{0}", Utility.Text.FormatNumber(Info.Worth)), Theme.BodyText, align),
                Text(L.Format("户籍：{0}", Info.Residence ?? ""), align: align),
                Text(
                    L.Format("教育水平：{0}", Info.Education is { Length: > 0 } school ? school : L.GetString("无")),
                    align: align
                ),
                Info.Prisons <= 0 ? null : Text(L.Format("曾获刑期：{0}年", Count(Info.Prisons)), align: align),
                new Row
                {
                    Gap = 24,
                    AlignX = align,
                    Children =
                    [
                        Text(L.Format("爱人数：{0}", Count(Info.Lovers))),
                        Text(L.Format("子女数：{0}", Count(Info.Childrens))),
                        Text(L.Format("孙儿数：{0}", Count(Info.GrandChildrens))),
                    ],
                },
            ],
        };

    /// <summary>
    /// The meters take fractions, not percentages: Obituary has already divided happiness and karma
    /// by 100, so 75 arrives as 0.75.
    /// </summary>
    protected Row Bars() =>
        new()
        {
            Gap = 14,
            Children =
            [
                Text(L.GetString("幸福")),
                Meter("HappinessSlider", Info.HappinessAmount),
                Text(L.GetString("功德")),
                Meter("KarmaSlider", Info.KarmaAmount),
            ],
        };

    protected Column Story(Align align = Align.Start) =>
        new() { Gap = 8, Children = [Text(Info.Evaliate, 28, align), Text(Info.Family, align: align)] };

    protected Column Trophies()
    {
        // Without the database there is nothing to look positions up in, so the row stays empty
        // while the points, which the record carries itself, still show.
        var known = Database.Find<LifeAssessmentDatabase>()?.LifeAchievements ?? [];
        // A position outside the list, negative or too high, yields null and is dropped by OfType.
        // That happens before Take, so bad entries use up no places: with three known
        // achievements, positions 0, 7 and 2 show the first and the third.
        var earned = (Info.TrophyCollection ?? []).Select(known.ElementAtOrDefault).OfType<Achievement>();
        return new Column
        {
            Gap = 8,
            Children =
            [
                Heading(L.Format("成就点数：{0}点", Info.AchievementPoints), 28, Align.Center, Highlight),
                new Row
                {
                    Name = "TrophyCollection",
                    AlignX = Align.Center,
                    Children = earned.Take(LifeAssessmentDatabase.MostTrophies).Select(Trophy),
                },
            ],
        };
    }

    /// <summary>
    /// Trimming comes before the line breaks are replaced, or a trailing break would end the text
    /// in an arrow: "clerk\nmanager\n" becomes "clerk → manager". Null tells the design's column
    /// that there is no such block.
    /// </summary>
    protected Label? Career(Align align = Align.Start) =>
        string.IsNullOrEmpty(Info.Cancer)
            ? null
            : Text(L.Format("职业生涯：{0}", Info.Cancer.Trim().ReplaceLineEndings(" → ")), 24, align);

    /// <summary>A count as no life can have it, below none or in the millions, is shown as the nearest that one can.</summary>
    private static string Count(int count) => count > MostCounted ? $"{MostCounted}+" : $"{Math.Max(0, count)}";

    private Bar Meter(string name, float value) =>
        new(value)
        {
            Name = name,
            Grow = 1,
            Color = Highlight,
            Fill = Ink.WithAlpha(0.15f),
            Radius = Roundness,
        };

    /// <summary>
    /// The fixed width and the two-line limit keep a long keyword from stretching the row: five
    /// trophies take 5 × 116 = 580 before any gaps.
    /// </summary>
    private Element Trophy(Achievement achievement) =>
        new Column
        {
            Width = 116,
            Gap = 4,
            AlignY = Align.Start,
            Children =
            [
                new Picture(achievement.Icon, TrophySize + 20)
                {
                    Padding = 12,
                    Fill = Ink.WithAlpha(0.1f),
                    Radius = Roundness,
                },
                new Label(achievement.KeyWord)
                {
                    Size = 22,
                    Color = Ink,
                    TextAlign = Align.Center,
                    MaxLines = 2,
                    LineHeight = 1.15f,
                    Padding = new(2, 0),
                },
            ],
        };
}
