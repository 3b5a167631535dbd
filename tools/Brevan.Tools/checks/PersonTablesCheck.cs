/*
 * Checks names, places and kinship words in each shipped language, then the portraits once, since
 * their folders do not depend on the language. Each part reports its faults and carries on, so one
 * bad row does not hide the next. Portraits are checked from the enumerations of gender, age stage
 * and race, so a new member of any of them asks for its own folder of pictures.
 */
namespace Brevan.Tools;

/// <summary>Any person can be given a name, a birthplace, a portrait and a kinship word.</summary>
public sealed class PersonTablesCheck : IContentCheck
{
    private const int PortraitsOfAKind = 12;
    private const int PictureNumbers = 1024;

    public void Run(CheckContext check)
    {
        foreach (var language in CheckContext.Languages)
        {
            CheckNames(check, check.Table<NameDatabase>(language));
            CheckPlaces(check, check.Table<CountryDataBase>(language).Countries);
            var words = check.Table<LocAppellation>(language).AppellationDictionary;
            // A kinship word that is missing and one that is empty count as the same fault.
            foreach (
                var kin in Enum.GetValues<Appellation>()
                    .Where(kin => string.IsNullOrEmpty(words.GetValueOrDefault(kin)))
            )
                check.Report("tables/LocAppellation.yaml", $"has no word for {kin}");
        }
        CheckPortraits(check);
    }

    private static void CheckNames(CheckContext check, NameDatabase names)
    {
        const string File = "tables/NameDatabase.yaml";
        var profanity = check.Store.Load<ProfanityList>("Config/Profanity");
        // Surnames are held to the same limits as given names, including the length.
        foreach (var list in new[] { names.LastName, names.MaleFirstName, names.FemaleFirstName })
        {
            check.Require(list.Count > 0, File, "has an empty list");
            foreach (var name in list)
            {
                // A drawn name is offered in the naming dialog, which must accept it, and ends up in a tomb's file name.
                check.Require(
                    name.Length is > 0 and <= FullName.LongestGivenName,
                    File,
                    $"\"{name}\" is empty or too long"
                );
                // Without a loaded word list the comparison gives null, which passes.
                check.Require(profanity?.Matches(name) != true, File, $"\"{name}\" is refused by the word filter");
                check.Require(!name.Contains('&'), File, $"\"{name}\" holds an ampersand");
            }
        }
    }

    private static void CheckPlaces(CheckContext check, List<Country> countries)
    {
        const string File = "tables/CountryDataBase.yaml";
        check.Require(countries.Count > 0, File, "has no country");
        // Country names must be unique in the whole table, but city names only within their
        // country.
        check.Require(
            countries.DistinctBy(country => country.Name).Count() == countries.Count,
            File,
            "names a country twice"
        );
        foreach (var country in countries)
        {
            var cities = country.Cities;
            check.Require(country.Icon != null && cities.Count > 0, File, $"{country.Name} needs an icon and a city");
            check.Require(
                cities.DistinctBy(city => city.Name).Count() == cities.Count,
                File,
                $"{country.Name} names a city twice"
            );
            // Longitude is X and latitude is Y. A swapped pair such as [39.9, 116.4] fails because
            // 116.4 exceeds 90. Exactly [0, 0] is refused too, as it is the value of a pair that
            // was never filled in.
            foreach (var city in cities)
                check.Require(
                    city.LatitudeAndLongitude is { X: >= -180 and <= 180, Y: >= -90 and <= 90 } and not { X: 0, Y: 0 },
                    File,
                    $"{city.Name} needs its position as [longitude, latitude]"
                );
        }
    }

    private static void CheckPortraits(CheckContext check)
    {
        var root = check.Store.Load<AvatarDatabase>("Database/AvatarDatabase");
        // Builds every combination of gender, stage and race with the smallest number of portraits
        // it needs: 1 where races share a stage, otherwise 12. A missing database gives empty
        // paths.
        var folders =
            from gender in Enum.GetValues<Gender>()
            from stage in Enum.GetValues<AgeStage>()
            from race in Enum.GetValues<Race>()
            select (
                Path: root?.FolderOf(gender, stage, race) ?? "",
                Least: AvatarDatabase.IsSharedByRaces(stage) ? 1 : PortraitsOfAKind
            );
        // Combinations that lead to the same folder and minimum are checked once.
        foreach (var (folder, least) in folders.Distinct())
        {
            // A file name that is not a number becomes -1, which the range test below refuses.
            // Names such as 7 and 07 both read as 7 and fail as duplicates.
            var numbers = check
                .Store.LoadAll<Sprite>(folder)
                .Select(sprite => int.TryParse(Path.GetFileName(sprite.Path), out var number) ? number : -1)
                .ToList();
            check.Require(numbers.Count >= least, "pictures/" + folder, $"needs {least} portraits or more");
            // Numbers run from 0 to 1023. Gaps are allowed, as only range and uniqueness are
            // tested.
            check.Require(
                numbers.TrueForAll(number => number is >= 0 and < PictureNumbers)
                    && numbers.Distinct().Count() == numbers.Count,
                "pictures/" + folder,
                $"each portrait must be named by its own number below {PictureNumbers}"
            );
        }
    }
}
