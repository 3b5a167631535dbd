namespace Brevan.Scene;

/// <summary>How wide a run of text is when drawn.</summary>
public interface ITextMeasurer
{
    float Width(ReadOnlySpan<char> text, float size, bool bold);
}
