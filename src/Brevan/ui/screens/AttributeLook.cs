/*
 * Defines the attributes as shared static records that join source texts, icons, a bar colour and
 * a function reading the value from a person. GameCanvas makes one AttributeBar for each entry of
 * All and fetches values through Read, while the bar uses the remaining parts. The texts are
 * translation sources, looked up when they are shown.
 */
namespace Brevan;

/// <summary>How one of the six attributes is named, pictured and coloured.</summary>
/// <param name="Source">The source text of its name.</param>
/// <param name="Warning">The source text of what a very low value means, told when its warning is pressed.</param>
public sealed record AttributeLook(
    string Source,
    string Warning,
    Sprite Icon,
    Sprite LowIcon,
    Color Color,
    Func<Person, int> Read
)
{
    /// <summary>
    /// AttributeBar switches to the second icon at 30 or below, but the marker that leads to the
    /// warning text appears only at 10 or below.
    /// </summary>
    public static readonly AttributeLook Happiness = new(
        "心情",
        "心情太低，可能会抑郁。",
        Sprite.Icon("smiling-face-with-smiling-eyes"),
        Sprite.Icon("disappointed-face"),
        new(17, 180, 219),
        person => person.Happiness
    );
    public static readonly AttributeLook Health = new(
        "健康",
        "健康太差，疾病和死亡都更容易找上门来。",
        Sprite.Icon("green-heart"),
        Sprite.Icon("mending-heart"),
        new(7, 140, 228),
        person => person.Health
    );
    public static readonly AttributeLook IQ = new(
        "智商",
        "智商太低，考试和许多工作都会更难。",
        Sprite.Icon("brain"),
        Sprite.Icon("face-with-spiral-eyes"),
        new(255, 183, 0),
        person => person.Iq
    );
    public static readonly AttributeLook Looks = new(
        "魅力",
        "魅力太低，很难讨人喜欢。",
        Sprite.Icon("sparkles"),
        Sprite.Icon("wilted-flower"),
        new(3, 189, 91),
        person => person.Looks
    );
    public static readonly AttributeLook EQ = new(
        "情商",
        "情商太低，和人相处会很吃力。",
        Sprite.Icon("handshake"),
        Sprite.Icon("zipper-mouth-face"),
        new(255, 132, 0),
        person => person.Eq
    );
    public static readonly AttributeLook Moral = new(
        "道德",
        "道德太低，银行不会再借钱给你。",
        Sprite.Icon("balance-scale"),
        Sprite.Icon("smiling-face-with-horns"),
        new(241, 50, 66),
        person => person.Moral
    );

    /// <summary>
    /// The order here is the order of the bars on the screen. Static fields are initialised in
    /// textual order, so this list must stay below the records it names, or it would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<AttributeLook> All = [Happiness, Health, IQ, Looks, EQ, Moral];
}
