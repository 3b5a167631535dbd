namespace Brevan;

/// <summary>The haptic hook of iOS builds; it does nothing in any other.</summary>
public static class IOS
{
    public static void UIImpactFeedback(UIFeedbackType type) { }
}
