/*
 * Compares each source file's texts with the Traditional Chinese stored for it, then reports
 * generated files whose source is gone. Nothing is generated here, so a finding stays until the
 * command is run.
 */
namespace Brevan.Tools;

/// <summary>The generated Traditional Chinese was made from the texts and the overrides as they are now.</summary>
public sealed class TraditionalCheck : IContentCheck
{
    public void Run(CheckContext check)
    {
        var overrides = TraditionalOverrides.Of(check.Store);
        var sources = TraditionalCommand.Sources(check.Store);
        foreach (var (file, texts) in sources)
        {
            var generated = TraditionalTexts.Of(check.Store, file);
            // Every text must be found with its overrides kept; the equal count also exposes
            // entries left over from removed texts.
            var fresh =
                generated.Count == texts.Count
                && texts.All(text =>
                    generated.TryGetValue(text, out var traditional) && overrides.AreKept(text, traditional)
                );
            check.Require(fresh, file, "its Traditional Chinese is stale; run the command \"traditional\"");
        }
        foreach (var orphan in TraditionalCommand.Orphans(check.Store, sources.Keys))
            check.Report(orphan, "has no source any more; run the command \"traditional\"");
    }
}
