namespace Brevan;

/// <summary>A step of the new-player guide: the main button that it points at.</summary>
public enum GuideId
{
    None,
    NextYear,
    Status,
    Assets,
    Relationships,
    Activities,
}
