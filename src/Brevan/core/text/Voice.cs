namespace Brevan;

/// <summary>Turns a notice into a diary line and back. Use it before names are filled in, so that they stay whole.</summary>
public static class Voice
{
    public static string FirstPerson(string text) => text.Replace(L.GetString("你"), L.GetString("我"));

    public static string SecondPerson(string text) => text.Replace(L.GetString("我"), L.GetString("你"));
}
