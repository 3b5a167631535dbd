namespace Brevan;

/// <summary>The tour of the home country in the player's own car.</summary>
public sealed class SelfDrivingTour
{
    public Sprite? Icon;
    public string Name = "";

    /// <summary>For the whole party and the one-way distance.</summary>
    public float PricePerKilometer;
    public List<LocalDestination> Destinations = [];
    public List<CarModel> NotPassableCarModels = [];
}
