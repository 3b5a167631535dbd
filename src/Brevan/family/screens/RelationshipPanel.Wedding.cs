/*
 * Leads the player through a wedding in three dialogs: PlanWeeding collects venue and honeymoon,
 * Actionhoneymoom prices them and asks for consent, and LetDoit holds the wedding or calls it off.
 * Each step runs from an option of the one before, so each looks up AdultPartner again and quietly
 * stops if there is none. Renewwedding stands apart and only recalls a past wedding.
 */
namespace Brevan;

// Planning a wedding, holding it and looking back on it.
public sealed partial class RelationshipPanel
{
    /// <summary>The panel's list of venues, as the plan's drop-down shows it; the rule holds the prices.</summary>
    public static IReadOnlyList<(string Name, int Price)> PlaceOfMarriage => Wedding.Venues;

    /// <summary>
    /// Null when the player has no lover or when Person.BothAdults rejects the pair; callers treat
    /// both cases alike.
    /// </summary>
    private static Person? AdultPartner => Me.Lover is { } lover && Person.BothAdults(Me, lover) ? lover : null;

    public static void PlanWeeding()
    {
        if (AdultPartner is null)
            return;
        // Without the database the list is empty, which disables the confirming option below and
        // so keeps its callback from indexing an empty list.
        var holidays = Database.Find<VacationDatabase>()?.Vacations ?? [];
        // A place offered by several holidays appears once, by name. The drop-down and the
        // callback share this list, so the chosen index points at the place that was shown.
        List<Destination> destinations =
        [
            .. holidays.SelectMany(holiday => holiday.Destinations).DistinctBy(place => place.Name),
        ];
        LovePanel
            .Options(L.GetString("准备婚礼"))
            .Closable()
            .Line(L.GetString("婚期将至"))
            .Line(L.GetString("计划你的婚礼内容"))
            .Line(L.GetString("选择结婚地点："))
            .Dropdown(PlaceOfMarriage.Select(place => L.GetString(place.Name).Capitalised()), out var venue)
            .Line(L.GetString("选择度蜜月地点："))
            .Dropdown(destinations.Select(place => place.Name), out var honeymoon)
            .Option(
                L.GetString("准备好了"),
                () => Actionhoneymoom(destinations[honeymoon.Index], venue.Index),
                enabled: destinations.Count > 0
            )
            .Queue();
    }

    /// <summary>Shows the plan and what it costs.</summary>
    public static void Actionhoneymoom(Destination destination, int venueplace)
    {
        if (AdultPartner is not { } partner)
            return;
        // The index counts in the order of PlaceOfMarriage, the same list that filled the
        // drop-down; an index outside it throws.
        string venue = L.GetString(PlaceOfMarriage[venueplace].Name);
        // Worked out once and handed to LetDoit, so the sum the player agrees to is the sum tested
        // and passed to Wedding.Hold.
        int total = Wedding.Cost(destination, venueplace);
        LovePanel
            .Options(L.GetString("准备婚礼"))
            .Line(About(partner, "你选择和你的{0}{1}去{2}结婚，去{3}度蜜月", venue, destination.Name))
            .Line(L.Format("花费：¥{0}", Utility.Text.FormatNumber(total)))
            .Option(L.GetString("出发吧"), () => LetDoit(venue, destination, total))
            .Option(L.GetString("重新规划"), PlanWeeding)
            .Cancel(L.GetString("我再想想"), () => HistoryRecord.Append(About(partner, "我取消了和我的{0}{1}的婚礼")))
            .Queue();
    }

    /// <summary>Holds the wedding if it leaves the player with any money at all.</summary>
    public static void LetDoit(string ven, Destination destination, int cast)
    {
        if (AdultPartner is not { } partner)
            return;
        HideAllPanel();
        // Tested before Hold; the unaffordable branch tells the player, records it, calls the
        // wedding off and returns, so Hold is not reached.
        if (!Wedding.Affordable(Player, cast))
        {
            LoveNotice(L.GetString("无奈"))
                .Line(L.GetString("你们的余额不足以支付此次结婚、度蜜月的费用，只能无奈取消了"))
                .Queue();
            HistoryRecord.Append(L.GetString("我们的余额不足以支付此次结婚、度蜜月的费用，只能无奈取消了"));
            Wedding.CallOffForMoney(Player);
            return;
        }
        Wedding.Hold(Player, partner, cast);
        LoveNotice(L.GetString("天作之合"))
            .Line(L.Format("你和{0}在{1}结婚了", partner.Name, ven))
            .Line(L.Format("你们去了{0}度蜜月", destination.Name))
            .Queue();
        HistoryRecord.Append(L.Format("我和{0}在{1}结婚了", partner.Name, ven));
        HistoryRecord.Append(L.Format("我们去了{0}度蜜月", destination.Name));
    }

    public static void Renewwedding(Person lover)
    {
        // Asked once and kept, so that title, text and history agree on the outcome. Only a fond
        // memory enters the history.
        bool fond = Wedding.Recall(Player);
        string kin = lover.LocAppellation;
        LovePanel
            .Options(L.GetString(fond ? "温馨的回忆" : "糟糕的回忆"))
            .Line(
                L.Format(
                    fond ? "你和你的{0}回忆了你们当年的婚礼，真的非常浪漫" : "你的{0}不愿意回想你们当年的婚礼",
                    kin
                )
            )
            .Closable()
            .Queue();
        if (fond)
            HistoryRecord.Append(L.Format("我和我的{0}回忆了我们当年的婚礼，真的非常浪漫", kin));
    }
}
