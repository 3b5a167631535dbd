namespace Brevan;

/// <summary>
/// The yes-or-no tests that content names, answered about one person. Names and the order of parameters are the
/// contract with the content. Money, counters and flags are always the player's, whoever is being tested.
/// </summary>
public sealed partial class Condition(Person person)
{
    private readonly Person m_Person = person;

    /// <summary>A comparison with a whole number, or for the two range symbols with a <see cref="Vector2"/>.</summary>
    public sealed record Expression(Symbol Symbol, object? Value);

    /// <summary>Null while the parents of a new life are being made, when every test of the player fails.</summary>
    private static UserInfo? Player => PersonCollection.Instance.Me is null ? null : UserInfo.Instance;

    /// <param name="userData">Fills the empty first argument of tests marked <see cref="UserDataAttribute"/>.</param>
    public bool CheckConditions(List<ConditionMethod>? methods, object? userData = null) =>
        methods is null || methods.TrueForAll(method => Check(method, userData));

    public bool CheckCondition(ConditionMethod? method) => method is null || Check(method, null);

    public static bool CalcExpression(long value, Expression e) =>
        e.Symbol switch
        {
            Symbol.MoreThan => value >= Convert.ToInt64(e.Value),
            Symbol.Equal => value == Convert.ToInt64(e.Value),
            Symbol.LessThan => value <= Convert.ToInt64(e.Value),
            Symbol.Inside => value >= Range(e).X && value <= Range(e).Y,
            Symbol.Outside => value <= Range(e).X || value >= Range(e).Y,
            _ => false,
        };

    private static Vector2 Range(Expression e) =>
        e.Value as Vector2? ?? throw new InvalidCastException($"{e.Symbol} needs a range, not \"{e.Value}\".");

    private bool Check(ConditionMethod method, object? userData)
    {
        var call = new Function<bool>(typeof(Condition), method.Name, method.Para, userData);
        return call.IsNull() || call.Invoke(this);
    }

    /// <summary>False when there is nobody to take the number from.</summary>
    private static bool Compare(long? value, Expression e) => value is { } known && CalcExpression(known, e);

    /// <summary>False either way when there is nobody to ask.</summary>
    private static bool Is(bool? fact, Bool wanted) => fact == (wanted == Bool.True);
}
