/*
 * Names cars, yachts and aircraft in the player's language. Each method picks the Chinese source
 * text of a kind and hands it to GetString, which looks it up under its MD5.Encrypt value and
 * falls back to the source text. Rewording a text here therefore changes its key, and the
 * dictionaries must change with it.
 */
using Brevan;

namespace Localization;

public sealed partial class LocalizationManager
{
    /// <summary>
    /// SUV and MPV go through the lookup like the rest: without an entry they still show as
    /// written, but log an error in any language except simplified Chinese. A kind with no arm
    /// gives an empty text, which GetString logs as NoKey and returns.
    /// </summary>
    public string GetLocCarModel(CarModel kind) =>
        GetString(
            kind switch
            {
                CarModel.Minicar => "微型车",
                CarModel.SmallCar => "小型车",
                CarModel.CompactCar => "紧凑型车",
                CarModel.MediumCar => "中型车",
                CarModel.MediumLargeCar => "中大型车",
                CarModel.LargeCar => "大型车",
                CarModel.SUV => "SUV",
                CarModel.MPV => "MPV",
                CarModel.SportsCar => "跑车",
                CarModel.RecreationalVehicle => "房车",
                CarModel.Motorcycle => "摩托车",
                CarModel.OffRoadVehicle => "越野车",
                CarModel.NewEnergyAutomobile => "新能源",
                CarModel.LandAndAirVehicle => "陆空两用汽车",
                CarModel.RaceCar1 => "一级赛事跑车",
                CarModel.RaceCar2 => "二级赛事跑车",
                CarModel.RaceCar3 => "三级赛事跑车",
                CarModel.RaceCar4 => "四级赛事跑车",
                CarModel.RallyCar1 => "一级拉力赛车",
                CarModel.RallyCar2 => "二级拉力赛车",
                CarModel.RallyCar3 => "三级拉力赛车",
                CarModel.RallyCar4 => "四级拉力赛车",
                CarModel.F1RacingCar => "F1级赛车",
                CarModel.F2RacingCar => "F2级赛车",
                CarModel.F3RacingCar => "F3级赛车",
                CarModel.PrimaryRacingCar => "初级方程式赛车",
                _ => "",
            }
        );

    /// <summary>
    /// With English chosen, Speedboat becomes "快艇", whose entry in the English dictionary is
    /// returned; with no such entry the Chinese text itself is shown.
    /// </summary>
    public string GetLocYachtType(YachtType kind) =>
        GetString(
            kind switch
            {
                YachtType.WaterScooter => "水上摩托",
                YachtType.Speedboat => "快艇",
                YachtType.SailBoat => "帆艇",
                YachtType.SeaFishingBoat => "海钓船",
                YachtType.MediumYacht => "中型游艇",
                YachtType.LargeYacht => "大型游艇",
                YachtType.Catamaran => "双体游艇",
                YachtType.VeryLargeYacht => "超大型游艇",
                YachtType.GroundEffectWing => "地效翼船",
                YachtType.Submarine => "潜艇",
                _ => "",
            }
        );

    /// <summary>
    /// A new kind needs an arm here as well as dictionary entries, or its name comes out empty.
    /// </summary>
    public string GetLocAircraftType(AircraftType kind) =>
        GetString(
            kind switch
            {
                AircraftType.PropellerAircraft => "螺旋桨飞机",
                AircraftType.LightAircraft => "轻型飞机",
                AircraftType.Helicopter => "直升机",
                AircraftType.BusinessJet => "公务机",
                _ => "",
            }
        );
}
