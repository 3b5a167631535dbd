namespace Brevan.Tools;

/// <summary>What holidays, the self-drive tour and sea fishing need of their tables.</summary>
internal sealed class TravelCheck : IContentCheck
{
    private const string Trips = "tables/VacationDatabase.yaml";
    private const string Species = "tables/FishDatabase.yaml";

    public void Run(CheckContext check)
    {
        foreach (var language in CheckContext.Languages)
            CheckNames(check, language);

        var spots = check.Table<VacationDatabase>().SeaFishing.SeaFishingSpots;
        foreach (var spot in spots)
            check.Require(spot.Fish.Count > 0, Trips, $"nothing bites at {spot.Name}");
        foreach (var fish in check.Table<FishDatabase>().Fishes)
        {
            check.Require(fish.Difficult >= 1, Species, $"{fish.Name} needs a Difficult of at least 1");
            check.Require(
                fish.WeightRange.X > 0 && fish.WeightRange.X <= fish.WeightRange.Y,
                Species,
                $"{fish.Name} has an impossible weight"
            );
            check.Require(
                spots.Exists(spot => spot.Fish.Contains(new FishPara(fish.InstanceId))),
                Species,
                $"{fish.Name} lives at no ground"
            );
        }
    }

    private static void CheckNames(CheckContext check, SystemLanguage language)
    {
        var trips = check.Table<VacationDatabase>(language);
        var drives = trips.SelfDrivingTour.Destinations;
        foreach (var vacation in trips.Vacations)
        {
            Choices($"the cabins of {vacation.Name}", vacation.Cabins.Select(cabin => cabin.Name));
            Choices($"the destinations of {vacation.Name}", vacation.Destinations.Select(place => place.Name));
        }
        Choices("the self-drive destinations", drives.Select(place => place.Name));
        Choices("the fishing grounds", trips.SeaFishing.SeaFishingSpots.Select(spot => spot.Name));

        // Home and abroad share one record of the places visited.
        var abroad = trips.Vacations.SelectMany(vacation => vacation.Destinations).Select(place => place.Name);
        foreach (var name in abroad.Intersect(drives.Select(place => place.Name)))
            check.Report(Trips, $"{name} is both abroad and at home");

        foreach (var country in check.Table<CountryDataBase>(language).Countries)
        {
            foreach (var name in drives.Select(place => place.Name).Except(country.Cities.Select(city => city.Name)))
                check.Report(Trips, $"{name} is no city of {country.Name}, so the drive has no distance");
        }

        void Choices(string what, IEnumerable<string> names) =>
            check.Require(
                names.Any() && names.Distinct().Count() == names.Count(),
                Trips,
                $"{what} must be one or more, with different names"
            );
    }
}
