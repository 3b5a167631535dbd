/*
 * Tests the holidays, drives and fishing grounds of the vacation table, and the fish that go with
 * them. Run first has CheckNames look at the names in each language, since a translation can make
 * two alike or break the tie to the country table. It then tests results, catches and weights
 * once, on the default tables. Places joins the destinations of the holidays and the drives for
 * both steps.
 */
namespace Brevan.Tools;

/// <summary>Every trip can be booked and is worth taking, and every fishing ground has a fish that can be landed.</summary>
internal sealed class TravelCheck : IContentCheck
{
    private const string File = "tables/VacationDatabase.yaml";

    public void Run(CheckContext check)
    {
        foreach (var language in CheckContext.Languages)
            CheckNames(check, language);

        var trips = check.Table<VacationDatabase>();
        // A result without a method compares as null == true, which is false, so it does not count
        // as happiness.
        foreach (
            var place in Places(trips)
                .Where(place => !place.Results.Exists(result => result.Method?.EndsWith("Happiness") == true))
        )
            check.Report(File, $"a trip to {place.Name} would bring no happiness");
        foreach (var spot in trips.SeaFishing.SeaFishingSpots)
            check.Require(spot.Fish.Count > 0, File, $"nothing bites at {spot.Name}");
        foreach (var fish in check.Table<FishDatabase>().Fishes)
        {
            // The pattern binds weight only when X is above 0, and the comparison then orders the
            // ends: 2 to 2 passes, 3 to 1 does not.
            check.Require(
                fish is { Name: not "", Difficult: >= 1, WeightRange: { X: > 0 } weight } && weight.X <= weight.Y,
                "tables/FishDatabase.yaml",
                $"fish {fish.InstanceId} needs a name, a Difficult of 1 or more and a rising range of weights"
            );
        }
    }

    private static IEnumerable<Destination> Places(VacationDatabase trips) =>
        trips.Vacations.SelectMany(holiday => holiday.Destinations).Concat(trips.SelfDrivingTour.Destinations);

    private static void CheckNames(CheckContext check, SystemLanguage language)
    {
        var trips = check.Table<VacationDatabase>(language);
        foreach (var holiday in trips.Vacations)
        {
            // Cabins and destinations need to differ only within their holiday here; the joined
            // list below is stricter for destinations.
            Choice($"the cabins of {holiday.Name}", holiday.Cabins.Select(cabin => cabin.Name));
            Choice($"the destinations of {holiday.Name}", holiday.Destinations.Select(place => place.Name));
        }
        Choice("the drives", trips.SelfDrivingTour.Destinations.Select(place => place.Name));
        Choice("the fishing grounds", trips.SeaFishing.SeaFishingSpots.Select(spot => spot.Name));

        // The places visited are one list of names, at home and abroad.
        Choice("the destinations", Places(trips).Select(place => place.Name));

        // A drive must name a city of every country, not just of one, and the names are compared
        // as written in this language. A city renamed in one table must therefore be renamed in
        // the other.
        foreach (var country in check.Table<CountryDataBase>(language).Countries)
        {
            foreach (var place in trips.SelfDrivingTour.Destinations)
                check.Require(
                    country.Cities.Exists(city => city.Name == place.Name),
                    File,
                    $"{place.Name} is no city of {country.Name}"
                );
        }

        // An empty list would pass the comparison as 0 == 0, so Any comes first. The sequence is
        // walked several times, so callers must pass one that can be repeated.
        void Choice(string what, IEnumerable<string> names) =>
            check.Require(
                names.Any() && names.Distinct().Count() == names.Count(),
                File,
                $"{what} must be one or more, of different names in {language}"
            );
    }
}
