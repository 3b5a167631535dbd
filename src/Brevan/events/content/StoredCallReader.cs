using System.Reflection;

namespace Brevan;

/// <summary>Reads a condition or a result: <c>IsEmployed</c>, <c>IsAge: 18..</c> or <c>GetSick: [flu, 60]</c>.</summary>
public sealed class StoredCallReader : IContentReader
{
    public bool CanRead(Type type) => type == typeof(ConditionMethod) || type.IsAssignableTo(typeof(Result));

    public object Read(ContentNode node, Type type, ContentBinder binder)
    {
        var (named, written) = node switch
        {
            { Text: not null } => (node, null),
            { Entries: [var (key, value)] } => (key, (ContentNode?)value),
            _ => throw node.Expected("one name, or one name with its arguments after a colon"),
        };
        var name = named.AsText();
        var isCondition = type == typeof(ConditionMethod);
        var vocabulary = isCondition ? Vocabulary.Conditions : Vocabulary.Results;
        var operation =
            vocabulary.Find(name)
            ?? throw named.Error(
                $"there is no {(isCondition ? "condition" : "result")} named {name}"
                    + NearestWords.Suggestion(name, vocabulary.Operations.Select(known => known.Name))
            );
        return Activator.CreateInstance(type, name, ReadArguments(node, written, operation, binder))!;
    }

    /// <summary>The parameters that content gives: all but the caller's person and the results that nothing reads.</summary>
    public static List<ParameterInfo> WrittenParameters(MethodInfo operation) =>
        [.. operation.GetParameters().Where(p => p.ParameterType != typeof(Person) && p.ParameterType != typeof(Result))];

    private static object?[] ReadArguments(ContentNode call, ContentNode? written, MethodInfo operation, ContentBinder binder)
    {
        var parameters = WrittenParameters(operation);
        IReadOnlyList<ContentNode> values =
            written is null or { IsNull: true } ? []
            : parameters.Count == 1 ? [written]
            : written.Items ?? [written];
        if (values.Count != parameters.Count)
        {
            var wanted = parameters.Count == 0 ? "no arguments" : string.Join(", ", parameters.Select(p => p.Name));
            throw call.Error($"{operation.Name} takes {wanted}");
        }

        var arguments = new object?[operation.GetParameters().Length];
        foreach (var (parameter, value) in parameters.Zip(values))
            arguments[parameter.Position] = binder.Read(value, parameter.ParameterType);
        return arguments;
    }
}
