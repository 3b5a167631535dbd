namespace Brevan;

/// <summary>Gives the button that it sits on a click sound.</summary>
public sealed class ClickHandler : Component
{
    /// <summary>The name of an <see cref="AudioEnum"/> member. When empty, a click gives no feedback either.</summary>
    public string Audio { get; set; } = "";

    public bool Feedback { get; set; }

    protected override void Awake() => ((Button)Element).Clicked += OnClick;

    private void OnClick()
    {
        if (string.IsNullOrEmpty(Audio))
            return;
        if (Enum.TryParse<AudioEnum>(Audio, out var sound) && Enum.IsDefined(sound))
            AudioManager.PlayUISound(sound);
        else
            Log.Error("No sound is named " + Audio);
        if (Feedback)
            Platform.ButtonFeedback();
    }
}
