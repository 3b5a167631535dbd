namespace Brevan;

/// <summary>Distances over the surface of the Earth.</summary>
public static class LatitudeAndLongitude
{
    /// <summary>In kilometres.</summary>
    public const double EARTH_RADIUS = 6378.137;

    public static double Rad(double d) => d * Math.PI / 180;

    /// <summary>The great-circle distance in kilometres; X is the longitude and Y the latitude, in degrees.</summary>
    public static float LatitudeLongitudeDist(Vector2 loc1, Vector2 loc2)
    {
        var (a, b) = (OnUnitSphere(loc1), OnUnitSphere(loc2));
        var chordSquared = Math.Pow(a.X - b.X, 2) + Math.Pow(a.Y - b.Y, 2) + Math.Pow(a.Z - b.Z, 2);

        // Rounding can carry the cosine of two opposite points just past -1.
        return (float)(Math.Acos(Math.Clamp(1 - chordSquared / 2, -1, 1)) * EARTH_RADIUS);
    }

    private static (double X, double Y, double Z) OnUnitSphere(Vector2 place)
    {
        var (longitude, latitude) = (Rad(place.X), Rad(place.Y));
        return (Math.Cos(longitude) * Math.Cos(latitude), Math.Sin(longitude) * Math.Cos(latitude), Math.Sin(latitude));
    }
}
