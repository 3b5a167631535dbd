/*
 * Sells the goods of one maker. ShowFor turns the items into offers and opens the list; a tapped
 * row leads to ShowOffer and from there to Buy. Cash goes straight on to HandOver, while credit
 * waits for the bank to call OnBankAnswer, the offer travelling along as user data. Subclasses
 * supply the offer, the texts, the owned record and any reason to refuse.
 */
namespace Brevan;

/// <summary>The second screen of a market: what one maker has for sale, for cash or wholly on credit.</summary>
public abstract class MarketPanel<TItem> : ListPanel
{
    private Maker? m_Maker;
    /// <summary>
    /// A finished list, not a lazy query: otherwise each rebuild of the rows would call MakeOffer
    /// again, and a property would change its price between viewing and buying.
    /// </summary>
    private List<Offer<TItem>> m_Offers = [];

    protected sealed override string Title => m_Maker?.Name ?? "";

    /// <summary>The band of the purchase dialog.</summary>
    protected abstract string Band { get; }

    /// <summary>Opens the list. Its prices stand until the next opening.</summary>
    public void ShowFor(Maker maker, IEnumerable<TItem> items)
    {
        (m_Maker, m_Offers) = (maker, [.. items.Select(MakeOffer)]);
        ShowPanel();
    }

    protected abstract Offer<TItem> MakeOffer(TItem item);

    protected abstract void Describe(DialogBuilder dialog, Offer<TItem> offer);

    protected abstract AssetData Acquire(TItem item, long price);

    protected abstract (string Title, string Body) Congratulation(string name);

    protected abstract string HistoryLine(string name, bool onCredit);

    /// <summary>Why the player may not buy this at any price; null when nothing stands in the way.</summary>
    protected virtual string? ReasonToRefuse(TItem item) => null;

    protected sealed override Element Header() => Asset.Wallet();

    protected sealed override IEnumerable<ListRow> Rows() =>
        [
            ListRow.Custom(() =>
                new Label(m_Maker?.Introduction ?? "") { Color = Theme.Muted, Margin = new Edges(12, 0) }
            ),
            .. m_Offers.Select(offer => new ListRow(offer.Picture, offer.Name, () => ShowOffer(offer))
            {
                Detail = offer.Kind,
                Value = Widgets.Money(offer.Price),
            }),
        ];

    private void ShowOffer(Offer<TItem> offer)
    {
        var dialog = Dialog.Options(DialogStyle.Assets, Band, offer.Name);
        Describe(dialog, offer);
        dialog
            .Option(L.GetString("申请贷款"), () => Buy(offer, onCredit: true))
            .Option(L.GetString("现金支付"), () => Buy(offer, onCredit: false))
            .Cancel(L.GetString("我再想想"))
            .Queue();
    }

    /// <summary>
    /// The refusal is checked before any money or loan is involved, and only once the player has
    /// chosen how to pay. A loan covers the full price. If TryPay returns false, nothing is handed
    /// over.
    /// </summary>
    private void Buy(Offer<TItem> offer, bool onCredit)
    {
        var player = UserInfo.Instance;
        if (ReasonToRefuse(offer.Item) is { } reason)
            Dialog.ShowResultDialog(L.GetString("提示"), reason, Display.AddLast);
        else if (onCredit)
            player.Me.BankAccount.Loan(offer.Name, offer.Price, player.Me, OnBankAnswer, offer);
        else if (player.TryPay(offer.Price))
            HandOver(offer, loan: null);
    }

    private void OnBankAnswer(bool granted, long price, object? userData, Loan? loan)
    {
        // The offer comes back as a plain object, so its type is tested here. A refused loan ends
        // the purchase with nothing handed over.
        if (granted && userData is Offer<TItem> offer)
            HandOver(offer, loan);
    }

    private void HandOver(Offer<TItem> offer, Loan? loan)
    {
        var asset = Acquire(offer.Item, offer.Price);
        UserInfo.Instance.Me.AddAsset(asset);
        // Ties the loan to the possession it paid for. A cash purchase has no loan, and the
        // assignment is then skipped.
        loan?.AssetId = asset.AssetId;

        var (title, body) = Congratulation(offer.Name);
        Dialog.Notice(DialogStyle.Assets, L.GetString("财产"), title).Picture(offer.Picture).Line(body).Queue();
        HistoryRecord.Append(HistoryLine(offer.Name, onCredit: loan != null));
    }
}
