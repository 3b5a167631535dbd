namespace Brevan;

/// <summary>Which platform's rules the build follows, and the moments at which a phone would vibrate.</summary>
public static class Platform
{
    public static bool IsAndroid => true;
    public static bool IsiOS => false;
    public static bool IsEditor => false;
    public static bool IsStandaloneWin => false;

    // This build gives no haptic feedback.
    public static void ShowPanelFeedback() { }

    public static void HidePanelFeedback() { }

    public static void ButtonFeedback() { }

    public static void WrongAnswer() { }

    public static void CorrectAnswer() { }
}
