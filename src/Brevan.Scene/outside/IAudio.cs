namespace Brevan.Scene;

/// <summary>The sound output.</summary>
public interface IAudio
{
    /// <summary>While set, nothing is heard.</summary>
    bool Paused { get; set; }

    IAudioPlayer CreatePlayer();
}
