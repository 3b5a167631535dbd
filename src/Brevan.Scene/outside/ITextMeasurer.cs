using System.Text;

namespace Brevan.Scene;

/// <summary>How wide a run of text is when drawn.</summary>
public interface ITextMeasurer
{
    float Width(ReadOnlySpan<char> text, float size, bool bold);

    /// <summary>Whether the type has a letter for this character: one that it has not is drawn as an empty box.</summary>
    bool CanDraw(Rune rune) => true;
}
