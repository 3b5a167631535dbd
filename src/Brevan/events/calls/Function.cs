namespace Brevan;

/// <summary>A stored call. One without a name, or with a name that its type lacks, does nothing.</summary>
public sealed record Function(Type Type, string? MethodName, object?[]? Parameters)
{
    public void Invoke(object? obj)
    {
        if (Vocabulary.Of(Type).Find(MethodName) is { } operation)
            Vocabulary.Call(operation, obj, Parameters);
    }
}
