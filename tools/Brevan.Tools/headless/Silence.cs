namespace Brevan.Tools;

/// <summary>Sound that is noted down instead of played.</summary>
public sealed class Silence : IAudio
{
    public bool Paused { get; set; }

    /// <summary>The name of the last clip that was played.</summary>
    public string? LastPlayed { get; private set; }

    public IAudioPlayer CreatePlayer() => new Voice(this);

    private sealed class Voice(Silence output) : IAudioPlayer
    {
        public AudioClip? Clip { get; set; }
        public float Volume { get; set; }
        public bool IsPlaying => false;

        public void Play() => output.LastPlayed = Path.GetFileNameWithoutExtension(Clip?.File);

        public void Stop() { }
    }
}
