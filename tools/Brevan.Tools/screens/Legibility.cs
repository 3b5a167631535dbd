namespace Brevan.Tools;

/// <summary>
/// Finds text that is cut off, runs off the screen or lies over other text, that breaks inside a word or a number, or
/// that is squeezed into a column of one or two characters a line.
/// </summary>
public static class Legibility
{
    private const int NarrowestLine = 2;

    public static IEnumerable<string> Faults(IEnumerable<Label> labels)
    {
        var shown = labels
            .Where(label =>
                label.Text.Trim() != "" && label.Lineage().All(element => element is { Alpha: > 0, Rotation: 0 })
            )
            .ToList();
        var inks = shown.ConvertAll(InkOf);
        foreach (var (index, label) in shown.Index())
        {
            if (label.IsClipped || inks[index].X < -1 || inks[index].Right > Stage.Width + 1)
                yield return $"\"{label.Text}\" is clipped";
            if (label.CutsWord)
                yield return $"\"{label.Text}\" breaks inside a word";
            else if (
                label.Lines.ToList() is var lines
                && lines.Count > label.Text.Split('\n').Length
                && lines.Max(Length) <= NarrowestLine
            )
                yield return $"\"{label.Text}\" wraps to {lines.Max(Length)} characters a line";

            // Text that scrolls passes under its neighbours by design.
            var under = Enumerable
                .Range(0, index)
                .FirstOrDefault(
                    other => WindowOf(shown[other]) == WindowOf(label) && inks[other].Overlaps(inks[index]),
                    -1
                );
            if (under >= 0)
                yield return $"\"{label.Text}\" lies over \"{shown[under].Text}\"";
        }
    }

    private static int Length(string line) => line.EnumerateRunes().Count();

    private static Element? WindowOf(Label label) => label.Lineage().FirstOrDefault(element => element.Clips);

    /// <summary>The letters' box on the stage, less the leading above and below them.</summary>
    private static Rect InkOf(Label label)
    {
        var ink = label.TextBox.Inset(new Edges(1, label.Size * Math.Max(0.1f, label.LineHeight - 1) / 2 + 1));
        var onStage = label.StageBounds;
        var scale = onStage.Width / Math.Max(1, label.Box.Width);
        return new Rect(ink.X * scale, ink.Y * scale, ink.Width * scale, ink.Height * scale).Moved(onStage.Position);
    }
}
