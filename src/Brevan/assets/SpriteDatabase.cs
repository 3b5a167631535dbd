/*
 * Finds the picture that stands for a possession. Three tables, filled when the instance is made,
 * map each enum member to its sprite. The overload for AssetData picks by the record's runtime
 * type: vehicles go to those tables, while pets and property ask their own catalogue and fall back
 * to an icon.
 */
namespace Brevan;

/// <summary>The picture of each kind of car, boat and aircraft.</summary>
public sealed class SpriteDatabase : Singleton<SpriteDatabase>
{
    public readonly Dictionary<CarModel, Sprite> CarModelSprites = Pictures<CarModel>();
    public readonly Dictionary<YachtType, Sprite> YachtTypeSprites = Pictures<YachtType>();
    public readonly Dictionary<AircraftType, Sprite> AircraftTypeSprites = Pictures<AircraftType>();

    private SpriteDatabase() { }

    /// <summary>
    /// A number that has no member in the enum is not in the table, and the lookup throws.
    /// </summary>
    public Sprite GetSprite(CarModel model) => CarModelSprites[model];

    public Sprite GetSprite(YachtType type) => YachtTypeSprites[type];

    public Sprite GetSprite(AircraftType type) => AircraftTypeSprites[type];

    /// <summary>The picture of any possession; a stand-in where only the catalogue had one and has lost it.</summary>
    public Sprite GetSprite(AssetData asset) =>
        asset switch
        {
            CarData car => GetSprite(car.CarModel),
            YachtData yacht => GetSprite(yacht.YachtType),
            AircraftData aircraft => GetSprite(aircraft.AircraftType),
            PetData pet => pet.Species?.Icon ?? Sprite.Icon("paw-prints"),
            _ => Database.GetDatabase<RealEstateDatabase>().FindRealEstate(asset.InstanceId)?.RealEstateSprite
                ?? Sprite.Icon("house"),
        };

    /// <summary>
    /// The path joins the enum's name and the member's, so CarModel.SUV gives
    /// "UI/Icon/CarModel/SUV"; renaming either changes which picture is sought.
    /// </summary>
    private static Dictionary<T, Sprite> Pictures<T>()
        where T : struct, Enum =>
        Enum.GetValues<T>().ToDictionary(kind => kind, kind => new Sprite($"UI/Icon/{typeof(T).Name}/{kind}"));
}
