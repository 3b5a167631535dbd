namespace Brevan.Tools;

/// <summary>Reading all the content, which the game does in the background, and then a second language of it.</summary>
public sealed class ContentBenchmark : IBenchmark
{
    public IEnumerable<(string Name, double Value)> Run()
    {
        var store = new ContentStore(Repository.Content);
        yield return ("contentWarmUpMs", Timing.Once(() => store.Warm(SystemLanguage.English)));
        yield return ("contentSecondLanguageMs", Timing.Once(() => store.Warm(SystemLanguage.ChineseTraditional)));
    }
}
