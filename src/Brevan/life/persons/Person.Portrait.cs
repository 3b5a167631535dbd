namespace Brevan;

public sealed partial class Person
{
    public Avatar? GetRandomAvatar() =>
        AvatarDatabase.Catalogue?.GetRandom(Gender, InheritedRace(), StageOfLife(lastInfantAge: 0));

    /// <summary>A child looks like one of its parents; a person whose parents are not known, like anyone.</summary>
    private Race InheritedRace()
    {
        return (Father?.Avatar, Mother?.Avatar) switch
        {
            (null, null) => EnumHelper.Random(Race.White),
            ({ } father, null) => father.Race,
            (null, { } mother) => mother.Race,
            ({ } father, { } mother) when father.Race == mother.Race => father.Race,
            ({ } father, { } mother) => new[] { father.Race, mother.Race }.Pick(),
        };
    }

    /// <summary>Replaces the portrait by one of the same race once the person has outgrown it.</summary>
    public void CheckAvator()
    {
        var stage = StageOfLife(lastInfantAge: 1);
        if (Avatar is not null && Avatar.AgeStage != stage && AvatarDatabase.Catalogue is { } catalogue)
            Avatar = catalogue.GetRandom(Gender, Avatar.Race, stage);
    }

    private AgeStage StageOfLife(int lastInfantAge) =>
        Age switch
        {
            _ when IsDead => AgeStage.Dead,
            _ when Age <= lastInfantAge => AgeStage.Infant,
            < AdultAge => AgeStage.Teenager,
            < RetirementAge => AgeStage.YoungPeople,
            _ => AgeStage.Elderly,
        };
}
