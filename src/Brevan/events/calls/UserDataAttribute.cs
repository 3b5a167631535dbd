namespace Brevan;

/// <summary>Marks a test whose first argument is left empty in content and filled in by whoever evaluates it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class UserDataAttribute : Attribute;
