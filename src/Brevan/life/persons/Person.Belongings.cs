/*
 * Keeps a person's possessions in one list for each kind and ages them by a year. AddAsset and
 * RemoveAsset let ListFor choose the list by the asset's runtime type. AssetNextYear drops
 * worn-out vehicles and lets surviving pets breed; dialogs appear only when the owner is the
 * player.
 */
using System.Collections;

namespace Brevan;

public sealed partial class Person
{
    public void AddAsset(AssetData assetData) => ListFor(assetData)?.Add(assetData);

    public void RemoveAsset(AssetData assetData) => ListFor(assetData)?.Remove(assetData);

    /// <summary>A year of wear for the possessions, and a year of life for the pets.</summary>
    public void AssetNextYear()
    {
        AgeVehicles(Cars);
        RealEstates.ForEach(home => home.NextYear());
        AgeVehicles(Yachts);
        AgeVehicles(Aircraft);
        AgePets();
    }

    /// <summary>
    /// The lists differ in element type, hence the untyped IList; an asset of another kind gives
    /// null, and adding or removing it does nothing.
    /// </summary>
    private IList? ListFor(AssetData assetData) =>
        assetData switch
        {
            CarData => Cars,
            RealEstateData => RealEstates,
            YachtData => Yachts,
            PetData => Pets,
            AircraftData => Aircraft,
            _ => null,
        };

    private void AgeVehicles<T>(List<T> vehicles)
        where T : AssetData
    {
        // Runs backwards because RemoveAt shifts the later items down, and a forward loop would
        // skip one.
        for (int i = vehicles.Count - 1; i >= 0; i--)
        {
            var vehicle = vehicles[i];
            vehicle.NextYear();
            if (!vehicle.Scrapped)
                continue;
            vehicles.RemoveAt(i);
            if (IsMe())
                Dialog.ShowScrappedDialog(vehicle);
        }
    }

    private void AgePets()
    {
        // Held back until the loop ends, so that a litter is not aged in the year of its birth.
        List<PetData> newborns = [];
        foreach (var pet in LivingPets())
        {
            pet.NextYear();
            if (!pet.Scrapped)
                newborns.AddRange(Breed(pet));
            else if (IsMe())
                Dialog.ShowPetDeathDialog(pet);
        }
        Pets.AddRange(newborns);
    }

    private List<PetData> Breed(PetData pet)
    {
        if (pet.Breed() is not { } litter)
            return [];
        if (IsMe())
        {
            Dialog.ShowPetStartBornDialog(pet, litter.Count);
            litter.ForEach(Dialog.ShowPetBornDialog);
        }
        return litter;
    }
}
