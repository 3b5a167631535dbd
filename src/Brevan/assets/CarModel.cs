/*
 * Members take their numbers from their order, so a new one belongs at the end, and SpriteDatabase
 * builds each picture's path from the member's name.
 */
namespace Brevan;

/// <summary>The class of a car. Saved by number.</summary>
public enum CarModel
{
    Minicar,
    SmallCar,
    CompactCar,
    MediumCar,
    MediumLargeCar,
    LargeCar,
    SUV,
    MPV,
    SportsCar,
    RecreationalVehicle,
    Motorcycle,
    OffRoadVehicle,
    NewEnergyAutomobile,
    LandAndAirVehicle,
    RaceCar1,
    RaceCar2,
    RaceCar3,
    RaceCar4,
    RallyCar1,
    RallyCar2,
    RallyCar3,
    RallyCar4,
    F1RacingCar,
    F2RacingCar,
    F3RacingCar,
    PrimaryRacingCar,
}
