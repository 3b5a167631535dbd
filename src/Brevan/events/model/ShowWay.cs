namespace Brevan;

/// <summary>How a node is presented.</summary>
public enum ShowWay
{
    /// <summary>As a dialog with one button for each option.</summary>
    Dialog,

    /// <summary>Only as its history line; its first option is followed without asking.</summary>
    HistoryRecord,
}
