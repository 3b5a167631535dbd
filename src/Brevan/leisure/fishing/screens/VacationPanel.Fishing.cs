/*
 * Leads the player from choosing a fishing trip to the start of the game. JudgeSeaFishing refuses
 * a player without a fitting boat, ShowSeaFishingDialog lets the others pick a spot and then the
 * number of people, and ConfirmFishing quotes the price. Money is taken only on that last
 * confirmation, just before SeaFishingGame starts.
 */
namespace Brevan;

// The fishing trip in the player's own boat. All that it yields is the catch.
public sealed partial class VacationPanel
{
    private static void JudgeSeaFishing(SeaFishing trip)
    {
        var catalogue = Database.GetDatabase<YachtDatabase>();
        // The catalogue's type decides; the boat's own record serves only when the catalogue has
        // none.
        var suitable = Player.Me.Yachts.FindAll(boat =>
            !trip.NotAllowedYachtTypes.Contains(catalogue.FindYacht(boat.InstanceId)?.YachtType ?? boat.YachtType)
        );
        // Tested first because an empty fleet also leaves nothing suitable, and would get the
        // message about barred types.
        if (Player.Me.Yachts.Count == 0)
            Refuse(L.GetString("海钓必须有船才能进行"));
        else if (suitable.Count == 0)
        {
            var barred = trip.NotAllowedYachtTypes.Select(LocalizationManager.Instance.GetLocYachtType);
            Refuse(L.Format("{0}不能出海钓鱼", L.Join(barred)));
        }
        else
        {
            var afloat = suitable.Where(boat => !boat.Scrapped);
            ShowSeaFishingDialog(trip, afloat.Select(boat => catalogue.FindYacht(boat.InstanceId)?.Name ?? boat.Name));
        }
    }

    /// <param name="boats">Only for show: any boat fishes as well as another.</param>
    private static void ShowSeaFishingDialog(SeaFishing trip, IEnumerable<string> boats)
    {
        var plan = Plan(trip.Name, trip.Icon, L.Format("制定{0}计划", trip.Name))
            .Dropdown(trip.SeaFishingSpots.Select(spot => spot.Name), out var spots)
            .Dropdown(boats, out _);
        Offer(
            plan,
            () =>
            {
                // Read when the player accepts, not when the plan is built. The index fits because
                // the dropdown was filled from this same list in order.
                var spot = trip.SeaFishingSpots[spots.Index];
                ShowWhichPeopleDialog(
                    plan,
                    L.GetString("海钓"),
                    spot.Name,
                    people => ConfirmFishing(plan, spot, people)
                );
            }
        );
    }

    private static void ConfirmFishing(DialogBuilder plan, SeaFishingSpot spot, int people)
    {
        // Worked out once, so the sum quoted is the sum charged.
        var price = TripPrices.Fishing(spot, people);
        ShowConfirmDialog(plan, spot.Name, Quote(spot.Name, price), ShowSeaFishing);

        void ShowSeaFishing()
        {
            // If the payment fails, no game starts.
            if (Player.TryPay(price))
                SeaFishingGame.Instance().StartGame(spot);
        }
    }
}
