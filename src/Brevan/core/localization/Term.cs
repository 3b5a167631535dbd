namespace Localization;

/// <summary>One language's text, sprite or clip for a component that does not use the dictionary.</summary>
public sealed record Term(SystemLanguage Language, object? Value)
{
    public TranslationType Type =>
        Value switch
        {
            Sprite => TranslationType.Sprite,
            AudioClip => TranslationType.AudioClip,
            _ => TranslationType.Text,
        };
}
