namespace Brevan;

/// <summary>How far a partnership has come: going out, engaged or married.</summary>
public enum LoveAppellation
{
    Friend,
    Wedding,
    Married,
}
