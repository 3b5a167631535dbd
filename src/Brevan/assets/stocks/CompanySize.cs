namespace Brevan;

/// <summary>The size of a listed company, which fixes how many shares it has issued.</summary>
public enum CompanySize
{
    Small,
    Medium,
    Large,
}
