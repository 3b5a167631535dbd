namespace Brevan;

/// <summary>A stored test: the name of a <see cref="Condition"/> and its arguments. Without a name it always holds.</summary>
public sealed record ConditionMethod(string? Name = null, object?[]? Para = null);
