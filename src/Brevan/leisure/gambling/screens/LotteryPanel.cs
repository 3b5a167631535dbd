/*
 * Sells one scratch card at a time. Again takes the price, draws the prize and deals it to the
 * card along with ScratchFinish; the prize is therefore settled at purchase but paid in that
 * callback. m_RewardDetail carries it from one to the other. The tip and the button for another
 * card stay hidden between the two.
 */
namespace Brevan;

/// <summary>The scratch card in the player's hand. A card pays only once it has been scratched clear.</summary>
public sealed partial class LotteryPanel : TitledPanel
{
    private const float PopSeconds = 0.3f;

    private RewardDetail m_RewardDetail;
    private ScratchCard m_Card = null!;
    private Label m_Tip = null!;
    private Label m_Purse = null!;
    private Button m_AgainButton = null!;

    protected override string Title => L.GetString("刮刮卡");

    /// <summary>Buys a card and lays it on the table.</summary>
    /// <returns>False when the player cannot pay.</returns>
    public bool Again()
    {
        if (!Player.TryPay(Lottery.CardPrice))
            return false;
        // Body creates the card and labels used below, so the panel has to be shown before
        // anything is dealt.
        if (!IsOpen)
            ShowPanel();

        m_RewardDetail = Lottery.PrizeOf(Utility.Random.GetRandom(Lottery.CardsInPrint));
        if (m_RewardDetail.Money == Lottery.TopPrize)
            Server.Instance.Lottery();
        m_Card.Deal(m_RewardDetail, ScratchFinish);
        Player.LotteryPurchaseNumber++;
        // With its button hidden, another card cannot be bought from the panel until ScratchFinish
        // brings the button back.
        m_AgainButton.Active = m_Tip.Active = false;
        m_Purse.Text = Casino.Balance;
        return true;
    }

    public override void HidePanel()
    {
        // Keeps a call on a closed panel from rolling for addiction and a story again.
        if (!IsOpen)
            return;
        base.HidePanel();
        RiskAddiction();
        MaybeTellStory();
    }

    protected override Element Body()
    {
        m_AgainButton = Casino.GoldButton(L.GetString("再来一张"), () => Again());
        return Casino.Table(
            m_Card = new ScratchCard(),
            new Element { Height = 64, Children = [m_Tip = Casino.Headline()] },
            new Element { Height = Casino.ButtonHeight, Children = [m_AgainButton] },
            m_Purse = Casino.Note("")
        );
    }

    private void ScratchFinish()
    {
        if (m_RewardDetail.Money > 0)
        {
            var prize = Utility.Text.FormatNumber(m_RewardDetail.Money);
            HistoryRecord.Append(L.Format("我刮到了¥{0}", prize));
            // Paid before Casino.Balance is read below, so that the purse line includes the prize.
            Lottery.PayOut(Player, m_RewardDetail);
            (m_Tip.Text, m_Purse.Text) = (L.Format("恭喜获得¥{0}", prize), Casino.Balance);
            AudioManager.PlayUISound(AudioEnum.CashRegister);
            Pop(m_Tip);
        }
        Pop(m_AgainButton);
    }

    private static void Pop(Element element)
    {
        // Needed first, because Again leaves both popped elements inactive.
        element.Active = true;
        Tween.Run(element, PopSeconds, t => element.Scale = new Vector2(t), Ease.Linear);
    }
}
