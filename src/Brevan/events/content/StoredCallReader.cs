/*
 * Turns a call written in content into a ConditionMethod, a Result or a type derived from Result.
 * Read splits the node into a name and its arguments and looks the name up in the matching
 * Vocabulary, which gives the method to be called. ReadArguments then reads each written value as
 * the type of its parameter. What a method expects from content is worked out once by Parameters
 * and kept in a cache that concurrent readers share.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brevan;

/// <summary>Reads a condition or a result: <c>IsEmployed</c>, <c>IsAge: 18..</c> or <c>GetSick: [flu, 60]</c>.</summary>
public sealed class StoredCallReader : IContentReader
{
    public bool CanRead(Type type) => type == typeof(ConditionMethod) || type.IsAssignableTo(typeof(Result));

    public object Read(ContentNode node, Type type, ContentBinder binder)
    {
        // A bare name has no arguments. A mapping must have exactly one entry: "IsAge: 18.." gives
        // the name IsAge and the value "18..", while two entries are an error.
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
        var arguments = ReadArguments(node, written, operation, binder);
        // Made directly where the type is known: finding a constructor by its arguments costs more than the reading.
        return type == typeof(ConditionMethod) ? new ConditionMethod(name, arguments)
            : type == typeof(Result) ? new Result(name, arguments)
            : type == typeof(PathologicalResponse) ? new PathologicalResponse(name, arguments)
            : Activator.CreateInstance(type, name, arguments)!;
    }

    /// <summary>The parameters that content gives: all but the caller's person and the results that nothing reads.</summary>
    public static List<ParameterInfo> WrittenParameters(MethodInfo operation) => [.. Parameters.Of(operation).Written];

    private static object?[] ReadArguments(ContentNode call, ContentNode? written, MethodInfo operation, ContentBinder binder)
    {
        var (parameters, all) = Parameters.Of(operation);
        // A single parameter takes the whole value, even a list, so that one such as JobParaList
        // can receive several items. Two or more parameters need a list with one item for each. A
        // name with nothing after its colon counts as no arguments, which fails below if the
        // method wants any.
        IReadOnlyList<ContentNode> values =
            written is null or { IsNull: true } ? []
            : parameters.Length == 1 ? [written]
            : written.Items ?? [written];
        if (values.Count != parameters.Length)
        {
            var wanted = parameters.Length == 0 ? "no arguments" : string.Join(", ", parameters.Select(p => p.Name));
            throw call.Error($"{operation.Name} takes {wanted}");
        }

        // The array has a slot for each parameter of the method, written or not, and is filled by
        // position. For a method taking a Person and then a number, slot 0 stays null and the
        // number goes into slot 1; packing the values together would shift them onto the wrong
        // parameters.
        var arguments = new object?[all];
        for (var i = 0; i < parameters.Length; i++)
            arguments[parameters[i].Position] = binder.Read(values[i], parameters[i].ParameterType);
        return arguments;
    }

    /// <summary>An operation's parameters, asked for once: the stories and tables make some twenty thousand calls.</summary>
    private sealed record Parameters(ParameterInfo[] Written, int All)
    {
        private static readonly ConcurrentDictionary<MethodInfo, Parameters> s_Known = [];

        /// <summary>
        /// Two threads may both run Find for a new method; that is harmless, since the results are
        /// equivalent and one is kept.
        /// </summary>
        public static Parameters Of(MethodInfo operation) => s_Known.GetOrAdd(operation, Find);

        private static Parameters Find(MethodInfo operation)
        {
            var all = operation.GetParameters();
            return new([.. all.Where(p => p.ParameterType != typeof(Person) && p.ParameterType != typeof(Result))], all.Length);
        }
    }
}
