using System.ComponentModel;
using System.Reflection;

namespace Brevan;

/// <summary>The operations that content can name: the methods of one type that carry a description.</summary>
public sealed class Vocabulary
{
    // A plain dictionary, read only once made: a frozen one would load its library for this alone.
    private readonly Dictionary<string, MethodInfo> m_ByName;

    private Vocabulary(Type type)
    {
        Operations = [.. type.GetMethods().Where(method => method.IsDefined(typeof(DescriptionAttribute)))];
        m_ByName = Operations.ToDictionary(method => method.Name);
    }

    public static Vocabulary Conditions { get; } = new(typeof(Condition));
    public static Vocabulary Results { get; } = new(typeof(Influence));

    public IReadOnlyList<MethodInfo> Operations { get; }

    public static Vocabulary Of(Type type) =>
        type == typeof(Condition) ? Conditions
        : type == typeof(Influence) ? Results
        : throw new ArgumentException($"{type.Name} has no operations that content can name.", nameof(type));

    public MethodInfo? Find(string? name) => name is null ? null : m_ByName.GetValueOrDefault(name);

    /// <summary>Calls an operation so that its errors reach the caller as they were thrown.</summary>
    public static object? Call(MethodInfo operation, object? target, object?[]? arguments) =>
        operation.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
}
