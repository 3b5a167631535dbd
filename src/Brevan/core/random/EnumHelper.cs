namespace Brevan;

/// <summary>Random members of enumerations.</summary>
public static class EnumHelper
{
    /// <summary>Any member of the type of <paramref name="value"/>; the value itself plays no part.</summary>
    public static T Random<T>(T value)
        where T : Enum
    {
        var members = Enum.GetValues(value.GetType());
        return (T)members.GetValue(Utility.Random.GetRandom(members.Length))!;
    }
}
