namespace Brevan;

/// <summary>How strong a haptic tap is.</summary>
public enum UIFeedbackType
{
    Light,
    Medium,
    Heavy,
}
