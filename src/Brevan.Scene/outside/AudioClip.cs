namespace Brevan.Scene;

/// <summary>A sound, named by the path of its WAV file.</summary>
public sealed record AudioClip(string File);
