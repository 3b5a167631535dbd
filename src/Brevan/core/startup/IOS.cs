namespace Brevan;

/// <summary>The haptic hook of iOS builds; it does nothing in any other.</summary>
public static class IOS
{
    // Uncalled: a button on a phone that vibrates when pressed would.
    public static void UIImpactFeedback(UIFeedbackType type) { }
}
