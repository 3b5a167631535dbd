namespace Brevan;

/// <summary>Whom a person courts. Saved as its number.</summary>
public enum Sexuality
{
    Heterosexual,
    Homosexual,
    Bisexual,
}
