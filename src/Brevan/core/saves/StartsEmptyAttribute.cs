namespace Brevan;

/// <summary>
/// A saved record that a life can do without: when neither the latest save nor the one before holds it, it starts
/// empty and the rest of the save loads, rather than the save counting as damaged.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class StartsEmptyAttribute : Attribute;
