/*
 * Keys the price and effect tables of CosmeticSurgery; each operation needs an entry in both.
 */
namespace Brevan;

/// <summary>The cosmetic operations.</summary>
public enum PlasticType
{
    Botiox,
    Eyelid,
    Face,
    Liposuction,
    Nose,
    Orthodontics,
    SexChange,
    BrazilianLift,
    Breast,
    Penis,
}
