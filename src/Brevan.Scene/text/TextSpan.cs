namespace Brevan.Scene;

/// <summary>A stretch of text in one style. No colour means the label's own.</summary>
public readonly record struct TextSpan(string Text, bool Bold = false, Color? Color = null);
