namespace Brevan;

/// <summary>The floor plan of a dwelling.</summary>
public sealed class Rooms
{
    public int Bedrooms;
    public int LivingRooms;
    public int Bathrooms;
}
