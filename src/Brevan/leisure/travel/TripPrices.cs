namespace Brevan;

/// <summary>What the three kinds of trip cost a party.</summary>
public static class TripPrices
{
    public static long Package(Cabin cabin, Destination destination, int peopleCount) =>
        peopleCount * ((long)cabin.Cost + destination.Cost);

    /// <summary>The road is paid for once, however many share the car.</summary>
    public static long Drive(SelfDrivingTour tour, LocalDestination destination, float kilometres, int peopleCount) =>
        (long)(kilometres * tour.PricePerKilometer) + (long)destination.Cost * peopleCount;

    public static long Fishing(SeaFishingSpot spot, int peopleCount) => (long)spot.Cost * peopleCount;
}
