/*
 * Tests the pet table against what the game's constants and screens expect of it. Run first ties
 * three constants of PetDatabase to the rows they point at, then hands the categories of each
 * language to CheckTexts and each species of the default table to CheckSpecies. Wordings are
 * tested per language because a translation can break them, numbers only once. Findings go to the
 * CheckContext, and the steps share no other state.
 */
namespace Brevan.Tools;

/// <summary>What owned pets, their screens and the competitions need of the pet catalogue.</summary>
internal sealed class PetCatalogueCheck : IContentCheck
{
    private const string File = "tables/PetDatabase.yaml";

    public void Run(CheckContext check)
    {
        var catalogue = check.Table<PetDatabase>();
        // A missing category gives null, which differs from the name, so it fails the rule like a
        // misplaced one instead of throwing here.
        check.Require(
            catalogue.FindPetCollection(PetDatabase.HorseCollectionId)?.Name == "马",
            File,
            "the fifth category must be the horses"
        );
        check.Require(
            catalogue.FindPetCollection(PetDatabase.FishCollectionId)?.Name == "鱼",
            File,
            "the seventh category must be the fish"
        );
        check.Require(
            check.Store.IdOf(typeof(Pet), "pony")?.Id == PetDatabase.ExcludedEquestrianPetId,
            File,
            "the seventh horse must be the pony"
        );

        foreach (var language in CheckContext.Languages)
            CheckTexts(check, check.Table<PetDatabase>(language).Database, language);
        foreach (var category in catalogue.Database)
            category.Pets.ForEach(species => CheckSpecies(check, species, category));
    }

    private static void CheckTexts(CheckContext check, List<PetCollection> categories, SystemLanguage language)
    {
        check.Require(
            categories.DistinctBy(each => each.Name).Count() == categories.Count,
            File,
            $"two categories share a name in {language}"
        );
        var profanity = check.Store.Load<ProfanityList>("Config/Profanity");
        foreach (var category in categories)
        {
            check.Require(
                category is { Pets: not [], AccompanyWay: not [], PetNickName: not [] },
                File,
                $"{category.Name} needs species, ways to play and nicknames"
            );
            // A nickname needs 1 to LongestNickName characters. Without a profanity list, Matches
            // yields null and only the length decides.
            foreach (
                var name in category.PetNickName.Where(name =>
                    name.Length is 0 or > PetCare.LongestNickName || profanity?.Matches(name) == true
                )
            )
                check.Report(File, $"the naming dialog would refuse the nickname '{name}'");
            // The letters are looked for anywhere and in either case, so "Your" is caught as well
            // as "you".
            foreach (
                var way in category.AccompanyWay.Where(way => way.Contains("you", StringComparison.OrdinalIgnoreCase))
            )
                check.Report(File, $"the history copies this, so it cannot address the player: {way}");
        }
    }

    private static void CheckSpecies(CheckContext check, Pet species, PetCollection category)
    {
        // X is the least and Y the most. Equal ends pass, so 3 to 3 is valid, while 5 to 3 and -1
        // to 2 are not. Life and BornCount get a stricter lower end below.
        Vector2Int[] ranges =
        [
            species.Life,
            species.Price,
            species.EnergyRange,
            species.ReproductionAgeRange,
            species.BornCount,
        ];
        Require(ranges.All(range => range.X >= 0 && range.X <= range.Y), "a range is negative or runs backwards");
        Require(species.Icon != null, "needs a picture");
        Require(species.Life.X >= 1, "must live a year");
        Require(species.EnergyRange.Y <= PetData.MaxEnergy, "starts with more energy than a pet can have");
        Require(species.BornCount.X >= 1, "would announce empty litters");

        var items = check.Table<PetCosmetologyDatabase>();
        // Any category but the horses satisfies the first half. For a horse, an item id that the
        // table lacks gives null, and null > 0 is false, so it does not count as training.
        Require(
            category.InstanceId != PetDatabase.HorseCollectionId
                || species.PetCosmetologyParas.Exists(item =>
                    items.FindPetCosmetology(item.PetCosmetologyInstanceId)?.Energy > 0
                ),
            "has no training that raises its energy"
        );

        void Require(bool holds, string message) => check.Require(holds, File, $"{species.Name}: {message}");
    }
}
