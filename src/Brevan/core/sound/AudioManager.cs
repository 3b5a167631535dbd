/*
 * Plays a sound, given by enum value, through the player pools of one kind. PlaySound loads and
 * caches the clip, while Awake gives each group the SoundHelper that does the playing, so a call
 * before Awake makes no sound.
 */
namespace Brevan;

/// <summary>Plays the named sounds, loading each once.</summary>
public sealed class AudioManager : SceneSingleton<AudioManager>
{
    private readonly Dictionary<AudioEnum, AudioClip?> m_AudioClips = [];

    public SoundGroup[] SoundGroups { get; init; } =
    [new(SoundModuleType.Music, 0.6f), new(SoundModuleType.Sound, 1), new(SoundModuleType.UISound, 0.8f)];

    public static void PlayUISound(AudioEnum sound) => Instance().PlaySound(SoundModuleType.UISound, sound);

    /// <summary>Plays in every group of that kind. A missing clip is silence.</summary>
    public void PlaySound(SoundModuleType kind, AudioEnum sound)
    {
        if (sound == AudioEnum.None)
            return;
        // The enum value serves as a position in AssetPath, which fits only while the values run
        // from 0 without gaps. A null clip is cached too, so its load is not repeated.
        if (!m_AudioClips.TryGetValue(sound, out var clip))
            m_AudioClips[sound] = clip = Host.Current.Assets.Load<AudioClip>(AudioAsset.AssetPath[(int)sound]);
        foreach (var group in SoundGroups.Where(group => group.Kind == kind))
            group.Helper?.PlaySound(clip);
    }

    protected override void Awake()
    {
        // By ref, because SoundGroup is a struct and the helper must land in the array itself.
        foreach (ref var group in SoundGroups.AsSpan())
        {
            var pool = Element.Add(new Element { Name = group.Kind.ToString() });
            group = group with { Helper = pool.AddComponent(new SoundHelper(group.Volume)) };
        }
    }
}
