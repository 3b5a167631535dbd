namespace Brevan;

/// <summary>What a typed name may not contain.</summary>
public sealed class ProfanityList
{
    /// <summary>Chinese, matched anywhere in the text.</summary>
    public List<string> Fragments = [];

    /// <summary>Latin script, matched as whole words so that innocent names pass.</summary>
    public List<string> Words = [];
}
