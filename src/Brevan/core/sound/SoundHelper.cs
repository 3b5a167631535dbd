namespace Brevan;

/// <summary>The players of one sound group. The pool grows so that overlapping sounds play side by side.</summary>
public sealed class SoundHelper(float volume) : Component
{
    private readonly List<IAudioPlayer> m_Players = [];

    public void PlaySound(AudioClip? clip)
    {
        if (clip is null)
            return;
        if (m_Players.Find(player => !player.IsPlaying) is not { } idle)
        {
            m_Players.Add(idle = Host.Current.Audio.CreatePlayer());
            idle.Volume = volume;
        }
        idle.Clip = clip;
        idle.Play();
    }
}
