namespace Brevan;

/// <summary>A place to drive to. Its name is that of a city in the country table, which gives the distance.</summary>
public sealed class LocalDestination : Destination;
