namespace Brevan;

/// <summary>The stage of life that a portrait shows.</summary>
public enum AgeStage
{
    Infant,
    Teenager,
    YoungPeople,
    Elderly,
    Dead,
}
