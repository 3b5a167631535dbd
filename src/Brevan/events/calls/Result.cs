namespace Brevan;

/// <summary>A stored step of a cure or a trip: the name of an <see cref="Influence"/> and its arguments.</summary>
public record Result(string? Method = null, object?[]? Para = null)
{
    public Function ToFunction() => new(typeof(Influence), Method, Para);

    public void Run() => ToFunction().Invoke(null);
}
