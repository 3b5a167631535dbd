namespace Localization;

/// <summary>Where a localised element takes its value from: the dictionary, or its own terms.</summary>
public enum LocalizationType
{
    Dictionary,
    Custom,
}
