namespace Brevan.Tools;

/// <summary>What a story can be sure of about the player, from its forest and its conditions.</summary>
[Flags]
public enum Fact
{
    None = 0,
    Mother = 1 << 0,
    Father = 1 << 1,
    Child = 1 << 2,
    Partner = 1 << 3,
    Single = 1 << 4,
    GoingOut = 1 << 5,
    Engaged = 1 << 6,
    Married = 1 << 7,
    DatesMen = 1 << 8,
    DatesWomen = 1 << 9,
    Pregnant = 1 << 10,
    Fertile = 1 << 11,
    Soldier = 1 << 12,
    Civilian = 1 << 13,
    Prisoner = 1 << 14,
    Fugitive = 1 << 15,

    /// <summary>The player has just had a one-night stand, so the adult switch is on.</summary>
    AfterHookUp = 1 << 16,

    AnyPartnership = Partner | GoingOut | Engaged | Married,
}
