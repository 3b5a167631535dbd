/*
 * Runs the benchmarks whose type name starts with the --only text, or all of them without it, and
 * prints their figures rounded to three places. Figure names must be unique across the benchmarks
 * run, as they become dictionary keys.
 */
namespace Brevan.Tools;

/// <summary>Runs the benchmarks and prints their figures.</summary>
public sealed class BenchCommand : ICommand
{
    public string Name => "bench";

    public string Usage => "[--only NAME]: times start, frames, the yearly step and saves, and reads memory.";

    public bool Run(Arguments arguments)
    {
        var figures = Discover
            .All<IBenchmark>()
            .Where(each =>
                each.GetType().Name.StartsWith(arguments.Text("--only") ?? "", StringComparison.OrdinalIgnoreCase)
            )
            .SelectMany(each => each.Run())
            .ToDictionary(figure => figure.Name, figure => Math.Round(figure.Value, 3));
        arguments.Print(figures, figures.Select(figure => $"{figure.Key, -40}{figure.Value, 12}"));
        // A name that matches no benchmark counts as failure.
        return figures.Count > 0;
    }
}
