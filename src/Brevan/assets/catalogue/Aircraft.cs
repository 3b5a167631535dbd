/*
 * Holds one aircraft's catalogue entry, from which AircraftMarketPanel makes an offer and an owned
 * record.
 */
namespace Brevan;

/// <summary>An aircraft of the catalogue.</summary>
public sealed class Aircraft
{
    [RowId(Packed = true)]
    public int InstanceId;
    public string Name = "";
    public int Price;
    public AircraftType Type;
    public int YearExpense;
    public string Introduction = "";
}
