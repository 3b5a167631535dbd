namespace Brevan;

/// <summary>How a stock stands after its latest step. Only a suspension forbids trading.</summary>
public enum StockState
{
    Normal,
    LimitUp,
    LimitDown,
    Suspension,
}
