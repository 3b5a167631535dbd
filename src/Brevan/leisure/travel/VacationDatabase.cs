namespace Brevan;

/// <summary>The three kinds of trip: package holidays, the self-drive tour and sea fishing.</summary>
public sealed class VacationDatabase
{
    public List<Vacation> Vacations = [];
    public SelfDrivingTour SelfDrivingTour = new();
    public SeaFishing SeaFishing = new();
}
