namespace Brevan;

/// <summary>The choice of a number of shares in a trade dialog: a slider for the rough number, buttons for tens.</summary>
internal sealed class SharePicker
{
    private const int Step = 10;

    private readonly int m_Most;
    private readonly Func<string?, string> m_AmountText;
    private readonly Label m_Amount = new() { Bold = true, TextAlign = Align.Center };
    private readonly Label m_Number = new()
    {
        Grow = 1,
        Size = 70,
        Bold = true,
        TextAlign = Align.Center,
        MaxLines = 1,
    };

    /// <param name="amountText">The line for the money that the chosen shares are worth.</param>
    public SharePicker(DialogBuilder dialog, Stock stock, int most, Func<string?, string> amountText)
    {
        (m_Most, m_AmountText) = (most, amountText);
        Trade = StockTrade.Of(stock, 0);
        dialog
            .Add(new Row { Gap = 12, Children = [StepButton(-Step), m_Number, StepButton(Step)] })
            .Add(m_Amount)
            .Slider(out var slider);
        slider.Changed += share => Choose((int)(share * most));
        Choose(0);
    }

    public StockTrade Trade { get; private set; }

    private Button StepButton(int step) =>
        Widgets.Button($"{step:+0;-0}", () => Choose(Trade.Shares + step), Theme.Paper, Theme.Ink);

    private void Choose(int shares)
    {
        Trade = StockTrade.Of(Trade.Stock, Math.Clamp(shares, 0, m_Most));
        m_Number.Text = Utility.Text.FormatNumber("+{0}", Trade.Shares);
        m_Amount.Text = m_AmountText(Utility.Text.FormatNumber(Trade.Amount));
    }
}
