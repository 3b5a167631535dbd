namespace Brevan;

/// <summary>A yearly effect of a sickness or an addiction.</summary>
public sealed record PathologicalResponse(string? Method = null, object?[]? Para = null) : Result(Method, Para);
