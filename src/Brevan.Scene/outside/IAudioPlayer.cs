namespace Brevan.Scene;

/// <summary>One voice, which plays one clip at a time.</summary>
public interface IAudioPlayer
{
    AudioClip? Clip { get; set; }
    float Volume { get; set; }
    bool IsPlaying { get; }

    void Play();
    void Stop();
}
