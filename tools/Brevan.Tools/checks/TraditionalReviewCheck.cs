namespace Brevan.Tools;

/// <summary>Every character with more than one Traditional form stands in a word whose form a writer has approved.</summary>
public sealed class TraditionalReviewCheck : IContentCheck
{
    public void Run(CheckContext check)
    {
        var overrides = TraditionalOverrides.Of(check.Store);
        foreach (var node in TraditionalCommand.SourceNodes(check.Store))
        {
            var text = node.AsText();
            foreach (var at in overrides.Unreviewed(text))
            {
                var context = text[Math.Max(0, at - 4)..Math.Min(text.Length, at + 5)].Replace("\n", " ");
                check.Report(
                    node,
                    $"\"{text[at]}\" in \"{context}\" has no approved Traditional form; "
                        + $"see the command \"traditional --unreviewed\" and {TraditionalOverrides.ReviewedFile}"
                );
            }
        }
    }
}
