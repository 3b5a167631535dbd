namespace Localization;

/// <summary>Keeps a label, a picture or an audio player in the player's language when that changes.</summary>
public sealed class Localization : Component
{
    /// <summary>What it drives; the element that it sits on, unless set.</summary>
    public object? Target { get; set; }

    public LocalizationType LocalizationType { get; set; }

    /// <summary>The Chinese source text.</summary>
    public string Description { get; set; } = "";

    public List<Term> Terms { get; init; } = [];

    public void DoLocalization(SystemLanguage language)
    {
        if (LocalizationType == LocalizationType.Dictionary)
        {
            if (Target is Label translated)
                translated.Text = L.GetString(Description);
            return;
        }

        switch (Target, Terms.Find(term => term.Language == language)?.Value)
        {
            case (Label label, string text):
                label.Text = text;
                break;
            case (Picture picture, Sprite sprite):
                picture.Sprite = sprite;
                break;
            case (IAudioPlayer player, { } value):
                player.Clip = value as AudioClip;
                break;
        }
    }

    protected override void Awake()
    {
        Target ??= Element;
        LocalizationManager.Instance.AppendToLocalizationCollection(this);
        // Now rather than at the first frame, which would paint an empty label once.
        DoLocalization(LocalizationManager.Instance.PlayerLanguage);
    }

    protected override void OnDestroy() => Target = null;
}
