/*
 * Books a drive within the player's own country. JudgeSelfDrivingTour checks the cars, the plan
 * dialog picks the destination, and ConfirmDrive measures the distance and quotes a price. The
 * company and price dialogs and the final payment are shared with package holidays.
 */
using System.Globalization;

namespace Brevan;

// The tour of the home country in the player's own car.
public sealed partial class VacationPanel
{
    private static void JudgeSelfDrivingTour(SelfDrivingTour tour)
    {
        var catalogue = Database.GetDatabase<CarDatabase>();
        // The catalogue's model is preferred; the model stored on the car is used when the
        // catalogue has no entry or no model for it.
        var models = Player.Me.Cars.ConvertAll(car => catalogue.FindCar(car.InstanceId)?.Model ?? car.CarModel);
        // This test must come first, because TrueForAll is true for an empty list and would report
        // barred models to a player without a car. One permitted car is enough to go.
        if (models.Count == 0)
            Refuse(L.GetString("自驾游必须有车才能进行"));
        else if (models.TrueForAll(tour.NotPassableCarModels.Contains))
        {
            var barred = tour.NotPassableCarModels.Select(LocalizationManager.Instance.GetLocCarModel);
            Refuse(L.Format("{0}不能自驾游", L.Join(barred)));
        }
        else
            ShowSelfDrivingTourDialog(tour);
    }

    private static void ShowSelfDrivingTourDialog(SelfDrivingTour tour)
    {
        var plan = Plan(L.GetString("国内自驾游"), tour.Icon, L.GetString("制定国内自驾游计划"))
            .Dropdown(tour.Destinations.Select(place => place.Name), out var places);
        Offer(
            plan,
            () =>
            {
                // The dropdown was filled in the order of this list, so its index fits. It is read
                // on the press, which picks up a changed choice.
                var place = tour.Destinations[places.Index];
                ShowWhichPeopleDialog(
                    plan,
                    L.GetString("度假"),
                    place.Name,
                    people => ConfirmDrive(plan, tour, place, people)
                );
            }
        );
    }

    private static void ConfirmDrive(DialogBuilder plan, SelfDrivingTour tour, LocalDestination place, int people)
    {
        var (atlas, me) = (Database.GetDatabase<CountryDataBase>(), Player.Me);
        var (home, goal) = (atlas.GetCity(me.Country, me.City), atlas.GetCity(me.Country, place.Name));
        if (home == null || goal == null)
        {
            Refuse(home == null ? L.GetString("无法获取玩家地点") : L.GetString("无法获取目的地"));
            return;
        }

        var distance = LatitudeAndLongitude.LatitudeLongitudeDist(home.LatitudeAndLongitude, goal.LatitudeAndLongitude);
        // For example, 500 km at 2 per kilometre with a destination cost of 300 comes to 1,000 + 2
        // * 300 = 1,600 for a couple.
        var price = TripPrices.Drive(tour, place, distance, people);
        var quote = L.Format(
            "你选择了{0}，距离{1}公里，预计花费¥{2}",
            place.Name,
            distance.ToString("G7", CultureInfo.InvariantCulture),
            Utility.Text.FormatNumber(price)
        );
        // The quoted price is captured here, so the same amount is charged on departure.
        ShowConfirmDialog(
            plan,
            place.Name,
            quote,
            () => VacationResult(people, place.Name, place.Results, price, "SelfDrivingTour")
        );
    }
}
