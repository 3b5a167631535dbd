namespace Localization;

/// <summary>What a term holds.</summary>
public enum TranslationType
{
    Text,
    Sprite,
    AudioClip,
}
