namespace Brevan;

/// <summary>A file of the tomb folder, as its name describes it: "name&amp;age&amp;time.json".</summary>
public sealed record TombFile(string FileName, string Name, string Age, string Time)
{
    private const char Separator = '&';
    private const int LongestName = 40;

    /// <summary>The tombs on this device, newest first.</summary>
    public static List<TombFile> All() => [.. LocalSave.LoadAllTombFile().Select(Describe).OfType<TombFile>()];

    /// <summary>Writes a new tomb. A failure is only logged: the death goes on without its file.</summary>
    public static void Write(TombInfo info)
    {
        var now = Host.Current.Now;
        var time = L.Format(
            "{0}年{1}月{2}日{3}时{4}分{5}秒",
            now.Year,
            now.Month,
            now.Day,
            now.Hour,
            now.Minute,
            now.Second
        );
        // Players type their own names, and one that held the separator would never be listed.
        var name = string.Concat((info.Name ?? "").Replace(Separator, '_').Take(LongestName));
        LocalSave.SaveTombInfo(string.Join(Separator, name, info.DeadAge, time), info);
    }

    private static TombFile? Describe(string fileName) =>
        fileName.Split(Separator) is [var name, var age, var time]
            ? new(fileName, name, age, time.Replace(".json", ""))
            : null;
}
