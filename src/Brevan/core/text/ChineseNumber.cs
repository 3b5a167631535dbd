namespace Brevan;

/// <summary>The numerals from zero to ten, as in the names of schools.</summary>
public static class ChineseNumber
{
    public static readonly IReadOnlyList<string> Chinese =
    [
        "零",
        "一",
        "二",
        "三",
        "四",
        "五",
        "六",
        "七",
        "八",
        "九",
        "十",
    ];

    public static string GetValue(int number) => L.GetString(Chinese[number % Chinese.Count]);
}
