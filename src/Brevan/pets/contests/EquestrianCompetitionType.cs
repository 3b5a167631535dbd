namespace Brevan;

/// <summary>The equestrian competitions, from the lowest level up.</summary>
public enum EquestrianCompetitionType
{
    MunicipalEquestrian,
    ProvincialEquestrian,
    NationalEquestrian,
    EuropeanEquestrian,
    WorldEquestrian,
    BurlingtonEquestrian,
}
