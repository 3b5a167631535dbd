namespace Brevan;

/// <summary>One skin of the tomb card.</summary>
public sealed class Tomb
{
    public Sprite? Icon;

    [RowId]
    public int InstanceId;
    public string Name = "";
    public TombTemplate Template;
}
