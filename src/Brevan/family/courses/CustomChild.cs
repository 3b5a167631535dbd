namespace Brevan;

/// <summary>A paid course for a child of the player.</summary>
public sealed class CustomChild
{
    public Sprite? Icon;
    public string Name = "";

    /// <summary>Texts to draw from, with the child's name for {0}.</summary>
    public List<string> SuccessfulDesc = [];
    public List<string> FailureDesc = [];

    /// <summary>The upper bound is excluded.</summary>
    public Vector2Int Price;

    /// <summary>In percent.</summary>
    public int SuccessRate;
    public List<ConditionMethod> ConditionMethods = [];

    /// <summary>Both ends are excluded.</summary>
    public Vector2Int AgeRange;
    public SpecialGender Gender;

    /// <summary>What a success does for the child.</summary>
    public HumanProperty InfluenceHumanProperty = new();

    public bool Suits(int age, Gender gender) =>
        age > AgeRange.X && age < AgeRange.Y && (Gender == SpecialGender.Neutral || (int)Gender == (int)gender);
}
