namespace Brevan;

/// <summary>A kind of sound with its volume (0 to 1) and, once the manager has started, its pool of players.</summary>
public readonly record struct SoundGroup(SoundModuleType Kind, float Volume, SoundHelper? Helper = null);
