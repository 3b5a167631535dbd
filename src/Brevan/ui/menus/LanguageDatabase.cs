namespace Brevan;

/// <summary>The languages on offer, in the order of their buttons.</summary>
public sealed class LanguageDatabase
{
    public List<Language> Languages = [];
}
