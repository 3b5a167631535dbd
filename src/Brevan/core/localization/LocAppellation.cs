namespace Brevan;

/// <summary>The kinship words of one language.</summary>
public sealed class LocAppellation
{
    public Dictionary<Appellation, string> AppellationDictionary = [];
}
