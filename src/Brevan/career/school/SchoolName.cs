namespace Brevan;

/// <summary>Schools are numbered within their city.</summary>
public static class SchoolName
{
    public static string Primary(string? city) => L.Format("{0}第{1}小学", city, RandomNumber());

    /// <summary>Serves junior and senior high schools alike.</summary>
    public static string Secondary(string? city) => L.Format("{0}第{1}中学", city, RandomNumber());

    private static string RandomNumber() => ChineseNumber.GetValue(Utility.Random.GetRandom(1, 10));
}
