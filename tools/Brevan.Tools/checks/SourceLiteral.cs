namespace Brevan.Tools;

/// <summary>A string literal of the game's code.</summary>
/// <param name="Callee">The call whose first argument it is or can be, as written: "L.Format". Empty when none.</param>
public sealed record SourceLiteral(string File, int Line, string Text, string Callee);
