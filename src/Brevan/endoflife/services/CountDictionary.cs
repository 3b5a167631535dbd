namespace Brevan;

/// <summary>How often each text has been counted.</summary>
public sealed class CountDictionary : Dictionary<string, int>
{
    public void Plus(string key) => this[key] = this.GetValueOrDefault(key) + 1;
}
