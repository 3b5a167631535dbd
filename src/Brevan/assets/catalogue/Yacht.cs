/*
 * Holds one boat's catalogue entry, kept in its manufacturer's list and found by InstanceId
 * through YachtDatabase.
 */
namespace Brevan;

/// <summary>A boat of the catalogue.</summary>
public sealed class Yacht
{
    [RowId(Packed = true)]
    public int InstanceId;
    public string Name = "";
    public int Price;
    public YachtType YachtType;
    public int YearExpense;
    public int NumberOfPeople;
    public string Introduction = "";
}
