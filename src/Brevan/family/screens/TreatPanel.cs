/*
 * Serves as the base for panels that sell things for one Recipient. On opening, OnShow stores what
 * the subclass draws in Refesh, and Rows returns that stored list. Offer fixes a price and passes
 * it to the subclass, which calls ConfirmPurchase to ask, charge and deliver.
 */
namespace Brevan;

/// <summary>A short list of things to buy for one relative, priced afresh at each opening.</summary>
public abstract class TreatPanel : ListPanel
{
    public const int MaxCount = 5;

    private List<ListRow> m_Offers = [];

    protected Person Recipient { get; set; } = new();

    /// <summary>Draws the offers of one opening.</summary>
    protected abstract IEnumerable<ListRow> Refesh();

    /// <summary>
    /// The spread runs a lazy query here, once; enumerating it again in Rows would draw new prices
    /// at each redraw.
    /// </summary>
    protected sealed override void OnShow() => m_Offers = [.. Refesh()];

    protected sealed override IEnumerable<ListRow> Rows() => m_Offers;

    protected sealed override Element Header() =>
        new Row
        {
            Gap = 20,
            Padding = new Edges(12, 0),
            Children =
            [
                new Picture(Recipient.Avatar?.Sprite, 72),
                new Label($"{Recipient.Name} · {RelativeRow.Caption(Recipient)}") { Grow = 1, MaxLines = 2 },
            ],
        };

    protected static ListRow Offer(Sprite? icon, string name, Vector2Int prices, Action<int> choose)
    {
        // Drawn once per offer: the number shown in the row is the one handed to choose.
        int price = Utility.Random.GetRandom(prices.X, prices.Y);
        return new(icon, name, () => choose(price)) { Value = Widgets.Money(price) };
    }

    /// <summary>Asks, takes the money and then delivers.</summary>
    protected void ConfirmPurchase(
        DialogStyle style,
        string name,
        Sprite? icon,
        string question,
        int price,
        Action deliver
    )
    {
        Dialog
            .Options(style, Title, name)
            .Picture(icon)
            .Line(question)
            .Option(L.GetString("决定好了"), Pay)
            .Cancel(L.GetString("我再想想"))
            .Queue();

        void Pay()
        {
            // Delivery depends on TryPay returning true, so deliver can count on the price being
            // settled.
            if (UserInfo.Instance.TryPay(price))
                deliver();
        }
    }
}
