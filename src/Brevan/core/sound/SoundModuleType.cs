namespace Brevan;

/// <summary>The kind of a sound group.</summary>
public enum SoundModuleType
{
    Music,
    Sound,
    UISound,
}
