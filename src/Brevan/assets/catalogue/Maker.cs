namespace Brevan;

/// <summary>A maker or developer in one of the four catalogues.</summary>
public abstract class Maker
{
    [RowId]
    public int InstanceId;
    public Sprite? Icon;
    public string Name = "";
    public string Introduction = "";

    /// <summary>The least that each of its items can cost.</summary>
    public abstract IEnumerable<int> Prices { get; }
}
