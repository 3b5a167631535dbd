using System.Reflection;

namespace Brevan;

/// <summary>A stored call with an answer, which is the default of its kind when the name matches nothing.</summary>
public sealed record Function<T>(Type Type, string? MethodName, object?[]? Parameters, object? UserData)
{
    public bool IsNull() => string.IsNullOrEmpty(MethodName);

    public T? Invoke(object? obj) =>
        Vocabulary.Of(Type).Find(MethodName) is { } operation
            ? (T?)Vocabulary.Call(operation, obj, ArgumentsFor(operation))
            : default;

    // A copy, because the stored list must offer its empty slot to the next caller too.
    private object?[]? ArgumentsFor(MethodInfo operation) =>
        UserData is not null
        && Parameters is [null, .. var rest]
        && operation.IsDefined(typeof(UserDataAttribute))
        && operation.GetParameters()[0].ParameterType == UserData.GetType()
            ? [UserData, .. rest]
            : Parameters;
}
