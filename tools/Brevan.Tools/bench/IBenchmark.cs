namespace Brevan.Tools;

/// <summary>One group of measurements for <c>bench</c>.</summary>
public interface IBenchmark
{
    /// <summary>Figures by name; a name ends in its unit, such as "Ms", "Mb" or "Ratio".</summary>
    IEnumerable<(string Name, double Value)> Run();
}
