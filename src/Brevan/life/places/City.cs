namespace Brevan;

/// <summary>A place to be born in or to drive to.</summary>
public sealed class City
{
    public string Name = "";

    /// <summary>In degrees. Despite the name, X is the longitude and Y the latitude.</summary>
    public Vector2 LatitudeAndLongitude;
}
