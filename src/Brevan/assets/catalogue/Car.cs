namespace Brevan;

/// <summary>A car of the catalogue.</summary>
public sealed class Car
{
    [RowId(Packed = true)]
    public int InstanceID;
    public string Name = "";
    public int Price;
    public Color Color;
    public CarModel Model;

    /// <summary>Upkeep, which despite the name is charged once a year.</summary>
    public int MonthExpense;
}
