namespace Brevan;

/// <summary>What one file of a save will hold, made ready before the set is written.</summary>
/// <param name="Path">Relative to the data directory.</param>
public sealed record SavedFile(string Path, byte[] Content);
