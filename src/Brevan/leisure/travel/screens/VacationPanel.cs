/*
 * Builds the trip menu and holds the booking steps that package holidays and drives have in
 * common. Each step receives the next as a callback, so the chosen place, party size and price
 * travel in closures rather than in fields. No money moves until the player departs and
 * VacationResult runs.
 */
namespace Brevan;

/// <summary>
/// The holiday menu. Every trip is booked in the same three steps: a plan, the choice of company and the price. The
/// plan waits hidden behind the other two, so that thinking again returns to it as it was left.
/// </summary>
public sealed partial class VacationPanel : ListPanel
{
    /// <summary>
    /// These values are also the head counts that the prices are multiplied by.
    /// </summary>
    private const int Alone = 1;
    private const int Couple = 2;
    private const int ClosenessOfATrip = 10;
    private const double StoryChance = 0.8;

    protected override string Title => L.GetString("度假");

    private static UserInfo Player => UserInfo.Instance;

    /// <summary>Pays for a package holiday or a drive and takes it.</summary>
    /// <param name="eventDatabaseName">The forest that may follow the year's first trip of this kind.</param>
    public static void VacationResult(
        int peopleCount,
        string destinationName,
        List<Result> results,
        long cost,
        string eventDatabaseName
    )
    {
        // Payment comes first: if it fails, no results run, nothing is recorded and no story can
        // follow.
        if (!Player.TryPay(cost))
            return;
        results.ForEach(result => result.Run());

        // Two wordings of the same phrase, one addressing the player in the dialog and one in the
        // first person for the history. Both stay empty for a player alone.
        var (company, ownCompany) = ("", "");
        // The lover is looked up again here, so a party of two without one still travels, but with
        // no closeness gained and no companion named.
        if (peopleCount == Couple && Player.Me.Lover is { } lover)
        {
            lover.Relationship += ClosenessOfATrip;
            (company, ownCompany) = (L.GetString("和你的爱人一起"), L.GetString("和我的爱人一起"));
        }
        Dialog.ShowResultDialog(
            L.GetString("度假"),
            L.Format("你{0}去了{1}", company, destinationName),
            Display.AddLast
        );
        HistoryRecord.Append(L.Format("我{0}去了{1}", ownCompany, destinationName));
        if (!Player.WhereIHaveBeen.Contains(destinationName))
            Player.WhereIHaveBeen.Add(destinationName);

        // The name serves both as the yearly key and as the event source, so packages and drives
        // are counted apart. The chance is drawn only when the yearly check passes.
        if (Player.YearData.IsFirstDoSomething(eventDatabaseName) && MT19937.Real2() < StoryChance)
            EventTimeline.Instance().RandomForEvent(eventDatabaseName);
    }

    protected override IEnumerable<ListRow> Rows()
    {
        // Without a trip database the menu is simply empty.
        if (Database.Find<VacationDatabase>() is not { SelfDrivingTour: var tour, SeaFishing: var fishing } trips)
            yield break;
        foreach (var vacation in trips.Vacations)
        {
            // Any cabin can be combined with any destination, so the lowest price is the sum of
            // both minimums: cabins at 500 and 900 with places at 300 and 1,200 give 800. Min
            // throws on an empty list of numbers, so every vacation needs at least one of each.
            var cheapest = vacation.Cabins.Min(cabin => cabin.Cost) + vacation.Destinations.Min(place => place.Cost);
            yield return new(vacation.Icon, vacation.Name, () => ShowVacationDialog(vacation))
            {
                Detail = L.Format("每人{0}起", Widgets.Money(cheapest)),
            };
        }
        // The cars are checked on the press, so the row also appears for players who can't drive.
        yield return new(tour.Icon, tour.Name, () => JudgeSelfDrivingTour(tour)) { Detail = L.GetString("开自己的车") };
        yield return new(fishing.Icon, fishing.Name, () => JudgeSeaFishing(fishing))
        {
            Detail = L.GetString("开自己的船"),
        };
    }

    private static void ShowVacationDialog(Vacation vacation)
    {
        var plan = Plan(vacation.Name, vacation.Icon, L.GetString("制定旅游计划"))
            .Dropdown(vacation.Cabins.Select(cabin => cabin.Name), out var cabins)
            .Dropdown(vacation.Destinations.Select(place => place.Name), out var places);
        // Both indexes are read when the plan is accepted, so choices changed after thinking again
        // are the ones booked. The dropdowns must keep the order of their lists.
        Offer(plan, () => Book(plan, vacation.Cabins[cabins.Index], vacation.Destinations[places.Index]));
    }

    private static void Book(DialogBuilder plan, Cabin cabin, Destination place) =>
        ShowWhichPeopleDialog(
            plan,
            L.GetString("度假"),
            place.Name,
            people =>
            {
                // Priced once the party is known: a cabin at 500 and a place at 300 cost a couple
                // 2 * 800 = 1,600.
                var price = TripPrices.Package(cabin, place, people);
                ShowConfirmDialog(
                    plan,
                    place.Name,
                    Quote(cabin.Name, price),
                    () => VacationResult(people, place.Name, place.Results, price, "Vacation")
                );
            }
        );

    private static DialogBuilder Plan(string title, Sprite? icon, string prompt) =>
        Dialog.Options(DialogStyle.Activity, L.GetString("度假"), title).Picture(icon, 120).Line(prompt);

    private static void Offer(DialogBuilder plan, Action book) =>
        plan.Step(L.GetString("准备好了"), _ => book()).Cancel(L.GetString("我再想想")).Queue();

    /// <param name="confirm">Is given the size of the party.</param>
    private static void ShowWhichPeopleDialog(DialogBuilder plan, string band, string place, Action<int> confirm)
    {
        // Without a lover there is nothing to ask, so the booking goes straight on to the price.
        if (!new Condition(Player.Me).HasLover(Bool.True))
        {
            confirm(Alone);
            return;
        }
        var question = Dialog
            .Options(DialogStyle.Activity, band, place)
            .Line(L.GetString("你的爱人想和你一起去"))
            .Option(L.GetString("和爱人一起去"), () => confirm(Couple))
            .Option(L.GetString("自己去"), () => confirm(Alone));
        ShowStep(plan, question);
    }

    /// <summary>
    /// The combined delegate closes the hidden plan before departing. Otherwise the plan would
    /// still be waiting behind the trip's result.
    /// </summary>
    private static void ShowConfirmDialog(DialogBuilder plan, string place, string quote, Action depart) =>
        ShowStep(
            plan,
            Dialog
                .Options(DialogStyle.Activity, L.GetString("度假"), place)
                .Line(quote)
                .Option(L.GetString("出发!"), plan.Close + depart)
        );

    /// <summary>
    /// Adds the way back and places the step over the plan's entry before hiding the plan. Both the
    /// company and the price dialogs pass through here, so the plan is hidden anew for each.
    /// </summary>
    private static void ShowStep(DialogBuilder plan, DialogBuilder step)
    {
        step.Cancel(L.GetString("我再想想")).Over(plan.Entry);
        plan.Element.Active = false;
    }

    private static string Quote(string choice, long price) =>
        L.Format("你选择了{0}，预计花费¥{1}", choice, Utility.Text.FormatNumber(price));

    private static void Refuse(string reason) => Dialog.ShowResultDialog(L.GetString("抱歉"), reason, Display.AddLast);
}
