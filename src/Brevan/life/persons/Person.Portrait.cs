namespace Brevan;

public sealed partial class Person
{
    public Avatar? GetRandomAvatar()
    {
        var race = EnumHelper.Random(Race.White);
        return AvatarDatabase.Catalogue?.GetRandom(Gender, race, StageOfLife(lastInfantAge: 0));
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
