namespace Brevan;

/// <summary>What one person is to another. Old and young are measured against the player.</summary>
public enum BasicAppellation
{
    Father,
    Mother,
    Husband,
    Wife,
    OldSon,
    YoungSon,
    OldDaughter,
    YoungDaughter,
    Brother,
    YoungerBrother,
    Sister,
    YoungerSister,
}
